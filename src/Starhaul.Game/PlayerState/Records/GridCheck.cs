namespace Starhaul.Game.PlayerState;

/// <summary>Checks grids that were read from a file or from the wire before the game relies on them.</summary>
public static class GridCheck
{
    /// <summary>The most rows that a grid may have; a generated one grows with the planet level.</summary>
    public const int MaxHeight = 4096;

    private const int MaxWidth = 64;

    /// <summary>For a stranger's grid: of a size that can be built, and every item known, sound and laid out.</summary>
    public static bool IsSound(ItemGridEntity? grid) =>
        grid?.itemStoreDatas is not null
        && HasSize(grid)
        && grid.itemStoreDatas.All(item =>
            item?.itemEntityData is { } values && values.itemId == item.itemId && item.Config is not null)
        && HasSoundItems(grid)
        && grid.IsLaidOut();

    /// <summary>
    /// For a grid of the player's own, whose items are laid out anew after loading when they are not (see
    /// <see cref="StorageRules"/>): every item that the tables know holds values in range.
    /// </summary>
    public static bool HasSoundItems(ItemGridEntity grid) => grid.itemStoreDatas.TrueForAll(RecordCheck.IsSound);

    /// <summary>
    /// For a grid whose items are settled anew before use (see <see cref="ItemGridEntity.Resettle"/>): its size and its
    /// items. Where they lie does not count, as a change of the tables can widen one onto another.
    /// </summary>
    public static bool CanRebuild(ItemGridEntity grid) => HasSize(grid) && HasSoundItems(grid);

    /// <summary>Whether a grid of that width with that many cells can be built.</summary>
    public static bool CanBuild(int width, int cellCount) => width > 0 && IsSize(width, cellCount / width);

    public static bool HasSize(ItemGridEntity grid) => IsSize(grid.widthCellCount, grid.heightCellCount);

    /// <summary>Supplies what a writer may leave out: the cell map and the ids' copies.</summary>
    public static void Restore(ItemGridEntity grid)
    {
        foreach (var item in grid.itemStoreDatas)
        {
            item.itemEntityData.itemId = item.itemId;
        }

        if (HasSize(grid) && !HasCellMapOfItsSize(grid) && grid.CanBeLaidOut())
        {
            grid.ReGenerateCellMap();
        }
    }

    private static bool HasCellMapOfItsSize(ItemGridEntity grid) =>
        grid.cellMap.Count == grid.widthCellCount && grid.cellMap.TrueForAll(column => column.Count == grid.heightCellCount);

    private static bool IsSize(int width, int height) => width is > 0 and <= MaxWidth && height is > 0 and <= MaxHeight;
}
