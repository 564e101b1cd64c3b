using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Online;

/// <summary>The two chores that repeat while the game runs. They count real seconds, whatever the battle speed.</summary>
internal static class TimedLoops
{
    private const int ClockCheckSeconds = 60;
    private const int UploadSeconds = 30 * 60;

    /// <summary>Fetches what changes with the backend's day, which begins at 08:00 in China.</summary>
    public static IEnumerator<Wait> CheckScheduledExecution(CloudManager cloud)
    {
        while (true)
        {
            yield return Wait.RealSeconds(ClockCheckSeconds);
            if (Time.Now is { Hour: 8, Minute: 1 })
            {
                cloud.StartRoutine(cloud.GetServerPublicData());
                cloud.RefreshBattlePassData();
            }
        }
    }

    public static IEnumerator<Wait> AutoUploadArchive()
    {
        while (true)
        {
            yield return Wait.RealSeconds(UploadSeconds);
            while (GameManager.Instance is not { isPlayingGame: false, currentGameState: GameState.mainMenu })
            {
                yield return Wait.RealSeconds(1);
            }

            UploadArchive();
        }
    }

    private static async void UploadArchive() =>
        await CloudSave.Upload(() => Feedback.Current.Toast("自动上传成功"), error => Feedback.Current.Notice("自动上传失败", error, "确认"));
}
