/*
 * Plays expedition runs on a headless game, from launch through passing days, invasions and
 * battles to the settlement, and then resumes them from saves. The tests share an advanced player
 * with a fixed seed and read the live run through static properties. The resume tests follow one
 * order: meet an invader, flush the records, damage a file, restart, log in and continue. The
 * helpers at the end gather grids and items so that the state before and after a resume can be
 * compared.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Tests.PlayerState;

namespace Starhaul.Tests.GameFlow;

public sealed class RunFlowTests : IDisposable
{
    /// <summary>
    /// Both constants begin a path into a saved record, in which numbers pick list entries. Card
    /// starts at a grid's own record, while Loot starts at the run's record and leads to the first
    /// landform's output grid.
    /// </summary>
    private const string Card = "itemStoreDatas.";
    private const string Loot = "planet.landformDataList.0.outputItemGridEntity.itemStoreDatas.";

    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced(seed: 5);

    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_launch_forgets_the_last_run_and_readies_the_ship()
    {
        (Run.time, Run.watchAdAvoidBattleCount, Run.isUsedUrgentTransfer) = (99, 3, true);
        (Game.ownWarShipHp, Game.ownMainSkillCooldown, Game.ownWarShipData.leftCabinSlot.shieldValue) = (1, 2, 0);

        Run.StartGame(3);

        // The launch has to overwrite each value spoilt above: time 99 becomes 0, the three
        // avoided battles leave the full allowance of 3 again, and the used transfer becomes
        // available.
        Assert.Equal((0, 3, false), (Run.time, Run.ResidueWatchAdCountAvoidBattleCount, Run.isUsedUrgentTransfer));
        Assert.Equal((160, 0, 30), (Game.ownWarShipHp, Game.ownMainSkillCooldown, Game.ownExtraSecondShieldValue));
        Assert.Equal(Game.ownWarShipPropertyData.shieldValue, Game.OwnWarShipShieldValue);
        Assert.Equal(10.4f / 1.1f, Run.NextPlanetCooldownDay, precision: 3);
        Assert.True(Run.isPlayingGame && Records.gameProgressData.isExistGameProgressData);
    }

    [Fact]
    public void Dawn_repairs_once_however_long_the_step_and_idle_time_brings_no_enemy()
    {
        Run.StartGame(50);
        Game.ownWarShipHp = 10;

        // The launch sets the time to 0, so 2.9 still lies before the first dawn and the hull
        // stays at 10.
        Assert.False(Run.AddTime(2.9f, AddTimeType.searching));
        Assert.Equal(10, Game.ownWarShipHp);
        // This step carries the time from 2.9 to 32.9, yet the hull gains 16 just once, from 10 to
        // 26. That is a tenth of the 160 that the launch test expects. The result is false because
        // idle time brings no enemy.
        Assert.False(Run.AddTime(30, AddTimeType.none));
        Assert.Equal(26, Game.ownWarShipHp);
    }

    [Theory]
    [InlineData(9, 5)]
    [InlineData(15, 3)]
    [InlineData(16, 1)]
    public void An_invasion_is_followed_by_a_peace_that_is_saved_with_it(int planetLevel, int shortestGap)
    {
        Run.StartGame(planetLevel);
        var days = new List<float>();
        while (days.Count < 30)
        {
            // Time moves one day per pass, so gaps between invasions come out in days. The loop
            // ends only after thirty invasions, which gives the shortest gap a good chance to
            // occur.
            if (Run.AddTime(Run.timePerDay, AddTimeType.moving))
            {
                days.Add(Run.Day);
                // The saved record must already hold this invasion's time when AddTime returns, or
                // a resumed run would not know that the peace has begun.
                Assert.Equal(Run.time, Records.gameProgressData.lastEncounterTime);
            }
        }

        // Each invasion is paired with the next one, and the smallest difference counts. Days 5,
        // 10 and 17, for example, give gaps of 5 and 7, so the result is 5.
        Assert.Equal(shortestGap, days.Zip(days.Skip(1), (before, after) => after - before).Min());
    }

    [Fact]
    public void The_tutorial_gets_a_weak_invader_by_day_seven_and_no_other_company()
    {
        // The flag is set before the launch so that the planet is laid out for a tutorial run.
        TutorialManager.Instance.isNewHand = true;
        Run.StartGame(50);
        Assert.Equal(GameState.search, player.State);
        Assert.DoesNotContain(Game.planet.landformDataList, landform => landform.isExistGuardian);

        // An invasion that has only just happened rules out one by chance.
        (Run.planetLevel, Run.time, Run.lastEncounterTime) = (9, 20, 20);
        Assert.True(Run.AddTime(1, AddTimeType.searching));
        // The clock has moved from 20 to 21, but the last encounter stays at 20. An ordinary
        // invasion records the current time instead, as the peace test checks.
        Assert.Equal((GameState.enemyInvade, 1, 20), (player.State, Run.enemyLevel, Run.lastEncounterTime));
    }

    [Fact]
    public void A_battle_leaves_its_damage_in_the_run_and_wears_the_equipment()
    {
        player.MeetInvader().BeginFight();
        // The ship, its stats and the battle's own copy of the values are picked up before the
        // settlement, so the damage written here is what the settlement has to carry over into the
        // run.
        var (ship, stats, left) = (Game.ownWarShipData, Game.ownWarShipPropertyData, BattleManager.Instance.ownWarShip.Property);
        (left.currentHp, left.shieldValue, left.secondShieldValue) = (77, 0, stats.TotalSecondShieldValue / 2);

        Run.SettlementBattle();

        // Half of the whole second shield is left, and the settlement shares it out: the extra
        // part ends at 15, and the right cabin slot gets half of the ship's own second shield.
        Assert.Equal((77, 0, 15), (Game.ownWarShipHp, ship.leftCabinSlot.shieldValue, Game.ownExtraSecondShieldValue));
        Assert.Equal(stats.secondShieldValue / 2, ship.rightCabinSlot.shieldValue);
        Assert.Equal(370, ship.mainEngineSlot.durability);
    }

    [Theory]
    [InlineData(GameState.safeEvacuate, true)]
    [InlineData(GameState.failGameSettlement, false)]
    public void The_safe_box_always_comes_home_and_the_cabin_only_by_evacuation(GameState end, bool isCabinKept)
    {
        Run.StartGame(1);
        // The items are fetched before the run ends, so their flags can be read even if the
        // settlement takes them out of the grids.
        var (cargo, safe) = (Game.backpackItemGridEntity.itemStoreDatas[0], Game.safeBoxItemGridEntity.itemStoreDatas[0]);

        player.Enter(end);

        Assert.Equal((isCabinKept, true), (cargo.itemEntityData.isBringOut, safe.itemEntityData.isBringOut));
    }

    [Fact]
    public void A_snapshot_that_cannot_be_resumed_leaves_the_player_at_the_base()
    {
        Run.StartGame(1);
        player.Restart().LogInLocally();
        // The landforms are removed in memory after the login, so the checks made on loading have
        // already passed and the continue button is the one to meet the broken run.
        Records.gameProgressData.planet.landformDataList.Clear();

        player.Click("继续游戏");

        Assert.Contains("游戏存档损坏", player.Toasts);
        Assert.Equal((GameState.mainMenu, false), (player.State, Run.isPlayingGame));
    }

    /// <summary>
    /// The rows spoil a grid in three ways: two items on cell 0,0, an item far outside the grid,
    /// and a cell value such as 9 or -1 that the enumeration does not define.
    /// </summary>
    [Theory]
    [InlineData("keyCardCaseItemGridEntity", Card + "0.indexX=0", Card + "0.indexY=0", Card + "1.indexX=0", Card + "1.indexY=0")]
    [InlineData("keyCardCaseItemGridEntity", "cellMap.0.0=9")]
    [InlineData("safeBoxItemGridEntity", "itemStoreDatas.0.indexX=100", "itemStoreDatas.0.indexY=-3")]
    [InlineData("safeBoxItemGridEntity", "cellMap.1.0=-1")]
    [InlineData("gameProgressData", Loot + "0.indexX=0", Loot + "0.indexY=0", Loot + "1.indexX=0", Loot + "1.indexY=0")]
    [InlineData("gameProgressData", "enemyBackpackItemGridEntity.itemStoreDatas.0.indexX=100")]
    public void A_resumed_run_has_no_grid_that_a_damaged_file_spoilt(string record, params string[] changes)
    {
        player.MeetInvader().Frame();
        // Pending records must reach the disk first, because Craft then alters the saved file.
        Records.Flush();
        SaveFileTests.Craft(record, changes);
        var ownItems = OwnItemCount();

        // Every grid is laid out anew: the player's own keep every item, and the run's loot finds room again.
        player.Restart();
        Assert.False(player.Sees("存档损坏"));

        player.LogInLocally().Click("继续游戏");
        Assert.Equal(ownItems, OwnItemCount());

        Assert.Equal(GameState.enemyInvade, player.State);
        // The enemy's two grids and the landforms' grids are checked along with the player's own,
        // since a row may spoil any of these groups.
        var grids = OwnGrids().Concat([Game.enemyBackpackItemGridEntity, Game.enemySafeBoxItemGridEntity]).Concat(LootGrids());
        Assert.All(grids, grid =>
        {
            // An item covers its position plus each offset of its cell type. Two one-cell items at
            // 0,0 would give two cells but one distinct cell, which is how an overlap shows.
            var cells = grid.itemStoreDatas.SelectMany(item =>
                CellSystem.GetCellTypeOffsetIndexes(item.Config!.cellType).Select(offset => item.Position + offset)).ToList();
            Assert.Equal(cells.Count, cells.Distinct().Count());
            Assert.All(cells, cell => Assert.True(grid.IsIndexValid(cell)));
            Assert.All(grid.cellMap.SelectMany(column => column), cell => Assert.True(Enum.IsDefined(cell)));
        });
    }

    [Fact]
    public void A_loot_item_that_the_tables_widened_onto_its_neighbour_leaves_the_run_going()
    {
        player.MeetInvader().Frame();
        Records.Flush();
        var loot = LootGrids().ToList();
        var own = OwnItemIds();
        // The search wants a one-cell item with another item starting directly to its right, so
        // that widening it must cause an overlap. Items the player also owns are ruled out,
        // because the table change would widen those in the cabin too.
        var widened = loot.SelectMany(grid => grid.itemStoreDatas.Where(item =>
                item.Config!.cellType == CellType.c1 && !own.Contains(item.itemId)
                && grid.itemStoreDatas.Exists(next => next.Position == item.Position + new GridIndex(1, 0))))
            .First().itemId;
        var (cabin, lootCount) = (HeldOnBoard(), loot.Sum(grid => grid.itemStoreDatas.Count));

        player.Restart().LogInLocally();
        // The table changes between login and resume, so the overlap first appears when the run is
        // continued.
        DataConfigManager.Instance.GetItemConfig(widened)!.cellType = CellType.c11;
        player.Click("继续游戏");

        Assert.Equal(GameState.enemyInvade, player.State);
        Assert.Empty(player.Toasts);
        Assert.Equal(cabin, HeldOnBoard());
        var resumed = LootGrids().ToList();
        Assert.All(resumed, grid => Assert.True(grid.IsLaidOut()));
        // Loot that no longer fits may be dropped, but it must not grow in number or vanish
        // altogether.
        Assert.InRange(resumed.Sum(grid => grid.itemStoreDatas.Count), 1, lootCount);
        Assert.Contains(resumed, grid => grid.GetItemCount(widened) > 0);
    }

    /// <summary>
    /// Some rows change two values because neither is wrong alone: an arrival at 10.5 is impossible
    /// only beside a clock that stands at 10.
    /// </summary>
    [Theory]
    [InlineData("planetLevel=2147483647")]
    [InlineData("startPlanetLevel=0")]
    [InlineData("saveGameStateType=-1")]
    [InlineData("ownWarShipHp=2147483647")]
    [InlineData("ownWarShipHp=-2147483648")]
    [InlineData("ownExtraSecondShieldValue=-2147483648")]
    [InlineData("enemyExtraSecondShieldValue=2147483647")]
    [InlineData("enemyAIType=99")]
    [InlineData("time=\"NaN\"")]
    [InlineData("planet.currentLandformIndex=6")]
    [InlineData("enemyBackpackItemGridEntity.itemStoreDatas.0.itemEntityData.durability=-1")]
    [InlineData("time=-2147483648")]
    [InlineData("comeCurrentPlanetTime=-1")]
    [InlineData("time=10", "comeCurrentPlanetTime=10.5")]
    [InlineData("lastEncounterTime=-0.5")]
    [InlineData("time=10", "lastEncounterTime=10.5")]
    [InlineData("watchOpenLockAdCount=4")]
    [InlineData("watchAdLeavePlanetCount=2147483647")]
    [InlineData("watchAdAvoidBattleCount=4")]
    [InlineData("watchAdForceBattleCount=4")]
    [InlineData("evacuateItemId=99999")]
    [InlineData("evacuateItemId=0")]
    [InlineData("enemyLevel=0")]
    [InlineData("enemyLevel=8")]
    [InlineData("enemyLevel=2147483647")]
    [InlineData("planet.landformDataList.0.quality=-1")]
    [InlineData("planet.landformDataList.5.quality=7")]
    [InlineData("enemyHeroPropertyData.attackSpeedPrecentageBonus=1e12")]
    public void A_snapshot_value_that_the_game_cannot_run_on_leaves_the_spare_to_resume_from(params string[] changes)
    {
        player.MeetInvader().Frame();
        Records.Flush();
        // The spare is read before the damage and compared after the restart, which proves that
        // the refused snapshot was not copied over it.
        var spare = File.ReadAllText(Host.Data.PathOf("spare/gameProgressData.json"));
        SaveFileTests.Craft("gameProgressData", changes);

        player.Restart();
        Assert.True(player.Sees("存档损坏"));
        Assert.Equal(spare, File.ReadAllText(Host.Data.PathOf("spare/gameProgressData.json")));
        player.Click("我知道了").LogInLocally().Click("继续游戏");

        Assert.Equal(GameState.enemyInvade, player.State);
        // Level 5 is the level of the run in the spare, so a resume from the damaged snapshot
        // would show in the rows that alter the level.
        Assert.Equal(5, Run.planetLevel);
    }

    /// <summary>
    /// Entries are sorted, so only ids and positions matter and not the order in which a grid lists
    /// its items.
    /// </summary>
    private static string HeldOnBoard() => string.Join(' ', new[] { Game.backpackItemGridEntity, Game.safeBoxItemGridEntity }
        .SelectMany(grid => grid.itemStoreDatas).Select(item => $"{item.itemId}@{item.indexX},{item.indexY}").Order());

    private static ItemGridEntity[] OwnGrids() =>
        [Game.warehouseItemGridEntity, Game.backpackItemGridEntity, Game.safeBoxItemGridEntity, Game.keyCardCaseItemGridEntity];

    private static IEnumerable<ItemGridEntity> LootGrids() =>
        Game.planet.landformDataList.SelectMany(land => new[] { land.outputItemGridEntity, land.keyRoomItemGridEntity });

    private static HashSet<int> OwnItemIds() => [.. OwnGrids().SelectMany(grid => grid.itemStoreDatas).Select(item => item.itemId)];

    /// <summary>
    /// Each mail counts as one item, so an item that is sent by mail for want of room in its grid
    /// still counts as kept.
    /// </summary>
    private static int OwnItemCount() => OwnGrids().Sum(grid => grid.itemStoreDatas.Count) + Records.mailDataList.mailDataList.Count;

    [Fact]
    public void Deep_runs_reach_the_rank_list()
    {
        // The rank record lives with the account, so the player goes back to the login screen and
        // signs in online before launching.
        player.Restart().Click("TapTap登录").WaitUntil(() => player.State == GameState.mainMenu);

        Run.StartGame(17);

        player.WaitUntil(() => CloudManager.Instance.cloudRecordData.planetLevel == 17, maxSeconds: 2);
    }
}
