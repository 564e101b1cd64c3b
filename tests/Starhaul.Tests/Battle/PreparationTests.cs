/*
 * Drives the screens that come before a fight, choosing skills and building a simulated battle, by
 * clicking their Chinese labels in a headless game. Each test gets its own player from the main
 * menu, changes saved state or singletons before entering a screen where needed, then checks both
 * what is seen and what is stored. The labels are part of the contract here: rewording a button
 * breaks the clicks.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.Battle;

public sealed class PreparationTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    /// <summary>
    /// Fetched anew on each read, so checks made after Restart see the instance that is current
    /// then.
    /// </summary>
    private static GameDataStorage Game => GameDataStorage.Instance;

    private static SimulateBattleConfigData SetUp => LocalStorage.Instance.simulateBattleConfigData;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheChosenSkillsGoOnTheRunWhoseStartOnlyARaisedLauncherAsksAbout(int launcherLevel, bool asks)
    {
        LocalStorage.Instance.facilityData.launcherLevel = launcherLevel;

        player.Enter(GameState.chooseSkill).Click("追踪").Click("瞬移");
        Assert.True(player.Sees("已选择：追踪") && player.Sees("冷却时间：5s"));
        player.Click("开始远征");

        // Launcher level 1 starts the run at once, while level 2 opens the dialog and the run
        // isn't playing yet. The skills are stored in both cases.
        Assert.Equal((asks, !asks), (player.All<InitialPlanetLevelDialog>().Any(), GameManager.Instance.isPlayingGame));
        Assert.Equal((MainSkillType.tracking, SubSkillType.teleport), (Game.ownMainSkillType, Game.ownSubSkillType));
    }

    [Fact]
    public void ASimulatedBattleIsBuiltFoughtAndKeptWithoutTouchingTheRealShip()
    {
        // The row's label is built from the table, so rebalancing the weapon doesn't break the
        // click.
        var laser = DataConfigManager.Instance.GetWeaponConfig(WeaponType.laser, 6)!;
        player.Enter(GameState.simulateBattle).Click("左舱").Click($"{laser.Name},攻击{laser.singleAttack}");
        Assert.True(player.Sees($"激光攻击：{laser.singleAttack}"));

        player.Click("编辑敌方战船").Click("瞬移").Click("开始模拟");
        player.WaitUntil(() => player.Sees("本次模拟战斗我方获胜。"), maxSeconds: 120).Wait(0.5f).Click("确认");
        Assert.True(player.Sees("我方战船") && player.Click("编辑敌方战船").Sees("本日还可免广模拟2次"));

        // Restarting and logging in again proves that the set-up was saved and not merely held in
        // memory.
        player.Restart().LogInLocally();
        Assert.Equal(laser.Id, SetUp.ownWarShipData.leftCabinSlot.id);
        // Only the enemy was given teleport; the own ship keeps repair, so the two sides must not
        // share a skill.
        Assert.Equal((SubSkillType.repair, SubSkillType.teleport), (SetUp.ownSubSkillType, SetUp.enemySubSkillType));
        Assert.True(Game.ownWarShipData.leftCabinSlot.IsNotData());
    }

    [Fact]
    public void OneListIsOpenAtATimeAndOffersWhatThePartTakesButNotWhatItHolds()
    {
        // The cases run in order on one screen: the second click on 右舱 closes the list that the
        // first one opened, hence 0 rows.
        player.Enter(GameState.simulateBattle);
        (string Part, int Count)[] lists = [("引擎", 5), ("自卫", 8), ("前舱", 36), ("右舱", 42), ("右舱", 0)];

        Assert.All(lists, list =>
            Assert.Equal(list.Count, player.Click(list.Part).All<EquipmentRow>().Count(row => row is not SimulatedSlotRow)));
    }

    [Fact]
    public void OnlyTheOwnSimulatedShipShowsTheShowcasesShield()
    {
        SampleSaves.MakeAdvanced();
        var extra = Game.GetExtraSecondShieldValue;

        // Checking extra > 0 first matters, because with a bonus of 0 both ships would show the
        // same text and prove nothing.
        Assert.True(extra > 0 && player.Enter(GameState.simulateBattle).Sees($"护盾2值：{extra}"));
        Assert.True(player.Click("编辑敌方战船").Sees("护盾2值：0"));
    }

    [Fact]
    public void TheTutorialsPointerStartsItsOwnRunWithoutAskingAboutTheStart()
    {
        TutorialManager.Instance.isNewHand = true;
        LocalStorage.Instance.facilityData.launcherLevel = 2;

        player.Enter(GameState.chooseSkill).Click("追踪");
        // During the tutorial the click on tracking is refused with a toast, and the main skill
        // stays invisibility.
        Assert.Equal(("需完成任务", MainSkillType.invisibility), (player.Toasts[^1], Game.ownMainSkillType));

        Assert.True(player.Click("ClickMarker").Sees("搜索/遭遇"));
        Assert.Equal((GameState.search, 1), (player.State, GameManager.Instance.planetLevel));
    }

    [Fact]
    public void WithoutFreeSimulationsTheFightWaitsForAnAd()
    {
        Host.Preferences.Set(LocalStorage.FreeSimulateCountKey, 0);

        player.Enter(GameState.simulateBattle).Click("编辑敌方战船").Click("开始模拟");
        // No battle canvas may exist right after the click; the fight has up to 8 seconds to
        // begin.
        Assert.Empty(player.All<BattleCanvas>());

        player.WaitUntil(() => BattleManager.Instance.IsFighting, maxSeconds: 8);
        // A fight started this way must leave the counter at 0, not take it below.
        Assert.Equal(0, Host.Preferences.GetInt(LocalStorage.FreeSimulateCountKey));
    }
}
