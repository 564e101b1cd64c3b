/*
 * Opens the settings from the main menu and checks that choices persist, that the user id stays
 * hidden from slow taps, and what giving up does before, during and after a run's decision.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ChoicesApplyAtOnceAndOutliveARestart()
    {
        var slider = player.Click("settings").Find<Slider>();
        // The slider's own corner is its low end, so the first slider, the music volume, goes to 0
        // while the second keeps 0.5.
        player.Drag(slider, slider.Bounds.Position).Click("靠右");
        Assert.Equal(0, AudioManager.Instance.settingMusicVolume);

        player.Restart().LogInLocally().Click("settings");
        Assert.Equal([0, 0.5f], player.All<Slider>().Select(each => each.Value));
        Assert.Equal("靠右", player.Find<Button>(button => button.IsSelected).Text);
    }

    [Fact]
    public void OnlyQuickTapsOnTheTitleShowTheUserId()
    {
        player.Click("settings");
        for (var i = 0; i < 4; i++)
            Assert.False(player.Click("设置").Wait(1).Sees("用户信息"));
        Assert.True(player.DoubleClick("设置").Click("设置").Sees("用户信息"));
    }

    [Theory]
    [InlineData(GameState.search, GameState.failGameSettlement)]
    [InlineData(GameState.safeEvacuate, GameState.safeEvacuate)]
    public void GivingUpLosesARunThatIsNotYetDecided(GameState during, GameState outcome)
    {
        // No run has begun yet, so this request only gives the first toast.
        player.Click("settings").Click("放弃本局");
        GameManager.Instance.StartGame(1);
        player.Enter(during).Click("查看").Click("放弃本局").Click("确定放弃");
        Assert.Equal(["当前不在对局中", "请前往主菜单使用此功能"], player.Toasts);
        Assert.Equal(outcome, player.State);
    }
}
