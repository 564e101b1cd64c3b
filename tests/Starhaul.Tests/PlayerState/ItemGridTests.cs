using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.PlayerState;

public sealed class ItemGridTests : IDisposable
{
    private readonly LoadedGame game = new();

    private static int Single => ItemOf(CellType.c1);

    private static int Square => ItemOf(CellType.c11_11);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_take_the_first_place_that_fits_and_a_refusal_changes_nothing()
    {
        var grid = new ItemGridEntity(3, 3);
        Assert.All([Single, Square, ItemOf(CellType.c11)], id => Assert.True(grid.TryAddItem(id)));

        Assert.False(grid.TryAddItem(ItemOf(CellType.c1_1)));
        Assert.False(grid.AddItem(Single, GridIndex.None));
        Assert.False(grid.TryAddItem(DataConfigManager.NoItemId));
        Assert.False(grid.RemoveItem(Square, new GridIndex(2, 1)));
        Assert.Equal("### .## ##.", Cells(grid));

        Assert.True(grid.RemoveItem(Square, new GridIndex(1, 0)));
        Assert.Equal("#.. ... ##.", Cells(grid));
    }

    [Fact]
    public void Overflow_rows_take_back_their_own_items_but_no_new_ones()
    {
        var grid = new ItemGridEntity(3, 2);
        grid.TryAddItem(ItemOf(CellType.c11));
        grid.AddItem(Single, new GridIndex(2, 1));
        Assert.True(grid.FlexibleAddItem(Square));
        Assert.Equal("##. ### !!x", Cells(grid));

        var square = grid.itemStoreDatas[^1];
        grid.RemoveItem(square);
        Assert.Equal("##. ..# xxx", Cells(grid));
        Assert.False(grid.TryAddItem(Square));

        Assert.True(grid.PutBack(square));
        Assert.Equal("##. ### !!x", Cells(grid));
        Assert.False(new ItemGridEntity(1, 1).FlexibleAddItem(Square));

        // A move that finds its target taken leaves the item where it was, overflow cells and all.
        Assert.False(new StoredItem(grid, square, ItemStoreArea.warehouseArea).TryMoveTo(grid, new GridIndex(0, 0)));
        Assert.Equal(("##. ### !!x", square), (Cells(grid), grid.itemStoreDatas[^1]));
    }

    [Theory]
    [InlineData(CellType.c11, 1, 1, true, true, 0, 1)]
    [InlineData(CellType.c11, 3, 1, false, true, 2, 1)]
    [InlineData(CellType.c1_1, 1, 2, true, false, 1, 1)]
    [InlineData(CellType.c11_11, 1, 1, true, true, 0, 0)]
    [InlineData(CellType.c11_11, 1, 1, false, false, 1, 1)]
    [InlineData(CellType.c1111_1111, 2, 1, true, false, 0, 1)]
    [InlineData(CellType.c1, 4, 0, true, true, -1, -1)]
    public void A_drop_lands_near_the_pointer(CellType type, int x, int y, bool isLeft, bool isUp, int toX, int toY) =>
        Assert.Equal(new GridIndex(toX, toY), new ItemGridEntity(4, 3).GetDimItemPosition(new(x, y), type, isLeft, isUp));

    [Fact]
    public void A_gap_that_just_fits_takes_the_item_wherever_the_pointer_is_over_it()
    {
        foreach (var type in Enum.GetValues<CellType>())
        {
            var gap = new ItemGridEntity(CellSystem.GetCellWidth(type), CellSystem.GetCellHeight(type));
            var places =
                from cell in CellSystem.GetCellTypeOffsetIndexes(type)
                from quarter in Enumerable.Range(0, 4)
                select gap.GetDimItemPosition(cell, type, isLeft: quarter % 2 == 0, isUp: quarter < 2);
            Assert.All(places, place => Assert.Equal(new GridIndex(0, 0), place));
        }
    }

    [Fact]
    public void A_copy_shares_nothing_and_a_lost_cell_map_is_rebuilt()
    {
        var grid = new ItemGridEntity(3, 2);
        grid.TryAddItem(Square, new ItemEntityData { itemId = Square, durability = 70 });
        var copy = new ItemGridEntity(grid);
        copy.itemStoreDatas[0].itemEntityData.durability++;
        copy.TryAddItem(Single);

        Assert.Equal(("##. ##.", 70), (Cells(grid), Assert.Single(grid.itemStoreDatas).itemEntityData.durability));
        copy.cellMap = [];
        copy.ReGenerateCellMap();
        Assert.Equal("### ##.", Cells(copy));
    }

    [Fact]
    public void A_resettled_grid_keeps_what_lies_well_moves_what_overlaps_and_lets_go_what_finds_no_room()
    {
        var grid = new ItemGridEntity(4, 2);
        var (square, single, wide, lost) = (Square, Single, ItemOf(CellType.c11), ItemOf(CellType.c1_1));
        grid.itemStoreDatas =
        [
            new() { itemId = square, indexX = 0, indexY = 0 },
            new() { itemId = single, indexX = 1, indexY = 1, isSearched = false, searchProgress = 0.5f },
            new() { itemId = wide, indexX = 5, indexY = 0 },
            new() { itemId = lost, indexX = 0, indexY = 0 },
        ];

        var left = grid.Resettle();

        Assert.Equal(lost, Assert.Single(left).itemId);
        Assert.Equal("###. ####", Cells(grid));
        Assert.Equal(
            [(square, 0, 0), (single, 2, 0), (wide, 2, 1)],
            grid.itemStoreDatas.Select(item => (item.itemId, item.indexX, item.indexY)));
        Assert.Equal((false, 0.5f), (grid.itemStoreDatas[1].isSearched, grid.itemStoreDatas[1].searchProgress));
    }

    private static int ItemOf(CellType cellType) =>
        DataConfigManager.Instance.itemConfigs.First(row => row.cellType == cellType).itemId;

    private static string Cells(ItemGridEntity grid) => string.Join(' ', Enumerable.Range(0, grid.heightCellCount)
        .Select(y => string.Concat(grid.cellMap.Select(column => ".#x!"[(int)column[y]]))));
}
