/*
 * Takes an advanced player through the three encounters of a run, with an invader, a guardian or a
 * plunderer, and checks the state that each answer leads to. The Meet helpers set up an encounter,
 * the enemy's speed is then fixed to decide who is faster, and the click on an answer comes last.
 * Answers paid for by an ad take effect only after AdSeconds, so those tests wait before they
 * look. GameManager holds the run's state and counters, GameDataStorage the ship, cargo and
 * planet.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.Foundation;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;

namespace Starhaul.Tests.UI.Expedition;

public sealed class EncounterScreenTests : IDisposable
{
    /// <summary>
    /// Long enough for an ad to finish and its reward to arrive.
    /// </summary>
    private const float AdSeconds = 3.2f;

    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced(seed: 3);

    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_a_faster_ship_escapes_an_invader_and_it_finds_a_planet_of_the_same_level()
    {
        // An enemy as fast as the lightly loaded ship beats both the real and the base speed, so
        // both ways out are refused with their own message.
        player.MeetInvader(planetLevel: 5).MatchEnemySpeedTo(LoadType.underloading);
        var planet = Game.planet;
        player.Click("逃跑").Click("丢盔弃甲");
        Assert.Equal(GameState.enemyInvade, player.State);
        Assert.True(player.Sees("实际航速低于敌方，无法直接逃跑") && player.Sees("基础航速低于敌方，无法丢盔弃甲"));

        // Against speed 1 the same ship escapes: the planet is a new one, but its level stays 5.
        player.SetEnemySpeed(1).Click("逃跑");

        Assert.NotSame(planet, Game.planet);
        Assert.Equal(5, Run.planetLevel);
    }

    [Theory]
    [InlineData(16, GameState.dropArm)]
    [InlineData(17, GameState.enemyInvade)]
    public void Cargo_can_be_dropped_up_to_planet_level_16(int planetLevel, GameState expected) =>
        Assert.Equal(expected, player.MeetInvader(planetLevel).SetEnemySpeed(1).Click("丢盔弃甲").State);

    [Fact]
    public void The_alliance_sends_invaders_away_three_times_a_run()
    {
        player.MeetInvader();
        // Two calls count as used, so the next click is the third and still works. At the
        // following invasion none is left, and the encounter stays on screen with 0 uses.
        Run.watchAdAvoidBattleCount = 2;
        player.Click("呼叫星联").WaitUntil(() => player.State == GameState.search, AdSeconds);

        Run.EnemyInvade();
        player.Frame().Click("呼叫星联").Wait(AdSeconds);

        Assert.True(player.Sees("星联会通知敌人离开，还可使用0次"));
    }

    [Fact]
    public void A_heavy_ship_gets_away_by_dropping_cargo_and_keeps_the_rest()
    {
        // The enemy matches the speed at full load, so the laden ship may enter dropArm but cannot
        // flee from there until it has become lighter.
        player.LoadUp().MeetInvader().MatchEnemySpeedTo(LoadType.fullLoad).Click("丢盔弃甲").Click("逃跑");
        Assert.Equal((GameState.dropArm, "实际航速低于敌方，无法直接逃跑"), (player.State, player.Toasts[^1]));
        var cargo = Game.backpackItemGridEntity.itemStoreDatas.ToList();

        while (!Pursuit.IsFaster)
        {
            // Only widgets whose entry is in the cabin list are picked, which keeps fitted
            // equipment and other grids out of the search.
            var dropped = player.Find<ItemEntityUI>(widget => cargo.Contains(widget.Item.Entry));
            cargo.Remove(dropped.Item.Entry);
            player.Drag(dropped, to: "Trash");
            // The weight readout must follow each single drop, not just the last.
            Assert.True(player.Sees($"{Game.GetOwnTotalWeight():F1}/"));
        }

        player.Click("逃跑").Restart();
        // The restart reads the cargo back from the save, so it is compared by item ids.
        Assert.Equal(Ids(cargo), Ids(Game.backpackItemGridEntity.itemStoreDatas));
    }

    [Fact]
    public void The_run_away_notice_names_the_load_once_with_what_it_costs()
    {
        player.LoadUp().MeetInvader().Click("info");

        var stats = Game.ownWarShipPropertyData;
        // LoadUp may end at full load or beyond it, so the expected word and its deduction are
        // taken from the load actually reached.
        var (load, cost) = Game.GetOwnLoadType() == LoadType.fullLoad
            ? ("满载", stats.fullLoadSubSpeed)
            : ("超载", stats.overloadSubSpeed);
        Assert.True(player.Sees($",{load}-{NumberFormat.Plain(cost)}，实际航速{NumberFormat.Plain(Game.GetOwnRealSpeed())}。"));
    }

    [Fact]
    public void A_dropped_engine_still_counts_for_the_chase_but_not_in_the_battle()
    {
        // A reference to the thruster is kept, to prove later that this very piece has left the
        // slot.
        var thruster = Game.ownWarShipData.leftCabinSlot = Loadouts.Piece(EquipmentType.subEngine, 3);
        player.MeetPlunderer(EncounterIntention.runAway);
        var speed = Game.GetOwnRealSpeed();
        // The enemy is only 0.01 slower, so the chase succeeds just as long as the thruster
        // counts. Going back and choosing again shows that the detour changes nothing.
        player.SetEnemySpeed(speed - 0.01f).Click("强行追击").Click("返回遭遇").Click("强行追击");

        player.Drag(player.Find<EquipmentPage>().SlotOf(WarShipSlotPart.leftCabin), to: "Trash").Click("追击");

        // The chase still leads to battle with the thruster in the trash, yet the ship that fights
        // is slower than before.
        Assert.Equal(GameState.battle, player.State);
        Assert.NotSame(thruster, Game.ownWarShipData.leftCabinSlot);
        Assert.True(Game.GetOwnRealSpeed() < speed);
    }

    [Theory]
    [InlineData("逃跑", true, false)]
    [InlineData("潜入", false, true)]
    public void A_guardian_is_slipped_past_or_now_and_then_forces_a_battle(string answer, bool isLocked, bool isDiveIn)
    {
        var outcomes = new List<GameState>();
        // The outcome is a matter of chance, so forty attempts are made; at least one and at most
        // ten may end in battle.
        for (var attempt = 0; attempt < 40; attempt++)
        {
            player.MeetGuardian();
            var landform = Game.planet.GetCurrentLandformData()!;
            // The pointer is lifted directly on the input, and the state is read at once, before
            // the next attempt replaces the encounter.
            player.Press(answer).Scene.Input.PointerUp(player.Scene.Input.PointerPosition);
            outcomes.Add(player.State);

            var isPast = player.State == GameState.search;
            // The flag that belongs to the answer is set only when the ship got past. A forced
            // battle sets neither, and the guardian remains in both outcomes.
            Assert.Equal((isPast && isLocked, isPast && isDiveIn), (landform.isLocked, landform.isDiveIn));
            Assert.True(landform.isExistGuardian);
        }

        Assert.InRange(outcomes.Count(state => state == GameState.battle), 1, 10);
        Assert.DoesNotContain(GameState.encounterGuardian, outcomes);
    }

    [Fact]
    public void The_alliance_beats_a_guardian_without_touching_hull_or_shields()
    {
        player.MeetInvader().BeginFight();
        // This leaves a battle behind with 1 hull point. Were the alliance's victory to copy that
        // battle's result back, the hull would read 1 instead of the 90 set below.
        BattleManager.Instance.ownWarShip.Property.currentHp = 1;
        player.MeetGuardian();
        var landform = Game.planet.GetCurrentLandformData()!;
        Game.ownWarShipHp = 90;
        var shield = Game.OwnWarShipShieldValue;

        player.Click("呼叫星联").Wait(AdSeconds);

        Assert.Equal((GameState.battleReward, false), (player.State, landform.isExistGuardian));
        Assert.Equal((90, shield), (Game.ownWarShipHp, Game.OwnWarShipShieldValue));
    }

    /// <summary>
    /// Speed 1 can be caught and speed 9 cannot, so at 9 both kinds of chase stay at ownInvade. A
    /// plunderer that flees may also be left alone, which goes on to the search.
    /// </summary>
    [Theory]
    [InlineData(EncounterIntention.battle, "战斗", 9, GameState.battle)]
    [InlineData(EncounterIntention.runAway, "开始搜索", 9, GameState.search)]
    [InlineData(EncounterIntention.runAway, "追击", 1, GameState.battle)]
    [InlineData(EncounterIntention.runAway, "追击", 9, GameState.ownInvade)]
    [InlineData(EncounterIntention.runAway, "强行追击", 9, GameState.ownInvade)]
    public void A_plunderer_is_answered_by_its_intention(EncounterIntention intention, string answer, float speed, GameState next)
    {
        player.MeetPlunderer(intention).SetEnemySpeed(speed);
        // Teleporting away is offered only against a plunderer that wants to fight.
        Assert.Equal(intention == EncounterIntention.battle, player.Sees("传送离开"));

        Assert.Equal(next, player.Click(answer).State);
    }

    [Fact]
    public void Ads_force_a_fleeing_plunderer_to_fight_or_take_the_ship_a_level_down()
    {
        player.MeetPlunderer(EncounterIntention.runAway).Click("强制战斗").Wait(AdSeconds);
        // One use leaves two of the forced battles; below, leaving the planet likewise leaves two
        // and takes level 5 down to 4.
        Assert.Equal((GameState.battle, 2), (player.State, Run.ResidueWatchAdCountForceBattleCount));

        player.MeetPlunderer(EncounterIntention.battle, planetLevel: 5).Click("传送离开").Wait(AdSeconds);
        Assert.Equal((4, 2), (Run.planetLevel, Run.ResidueWatchAdCountLeavePlanetCount));
    }

    [Theory]
    [InlineData(EncounterType.enemyInvade)]
    [InlineData(EncounterType.guardian)]
    [InlineData(EncounterType.ownInvade)]
    public void Quitting_in_the_middle_of_a_battle_resumes_at_the_same_encounter(EncounterType type)
    {
        _ = type switch
        {
            EncounterType.enemyInvade => player.MeetInvader(),
            EncounterType.guardian => player.MeetGuardian(),
            _ => player.MeetPlunderer(EncounterIntention.battle),
        };
        // Taken before the fight, so that five seconds of battle must leave no trace in the
        // resumed encounter.
        var before = Situation();

        player.Click("战斗").Wait(5).Restart().LogInLocally().Click("继续游戏");

        Assert.Equal(before, Situation());
        Assert.Equal(GameState.battle, player.Click("战斗").State);
    }

    [Fact]
    public void A_nickname_in_the_title_is_not_read_as_markup()
    {
        player.MeetInvader();
        Run.enemyName = "<size=400>甲";

        // The state is entered again to rebuild the title with the new name, whose tag must then
        // appear letter for letter.
        Assert.True(player.Enter(GameState.enemyInvade).Sees("<size=400>甲入侵"));
    }

    private static IEnumerable<int> Ids(List<ItemStoreData> items) => items.Select(item => item.itemId).Order();

    /// <summary>
    /// Puts the state, the visible labels, the progress, both ships' data and the weight into one
    /// text. Comparing by content is needed because a restart replaces the objects, and one line
    /// per part makes a difference easy to find.
    /// </summary>
    private string Situation() => string.Join('\n',
    [
        $"{player.State} {Run.encounterType} {Run.isPlayingGame}",
        .. player.Find<EncounterPanel>().VisibleTree().OfType<Label>().Select(label => label.Text),
        RecordJson.Write(GameProgressData.Capture(Run, Game)),
        RecordJson.Write(Game.enemyWarShipData),
        RecordJson.Write(Game.ownWarShipPropertyData),
        $"{Game.GetOwnTotalWeight():F1}",
    ]);
}
