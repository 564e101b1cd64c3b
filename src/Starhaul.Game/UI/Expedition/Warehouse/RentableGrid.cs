using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A grid within the outline of its largest size; the cells that the player does not have yet show a lock.</summary>
public sealed class RentableGrid : Node
{
    private readonly Sprite? lockedCell = Host.Resources.Sprite("Images/Grid/locked-cell");
    private readonly ItemEntityGridUI view;

    public RentableGrid(ItemStoreArea area, int mostColumns, int mostRows)
    {
        this.Sized(mostColumns * ItemEntityGridUI.CellSize, mostRows * ItemEntityGridUI.CellSize);
        Add(view = new ItemEntityGridUI(area));
    }

    protected override void Draw(Painter painter)
    {
        for (var y = 0; y * ItemEntityGridUI.CellSize < Size.Y; y++)
        {
            for (var x = 0; x * ItemEntityGridUI.CellSize < Size.X; x++)
            {
                if (view.Grid?.IsIndexValid(new GridIndex(x, y)) == false)
                {
                    painter.DrawSprite(lockedCell, view.AreaOf(new GridIndex(x, y), CellType.c1));
                }
            }
        }
    }
}
