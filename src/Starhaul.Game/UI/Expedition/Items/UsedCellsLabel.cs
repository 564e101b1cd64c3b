/*
 * Shows how full one storage area is, and recounts its cells only when the grid or its revision
 * has changed.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A grid's cells in use out of its capacity, which overflow rows exceed. It follows the grid by itself.</summary>
public sealed class UsedCellsLabel : Label
{
    private readonly ItemStoreArea area;
    /// <summary>
    /// The grid is remembered with its revision, since a different grid could have the same number.
    /// </summary>
    private (ItemGridEntity? Grid, int Revision) counted;

    public UsedCellsLabel(ItemStoreArea area) : base("", fontSize: 42)
    {
        this.area = area;
        Wraps = false;
    }

    protected override void Update()
    {
        if (ItemEntityManager.GridOf(area) is not { } grid || counted == (grid, grid.Revision))
        {
            return;
        }

        counted = (grid, grid.Revision);
        var cells = grid.cellMap.SelectMany(column => column).ToList();
        // Cells marked willUnAvailable count as used but not as capacity: 18 occupied, 2 empty and
        // 3 such cells read "21/20".
        var used = cells.Count(cell => cell is CellOccupyType.occpied or CellOccupyType.willUnAvailable);
        var capacity = cells.Count(cell => cell is CellOccupyType.occpied or CellOccupyType.empty);
        Text = $"{used}/{capacity}";
        // Amber begins at exactly full, not only beyond it.
        Color = used < capacity ? Theme.SecondaryText : Theme.Amber;
    }
}
