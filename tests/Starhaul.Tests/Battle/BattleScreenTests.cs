/*
 * Runs battles inside the whole game and checks the screen, the controls, the sound and what
 * passes between a battle and the run. Meet builds an advanced player facing an invader with mixed
 * gear, and the tests then either call StartBattle, which leaves an opening phase before
 * IsFighting, or use BeginFight to reach the fight. Each test disposes its own player, because the
 * managers behind the static shortcuts are singletons and one test plays several games in a row.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Harness;

namespace Starhaul.Tests.Battle;

public sealed class BattleScreenTests
{
    /// <summary>
    /// Serves both as the time that the simulated enemy is watched and as the factor in the number
    /// of shots expected of it.
    /// </summary>
    private const float FireSeconds = 3;

    private static BattleManager Battle => BattleManager.Instance;
    private static GameDataStorage Game => GameDataStorage.Instance;
    private static WarShip Own => Battle.ownWarShip;
    private static WarShip Enemy => Battle.enemyWarShip;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABattleEndsTheSameAtNormalSpeedAtTripleSpeedAndThroughSlowFrames(int seed)
    {
        var normal = Fight(isTriple: false, frameSeconds: 1 / 60f);

        Assert.Equal(normal, Fight(isTriple: true, frameSeconds: 1 / 60f));
        // Long frames at triple speed ask for about a quarter of a second of battle at once, 3 ×
        // 0.083, and must still give the same outcome down to the hit count and final positions.
        Assert.Equal(normal, Fight(isTriple: true, frameSeconds: 0.083f));

        (bool, int, int, float, float, int) Fight(bool isTriple, float frameSeconds)
        {
            using var player = Meet(seed);
            var hits = 0;
            Battle.Field.Events.Hit += (_, _, _) => hits++;
            // Triple speed switches the ship's AI on by itself, so the normal run needs it too, or
            // the two would not be the same fight.
            Own.AIControl.isEnabled = true;
            if (isTriple)
                Battle.OpenTripleSpeedAutoBattleSelector();

            GameManager.Instance.StartBattle();
            while (player.State == GameState.battle)
                player.Scene.Update(frameSeconds);

            Assert.Equal(1, Time.Scale);
            var (own, enemy) = (Own.Property, Enemy.Property);
            return (Battle.battleResult, own.currentHp, enemy.currentHp, Own.Position.X, Enemy.Position.X, hits);
        }
    }

    [Fact]
    public void ARealBattleStartsWithTheRunsDamageAndCarriesItsOwnBack()
    {
        using var player = Meet();
        (Game.ownWarShipHp, Game.ownWarShipData.foreHoldSlot.shieldValue) = (77, 0);

        GameManager.Instance.StartBattle();
        player.Frame();
        Assert.True(player.Sees("77/160") && player.Sees("140/140") && player.Sees($"0/{Own.Property.maxShieldValue}"));
        // A layer that enters the battle with no charge must not stand, even though the ship
        // carries the shield.
        Assert.DoesNotContain(Own.Shields.ToArray(), shield => shield is { IsUp: true, ShieldType: ShieldType.electromagnetic });

        player.WaitUntil(() => player.State == GameState.battleSettlement);
        // Writes the outcome into the run. Until then only the ships' own properties hold it.
        GameManager.Instance.SettlementBattle();
        Assert.Equal(Own.Property.currentHp, Game.ownWarShipHp);
        Assert.Equal((0, 30), (Own.Property.secondShieldValue, Game.ownExtraSecondShieldValue));
        // The stored charge may be lower than the battle's by up to one point, but not higher.
        Assert.InRange(Enemy.Property.shieldValue - Game.enemyWarShipData.foreHoldSlot.shieldValue, 0, 1);
    }

    [Theory]
    [InlineData(12, 3)]
    [InlineData(13, int.MaxValue)]
    public void EnemiesHaveThreeSubSkillUsesUntilTheDeepPlanets(int planetLevel, int uses)
    {
        using var player = Meet();
        // Set before StartBattle, which hands the enemy its allowance. From level 13 on this is
        // int.MaxValue, in effect no limit.
        GameManager.Instance.planetLevel = planetLevel;

        GameManager.Instance.StartBattle();

        Assert.Equal(uses, Enemy.AIControl.canUseSubSkillCount);
    }

    [Fact]
    public void ButtonsAndKeysSteerAndNothingStaysHeldAfterTheBattle()
    {
        using var player = Meet().BeginFight();
        var helm = Own.WarShipController;
        helm.X = 0;

        player.Press("rightMoveButton").Wait(0.5f).Release();
        Assert.InRange(helm.X, 1, 2.2f);

        // One second to the left undoes the half second to the right and goes as far beyond the
        // centre, hence the mirrored range.
        player.KeyDown(Key.A).Wait(1).KeyUp(Key.A);
        Assert.InRange(helm.X, -2.2f, -1);
        Assert.Equal(MoveDirection.none, helm.moveDirection);

        // The key is never released: the battle is left with it down, and the next one must still
        // open with the ship at rest.
        player.KeyDown(Key.Right).Enter(GameState.enemyInvade).BeginFight();
        Assert.Equal(MoveDirection.none, helm.moveDirection);
    }

    [Fact]
    public void SkillButtonsWaitForTheFightAndForTheirCoolDowns()
    {
        using var player = Meet();
        Game.ownSubSkillType = SubSkillType.teleport;
        var uses = 0;
        Battle.Field.Events.MainSkillUsed += (ship, _) => uses += ship.IsOwn ? 1 : 0;
        GameManager.Instance.StartBattle();

        // These clicks come before the fight and must be lost: half a second into it no skill has
        // been used and neither cooldown runs.
        player.Click("自动释放技能").Click("mainSkillBtn").Click("leftSkillBtn").WaitUntil(() => Battle.IsFighting).Wait(0.5f);
        Assert.Equal((0, 0, 0), (uses, Game.ownMainSkillCooldown, Own.Property.subSkillCoolingTime));

        // The second click on the main skill falls into its cooldown, so only one use is counted.
        player.Click("mainSkillBtn").Click("mainSkillBtn").Click("rightSkillBtn");
        Assert.Equal((1, 2, true), (uses, Game.ownMainSkillCooldown, Battle.isOwnUseMainSkill));
        // The first value under 0.47 is still above 0.45 at ordinary frame lengths, so the label
        // reads 0.5. One that cut the digits off would read 0.4.
        player.WaitUntil(() => Own.Property.subSkillCoolingTime < 0.47f);
        Assert.Contains("0.5", player.Texts);
    }

    [Fact]
    public void TheAutomaticBattleNeedsTheGoldenPass()
    {
        using var player = Meet().BeginFight();

        player.Click("三倍速自动战斗");

        Assert.Contains("未拥有高级令牌特权", player.Toasts);
        Assert.Equal((1, false), (Time.Scale, Own.AIControl.isEnabled));

        CloudManager.Instance.battlePassData.isBoughtGoldenBattlePass = 1;
        player.Click("三倍速自动战斗");
        Assert.Equal((3, true), (Time.Scale, Own.AIControl.isEnabled));

        // Switching off must also let go of the helm, or the ship would drift on in the direction
        // that the AI chose last.
        player.Click("三倍速自动战斗");
        Assert.Equal((1, MoveDirection.none), (Time.Scale, Own.WarShipController.moveDirection));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingByAnotherRoadCallsTheFightOff(bool isFighting)
    {
        using var player = Meet();
        // Chosen before the start, so that leaving has a changed time scale to put back.
        Battle.OpenTripleSpeedAutoBattleSelector();

        // Without a device a shot is over as soon as it starts; with one it plays until the device has taken it.
        Host.Mixer.Connect();
        GameManager.Instance.StartBattle();
        if (isFighting)
        {
            player.WaitUntil(() => Battle.IsFighting).Wait(0.5f);
            Assert.Equal(3, Time.Scale);
            Assert.Contains(Host.Mixer.Effects, voice => voice.IsPlaying);
        }
        else
        {
            // The other case leaves during the opening phase, before any shot, when a pending
            // start of the fight could still come due.
            player.Wait(0.5f);
        }

        var hull = (Own.Property.currentHp, Enemy.Property.currentHp);

        GameManager.Instance.EnterGameStage(GameState.mainMenu);
        Assert.DoesNotContain(Host.Mixer.Effects, voice => voice.IsPlaying);
        // Long enough for a fight that still ran unseen to change the hulls noted above.
        player.Wait(30);

        Assert.Equal((GameState.mainMenu, BattleStage.none, 1), (player.State, Battle.battleStage, Time.Scale));
        Assert.Equal(hull, (Own.Property.currentHp, Enemy.Property.currentHp));
    }

    [Fact]
    public void ASimulatedEnemyInheritsNothingFromTheLastRealOne()
    {
        using var player = Meet();
        GameManager.Instance.encounterType = EncounterType.guardian;
        // Bonuses of 1 double whatever they touch, so anything carried over would stand out in the
        // speed, cooldown or rate of fire checked below.
        Game.enemyHeroPropertyData = new HeroPropertyData
        {
            attackSpeedPrecentageBonus = 1,
            moveSpeedPrecentageBonus = 1,
            coldingSpeedPrecentageBonus = 1,
        };
        Game.enemyWarShipPropertyData.loadCapability = 1;
        var loadout = LocalStorage.Instance.simulateBattleConfigData.enemyWarShipData;
        var stats = loadout.GetWarShipPropertyData(0);
        var shots = 0;
        // Counts the enemy's bullets only; the player's shots and other projectiles add nothing.
        Battle.Field.Events.Launched += projectile => shots += projectile is BulletBase { Belonger.IsOwn: false } ? 1 : 0;
        player.Enter(GameState.simulateBattle);

        GameManager.Instance.StartSimulateBattle();
        player.WaitUntil(() => Battle.IsFighting).Wait(FireSeconds);

        Assert.False(Enemy.IsShowGuardianShell);
        // The enemy's sides are exchanged, so its left speed is compared with the right one of its
        // loadout.
        Assert.Equal((stats.rightForwardSpeed, 100), (Enemy.Property.leftForwardSpeed, Enemy.Property.maxHp));
        Assert.Equal(SkillConfig.GetSubSkillCoolTime(Game.enemySubSkillType), Enemy.Property.subSkillCooldown);

        // Each gun fires at the pace of its own row and enhancement, not twice as fast for the last real enemy's crew.
        var guns = loadout.Slots.Where(slot => slot.GetEquipmentConfig() is WeaponConfig).ToList();
        // Adds up the rates of the guns: one with enhancement 50 and an interval of 0.5 gives 3 ×
        // 1.5 / 0.5 = 9 shots. A gun may be one shot off either way, depending on where in its
        // interval the watch begins and ends.
        var unhastened = FireSeconds * guns.Sum(gun =>
            (1 + gun.enhancementValue / 100f) / ((WeaponConfig)gun.GetEquipmentConfig()!).attackInterval);
        Assert.InRange(shots, unhastened - guns.Count, unhastened + guns.Count);
        Assert.True(player.Sees("模拟敌方"));

        // Ends the fight at once, without waiting for the guns to decide it.
        Enemy.Property.currentHp = 0;
        player.Wait(0.5f);
        Assert.True(player.Sees("本次模拟战斗我方获胜。"));
        Assert.Empty(player.Click("确认").All<BattleCanvas>());
    }

    [Fact]
    public void TheOwnShipsShotsAndEachKindOfHitAreHeard()
    {
        using var player = Meet().BeginFight();
        var heard = new HashSet<string>();
        Host.Mixer.Started += clip => heard.Add(Path.GetFileName(clip.Path));

        player.WaitUntil(() => !Battle.IsFighting);

        // Asks that each of these clips was heard at least once. Others may have played as well.
        Assert.Superset(new HashSet<string> { "动能", "电浆", "激光", "引力", "电磁", "折射", "机体受损", "护盾破碎", "维修" }, heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBattleThemePlaysUntilTheScreenIsLeftByAnyRoad(bool isFoughtOut)
    {
        using var player = Meet().BeginFight();
        var music = Host.Mixer.Music;
        Assert.Equal(("Audios/Bgm/战斗bgm2", true), (music.Clip?.Path, music.IsPlaying));

        // Both roads out, fighting to the end and jumping to another state, must bring the other
        // theme back.
        _ = isFoughtOut ? player.WaitUntil(() => !Battle.IsFighting) : player.Enter(GameState.failGameSettlement);

        Assert.Equal(("Audios/Bgm/循环bgm", true), (music.Clip?.Path, music.IsPlaying));
    }

    /// <summary>
    /// The two sides carry different kinds of shield, so that one fight gives both a chance to be
    /// hit, as the test of the sounds needs.
    /// </summary>
    private static HeadlessPlayer Meet(int seed = 1) => HeadlessPlayer.Advanced(seed).MeetInvader(
        SampleBattles.MixedLoadout(3, EquipmentType.electromagneticShield),
        SampleBattles.MixedLoadout(3, EquipmentType.gravitationalShield),
        enemyLevel: 3);
}
