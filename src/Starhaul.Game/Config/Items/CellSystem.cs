namespace Starhaul.Game.Config;

/// <summary>The cells that each footprint covers. Every footprint is a rectangle, and items never rotate.</summary>
public static class CellSystem
{
    private static readonly GridIndex[][] Footprints = [.. Enum.GetValues<CellType>().Select(ListCells)];

    /// <summary>The covered cells relative to the top-left one, row by row.</summary>
    public static IReadOnlyList<GridIndex> GetCellTypeOffsetIndexes(CellType cellType) =>
        (uint)cellType < Footprints.Length ? Footprints[(int)cellType] : [];

    public static int GetCellCount(CellType cellType) => GetCellWidth(cellType) * GetCellHeight(cellType);

    public static int GetCellWidth(CellType cellType) => cellType switch
    {
        CellType.c11 or CellType.c11_11 => 2,
        CellType.c1111_1111 => 4,
        _ => 1,
    };

    public static int GetCellHeight(CellType cellType) =>
        cellType is CellType.c1_1 or CellType.c11_11 or CellType.c1111_1111 ? 2 : 1;

    private static GridIndex[] ListCells(CellType cellType)
    {
        var width = GetCellWidth(cellType);
        return [.. Enumerable.Range(0, GetCellCount(cellType)).Select(cell => new GridIndex(cell % width, cell / width))];
    }
}
