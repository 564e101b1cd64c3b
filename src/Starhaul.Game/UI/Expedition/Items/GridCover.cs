using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Lies over a grid, as its sibling, and keeps clicks, drags and drops away from it.</summary>
public sealed class GridCover : Column
{
    /// <param name="reason">Shown under a lock; without one the cover only dims.</param>
    public GridCover(string? reason = null)
        : base(gap: 16, Justify.Center)
    {
        CatchesPointer = true;
        this.Fill().Padded(16);
        if (reason is not null)
        {
            Add(new Picture("Images/UI/lock").Sized(120));
            Add(new Label(reason) { Color = Theme.Text, Outline = Theme.Ink, IsBold = true, Alignment = Anchor.Center });
        }
    }

    protected override void Draw(Painter painter) =>
        painter.FillRect(LocalRect, Theme.Ink.WithAlpha(0.72f), ItemEntityGridUI.CellRadius);
}
