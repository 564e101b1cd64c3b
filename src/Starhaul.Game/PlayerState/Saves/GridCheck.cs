namespace Starhaul.Game.PlayerState;

/// <summary>Checks grids that were read from a file or from the wire before the game relies on them.</summary>
public static class GridCheck
{
    private const int MaxWidth = 64;
    private const int MaxHeight = 4096;

    /// <summary>Whether the cell map has the grid's size, and every item is known and lies on cells of its own.</summary>
    public static bool IsSound(ItemGridEntity? grid)
    {
        if (grid?.itemStoreDatas is null || !HasSize(grid) || !HasCellMap(grid))
        {
            return false;
        }

        var trial = new ItemGridEntity(grid.widthCellCount, grid.heightCellCount);
        return grid.itemStoreDatas.All(item =>
            item?.itemEntityData is { } values && values.itemId == item.itemId && trial.AddItem(item.itemId, item.Position));
    }

    /// <summary>Supplies what a writer may leave out: the cell map and the ids' copies. False for an impossible size.</summary>
    public static bool TryRestore(ItemGridEntity grid)
    {
        if (!HasSize(grid))
        {
            return false;
        }

        foreach (var item in grid.itemStoreDatas)
        {
            item.itemEntityData.itemId = item.itemId;
        }

        if (!HasCellMap(grid))
        {
            grid.ReGenerateCellMap();
        }

        return true;
    }

    private static bool HasSize(ItemGridEntity grid) =>
        grid is { widthCellCount: > 0 and <= MaxWidth, heightCellCount: > 0 and <= MaxHeight };

    private static bool HasCellMap(ItemGridEntity grid) =>
        grid.cellMap.Count == grid.widthCellCount && grid.cellMap.All(column => column.Count == grid.heightCellCount);
}
