/*
 * Plays the main menu through a headless player and judges it by the game states, texts and toasts
 * that follow. xUnit builds the class anew for each test case, so every case starts with its own
 * player at the main menu and Dispose ends it. Stored items, privileges and settings are written
 * straight into the shared singletons first, because the screens read them when a later click
 * opens or rebuilds them.
 */
using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class MainMenuTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static GameDataStorage Game => GameDataStorage.Instance;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void ALoadedCabinAsksFirstAndNothingElseAnswersDuringTheLaunch(int items, bool asks)
    {
        // Five items launch without a question and six bring it up, so the two cases pin the limit
        // from both sides.
        for (var i = 0; i < items; i++)
            SampleSaves.Put(Game.backpackItemGridEntity, 1);
        Assert.Equal(asks, player.Click("启程").Sees("舱室未清空"));
        if (asks)
            player.Click("继续配装");
        // The launch is already under way, so this click must be ignored: a second later the state
        // is chooseEquipment, not research.
        Assert.Equal(GameState.chooseEquipment, player.Click("研究").Wait(1).State);
        Assert.Equal(GameState.research, player.Enter(GameState.mainMenu).Click("研究").State);
    }

    [Fact]
    public void AnEffectTreasureAboardStopsARunButNotASimulation()
    {
        SampleSaves.Put(Game.backpackItemGridEntity, CollectionConfig.RefractionShieldItemId);
        // Waiting after the cancel gives a launch that began by mistake time to show itself.
        Assert.Equal(GameState.mainMenu, player.Click("启程").Click("取消配装").Wait(2).State);
        Assert.Equal(GameState.simulateBattle, player.Click("模拟战斗").Wait(1).State);
    }

    [Fact]
    public void TheFirstNewNameIsFreeAndTheNextTakesAnAd()
    {
        Assert.Contains("启明", Rename("启明").Texts);
        Rename("长庚");
        // Rename does not wait, so the second name is not stored yet. It counts only once the ad
        // has run, which the four seconds below cover, and the restart proves that it was saved.
        Assert.Equal("启明", LocalStorage.Instance.basicInformation.nickName);
        Assert.Contains("长庚", player.Wait(4).Restart().LogInLocally().Texts);
    }

    [Fact]
    public void TheBaseBeneathTheLoginScreenAndTheMenuStandsStill()
    {
        using var surface = Screenshot.CreateSurface(144, 304);
        // The delegates run one after the other, so the login happens only after the restarted
        // screen has been checked.
        foreach (var screen in (Func<HeadlessPlayer>[])[() => player.Restart(), player.LogInLocally])
        {
            screen().Scene.Draw(surface.Canvas, 144, 304);
            // A frame has just been drawn, so a redraw wanted a second later means that something
            // on the screen still changes.
            Assert.False(player.Wait(1).Scene.NeedsRedraw, $"{player.State} draws frames at rest");
        }
    }

    [Fact]
    public void TheCommunityButtonShowsOnlyWithALink()
    {
        Assert.DoesNotContain(player.All<IconButton>(), button => button.Name == "community");
        GameSettings.Current = GameSettings.Current with { CommunityLink = "https://example.org/group" };
        // The menu on screen was built without a link, so a new one is made after the setting
        // changes.
        var menu = new MainMenuPanel { Visible = true };
        player.Scene.Root.Add(menu);
        Assert.Equal([new Uri("https://example.org/group")], player.Click("community").Host.OpenedLinks);
    }

    [Fact]
    public void TheShopReopensOnItsLastRealTab()
    {
        Assert.Single(player.Click("商店").All<BlackMacketDialog>());
        // The last tab clicked only gives the toast checked below, so the shop must come back on
        // the top-up tab before it.
        Assert.Single(player.Click("充值").Click("星盗").Click("back").Click("商店").All<TopUpDialog>());
        Assert.Contains("后续版本更新", player.Toasts);
    }

    /// <summary>
    /// At level 0, 5 points with 15 left put the next level at 20. Level 5 has no tile left to
    /// unlock, and its remainder is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "距升级剩余15", 5)]
    [InlineData(5, 70, "距升级剩余0", 0)]
    public void PrivilegesShowWhatIsLeftToTheNextLevel(int level, int points, string remainder, int locked)
    {
        LocalStorage.Instance.privilegeData = new PrivilegeData { basicPrivilegeLevel = level, basicPrivilegeValue = points };
        Assert.Contains(remainder, player.Click("星联").Click("权限").Texts);
        Assert.Equal(locked, player.All<StepTile>().Count(tile => tile.State == StepState.Locked));
    }

    [Theory]
    [InlineData(false, 96)]
    [InlineData(true, 48)]
    public void ThePaidPrivilegeEnlargesTheCabinAtOnceOrAfterTheRun(bool isInRun, int cellsAtOnce)
    {
        SampleSaves.Put(Game.backpackItemGridEntity, 1);
        if (isInRun)
            GameManager.Instance.StartGame(1);
        PayManager.Instance.BuyLocalTyrant();
        // Outside a run the cabin has its 96 cells at once; during a run it stays at 48 until the
        // main menu is entered, and the stored item must survive the change.
        Assert.Equal(cellsAtOnce, Cells());
        player.Enter(GameState.mainMenu);
        Assert.Equal((96, 1), (Cells(), Game.backpackItemGridEntity.GetItemCount(1)));

        static int Cells() => Game.backpackItemGridEntity.widthCellCount * Game.backpackItemGridEntity.heightCellCount;
    }

    private HeadlessPlayer Rename(string name)
    {
        player.Click("NickNameButton").Find<TextField>().Text = name;
        return player.Click("修改");
    }
}
