using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Where a dragged item may land, as offsets from the cell under the pointer, the most natural place first.</summary>
internal static class DropCandidates
{
    private static readonly GridIndex Here = new(0, 0), Left = new(-1, 0), Right = new(1, 0), Up = new(0, -1), Down = new(0, 1);

    // Each list holds every place that covers the pointer, so that no part of a gap that fits refuses the item.
    public static GridIndex[] For(CellType cellType, bool isLeft, bool isUp) => (cellType, isLeft, isUp) switch
    {
        (CellType.c1, _, _) => [Here],
        (CellType.c11, true, _) => [Left, Here],
        (CellType.c11, false, _) => [Here, Right, Left],
        (CellType.c1_1, _, true) => [Up, Here],
        (CellType.c1_1, _, false) => [Here, Down, Up],
        (CellType.c11_11, true, true) => [Up + Left, Left, Up, Here],
        (CellType.c11_11, true, false) => [Left, Up + Left, Here, Down + Left, Up],
        (CellType.c11_11, false, true) => [Up, Here, Up + Right, Up + Left, Down + Left, Left],
        (CellType.c11_11, false, false) => [Here, Right, Down, Down + Right, Up, Up + Left, Left],
        _ => Covering(cellType, isLeft, isUp),
    };

    // Every place that keeps the item under the pointer, the best centred first.
    private static GridIndex[] Covering(CellType cellType, bool isLeft, bool isUp)
    {
        var pointer = new Vector2(isLeft ? 0.25f : 0.75f, isUp ? 0.25f : 0.75f);
        var centre = new Vector2(CellSystem.GetCellWidth(cellType), CellSystem.GetCellHeight(cellType)) / 2;
        return
        [
            .. CellSystem.GetCellTypeOffsetIndexes(cellType)
                .OrderBy(cell => Vector2.DistanceSquared(new Vector2(cell.X, cell.Y) + pointer, centre))
                .Select(cell => new GridIndex(-cell.X, -cell.Y)),
        ];
    }
}
