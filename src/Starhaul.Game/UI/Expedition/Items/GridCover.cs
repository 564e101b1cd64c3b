using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Lies over a grid, as its sibling, and keeps clicks, drags and drops away from it.</summary>
/// <remarks>
/// A lock also greys what it covers and says why on a seal. The seal stands above the cover's top edge, where the
/// screen keeps room for it, so that it hides none of the items that the player is to see through the lock.
/// What is added to a lock, such as a way to open it, sits at its foot.
/// </remarks>
public sealed class GridCover : Column
{
    public const float SealHeight = 60;

    private readonly bool isLock;

    /// <param name="reason">Shown on the seal of a lock; without one the cover only dims.</param>
    /// <param name="sealRise">How far the middle of the seal stands above the cover's top edge.</param>
    public GridCover(string? reason = null, float sealRise = SealHeight / 2)
        : base(gap: 16, Justify.End)
    {
        CatchesPointer = true;
        this.Fill().Padded(16);
        if (reason is null)
        {
            return;
        }

        isLock = true;
        Add(new Row(gap: 10)
        {
            new Picture("Images/UI/lock").Sized(48),
            new Label(reason, 44) { Color = Theme.Text, IsBold = true, Wraps = false },
        }.On(Plate.Seal).Padded(20, 0).Tall(SealHeight).Floating(Anchor.Top, 0, -sealRise - SealHeight / 2));
    }

    protected override void Draw(Painter painter)
    {
        if (isLock)
        {
            painter.Desaturate(LocalRect, ItemEntityGridUI.CellRadius);
        }

        painter.FillRect(LocalRect, Theme.Ink.WithAlpha(0.72f), ItemEntityGridUI.CellRadius);
    }
}
