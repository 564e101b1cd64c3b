using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Checks grids that were read from a file or from the wire before the game relies on them.</summary>
public static class GridCheck
{
    private const int MaxWidth = 64;
    private const int MaxHeight = 4096;

    /// <summary>For a stranger's grid: a cell map of its size, and every item known and on cells of its own.</summary>
    public static bool IsSound(ItemGridEntity? grid) =>
        grid?.itemStoreDatas is not null
        && HasSize(grid)
        && HasCellMap(grid)
        && grid.itemStoreDatas.All(item =>
            item?.itemEntityData is { } values && values.itemId == item.itemId && item.Config is not null)
        && CoverOf(grid) is not null;

    /// <summary>
    /// For a grid of the player's own: every item that the tables know lies inside it, on cells of its own, and the cell
    /// map marks those cells taken. An item that the tables have lost takes no cells, and a rebuild lets it go.
    /// </summary>
    public static bool IsSaveSound(ItemGridEntity grid) =>
        HasSize(grid) && HasCellMap(grid) && CoverOf(grid) is { } cover && MatchesCover(grid, cover);

    /// <summary>As <see cref="IsSaveSound"/>, for a grid whose cell map is rebuilt from its items before use.</summary>
    public static bool CanRebuild(ItemGridEntity grid) => HasSize(grid) && CoverOf(grid) is not null;

    /// <summary>Whether a grid of that width with that many cells can be built.</summary>
    public static bool CanBuild(int width, int cellCount) => width > 0 && IsSize(width, cellCount / width);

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

    private static bool HasSize(ItemGridEntity grid) => IsSize(grid.widthCellCount, grid.heightCellCount);

    private static bool IsSize(int width, int height) => width is > 0 and <= MaxWidth && height is > 0 and <= MaxHeight;

    private static bool HasCellMap(ItemGridEntity grid) =>
        grid.cellMap.Count == grid.widthCellCount && grid.cellMap.All(column => column.Count == grid.heightCellCount);

    /// <summary>The cells that the known items cover; null when one of them sticks out of the grid or two share a cell.</summary>
    private static bool[,]? CoverOf(ItemGridEntity grid)
    {
        var cover = new bool[grid.widthCellCount, grid.heightCellCount];
        foreach (var item in grid.itemStoreDatas)
        {
            if (item.Config is not { } config)
            {
                continue;
            }

            foreach (var offset in CellSystem.GetCellTypeOffsetIndexes(config.cellType))
            {
                var cell = item.Position + offset;
                if (!grid.IsIndexValid(cell) || cover[cell.X, cell.Y])
                {
                    return null;
                }

                cover[cell.X, cell.Y] = true;
            }
        }

        return cover;
    }

    // A cell that no known item covers may still be marked taken: by an item that the tables have lost, say.
    private static bool MatchesCover(ItemGridEntity grid, bool[,] cover)
    {
        for (var x = 0; x < grid.widthCellCount; x++)
        {
            var marks = grid.cellMap[x];
            for (var y = 0; y < grid.heightCellCount; y++)
            {
                var isMarkedTaken = marks[y] is CellOccupyType.occpied or CellOccupyType.willUnAvailable;
                if (!Enum.IsDefined(marks[y]) || (cover[x, y] && !isMarkedTaken))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
