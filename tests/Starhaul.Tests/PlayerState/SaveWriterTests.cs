/*
 * Runs the game from the main menu, where a worker writes the saves, and checks that quitting
 * loses none of them and that a failed write is reported.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.PlayerState;

/// <summary>Saving in the running game, where a worker does the writing.</summary>
public sealed class SaveWriterTests
{
    [Fact]
    public void QuittingWaitsForTheLastOfManyQuickSaves()
    {
        using var player = HeadlessPlayer.AtMainMenu();
        for (var coins = 1; coins <= 50; coins++)
        {
            LocalStorage.Instance.basicInformation.energyCoin = coins;
            LocalStorage.Instance.SaveAllData();
        }

        player.Restart();

        Assert.Equal(50, LocalStorage.Instance.basicInformation.energyCoin);
    }

    [Fact]
    public void TheWorkersFailureReachesThePlayer()
    {
        using var player = HeadlessPlayer.AtMainMenu();
        // Lets earlier saves finish first, so that only the save below meets the obstacle.
        LocalStorage.Instance.Flush();
        File.WriteAllText(Host.Data.PathOf("save.staging"), "in the way");

        LocalStorage.Instance.basicInformation.energyCoin = 1;
        LocalStorage.Instance.SaveAllData();

        // The failure happens on the worker, so frames are run until one shows the notice, for at
        // most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => player.Frame().Sees("保存失败"), TimeSpan.FromSeconds(30)));
    }
}
