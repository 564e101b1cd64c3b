/*
 * Measures a full warehouse in two ways: how long a save takes after one item has moved, and what
 * its frames cost at rest and during a drag. Both benchmarks start a headless player of their own
 * first and fill the grids through SampleSaves before they measure. The figures then go to the
 * Bench with the limit they have to keep.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>What the largest warehouse costs, with an item in every cell.</summary>
public static class WarehouseBenchmarks
{
    private const int TopLevel = 10;

    [Benchmark]
    public static void Saving(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced();
        SampleSaves.FillWarehouse(TopLevel);
        // The lambda below captures and swaps these two, so successive calls move an item out of
        // the warehouse, then one back, instead of draining one grid.
        var (from, to) = (GameDataStorage.Instance.warehouseItemGridEntity, GameDataStorage.Instance.backpackItemGridEntity);

        var milliseconds = Bench.Milliseconds(LocalStorage.Instance.SaveAllData, prepare: () =>
        {
            LocalStorage.Instance.Flush();
            var item = from.itemStoreDatas[^1];
            from.RemoveItem(item);
            to.TryAddItem(item.itemId, item.itemEntityData);
            (from, to) = (to, from);
        });
        bench.Check("a save after one move, full 7 x 60 warehouse", milliseconds, limit: 16, "ms");
    }

    [Benchmark]
    public static void Warehouse(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced();
        var small = OpenFull(level: 1);
        var large = OpenFull(TopLevel);
        // Four times the cells, 420 against 105, may cost at most 1.3 times as much. The large one
        // is opened last, so it is also the one the drag below runs over.
        bench.Check("a full 7 x 60 warehouse against a full 7 x 15 one", large.Ratio / small.Ratio, limit: 1.3, "x");

        var area = player.Grid(ItemStoreArea.warehouseArea).VisibleBounds();
        var frame = 0;
        player.Press(area.Center);
        bench.CheckFrames("a drag over a full 7 x 60 warehouse", player.Scene, maxRatio: 2, checksGarbage: true, eachFrame: () =>
        {
            // One turn takes about 126 frames (2π x 20). At 0.4 of the size from the centre, the
            // pointer stays inside the area.
            var (sin, cos) = MathF.SinCos(frame++ / 20f);
            player.Scene.Input.PointerMove(area.Center + new Vector2(cos, sin) * area.Size * 0.4f);
        });

        FrameCost OpenFull(int level)
        {
            SampleSaves.FillWarehouse(level);
            return bench.Frames(player.Enter(GameState.warehouse).Scene);
        }
    }
}
