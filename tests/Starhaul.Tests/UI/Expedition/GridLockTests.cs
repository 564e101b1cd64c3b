/*
 * Checks the seal drawn over a locked grid, after a defeat and on the enemy's safe box. The grids
 * are filled after landing and before the state is entered, so the screen opens with them full.
 * The test then compares the seal's bounds with those of items and labels, and opens the lock
 * through an ad.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;

namespace Starhaul.Tests.UI.Expedition;

public sealed class GridLockTests : IDisposable
{
    private const int Stone = 1;

    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced(seed: 5);

    private static GameDataStorage Game => GameDataStorage.Instance;

    public void Dispose() => player.Dispose();

    // Full grids, so that a seal laid anywhere over one would hide an item.
    [Theory]
    [InlineData(GameState.failGameSettlement, "舱室已丢失", "紧急传送")]
    [InlineData(GameState.battleReward, "保险库已上锁", "解锁")]
    public void A_lock_says_why_on_a_seal_that_hides_nothing_and_goes_with_the_lock(GameState state, string reason, string opener)
    {
        player.LandInPeace();
        Fill(Game.backpackItemGridEntity);
        Fill(Game.enemySafeBoxItemGridEntity);
        player.Enter(state).Frame();

        // The seal is found as the parent of the label that gives the reason.
        var seal = player.Find<Label>(label => label.PlainText == reason).Parent!;
        Assert.DoesNotContain(player.All<ItemEntityUI>(), item => item.Bounds.Overlaps(seal.Bounds));
        Assert.DoesNotContain(
            player.All<Label>(), label => label.Parent != seal && label.Alpha > 0 && label.Bounds.Overlaps(seal.Bounds));

        player.Click(opener).WatchAd();
        Assert.False(player.Sees(reason));
    }

    private static void Fill(ItemGridEntity grid)
    {
        // Ends when not even a c1 item fits, so every Put must really take up room.
        while (grid.HasRoomFor(CellType.c1))
        {
            SampleSaves.Put(grid, Stone);
        }
    }
}
