/*
 * Drives a headless game through logins and restarts to check when progress is kept and when the
 * tutorial comes up again. Each test runs on its own player, which is disposed after it. The
 * static properties look the singletons up at each use, so the assertions read whatever instance
 * is current after a restart.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.GameFlow;

public sealed class LoginHandOverTests : IDisposable
{
    private readonly HeadlessPlayer player = new();

    private static CloudManager Cloud => CloudManager.Instance;

    private static bool IsInTutorial => TutorialManager.Instance.isNewHand;

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_account_that_finished_the_tutorial_is_remembered_by_the_device()
    {
        player.Click("TapTap登录").WaitUntil(() => player.State == GameState.mainMenu);
        Assert.True(IsInTutorial);
        Cloud.CompleteNewhand();
        // The restart has to wait until the user data shows the completion, or the next login
        // could still meet a newcomer's record.
        player.WaitUntil(() => Cloud.userData.isCompleteNewhand == 1);

        player.Restart().WaitUntil(() => player.State == GameState.mainMenu);

        Assert.False(IsInTutorial);
        Assert.Equal(1, Host.Preferences.GetInt(TutorialManager.DoneKey));
    }

    [Fact]
    public void A_user_record_that_the_backend_refuses_resets_nothing()
    {
        // Seven is a marker: the final assertion reads it again, so a reset would show as another
        // amount.
        LocalStorage.Instance.basicInformation.energyCoin = 7;
        (Cloud.isLogin, Cloud.uuId) = (true, "unknown-to-the-backend");
        Cloud.StartRoutine(Cloud.GetUserData());
        player.Wait(0.2f);

        GameManager.Instance.OnSuccessLogin();

        Assert.Equal((false, 7), (IsInTutorial, LocalStorage.Instance.basicInformation.energyCoin));
    }

    [Fact]
    public void A_veterans_saves_without_the_preference_file_are_not_reset()
    {
        SampleSaves.MakeAdvanced();
        // All data is written before the restart, so the eight heroes counted at the end come from
        // the saves.
        LocalStorage.Instance.SaveAllData();

        player.Restart().LogInLocally();

        Assert.Equal((false, 8), (IsInTutorial, LocalStorage.Instance.heroDatas.Count));
    }

    [Fact]
    public void An_unfinished_tutorial_run_starts_over_instead_of_being_offered()
    {
        player.LogInLocally();
        GameManager.Instance.StartNewHandGame();

        player.Restart().LogInLocally();

        Assert.True(IsInTutorial);
        Assert.False(player.Sees("继续游戏"));
    }
}
