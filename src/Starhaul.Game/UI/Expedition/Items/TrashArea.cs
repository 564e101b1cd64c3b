/*
 * Accepts a dragged item and has ItemEntityManager give it up. Preview and ClearPreview switch
 * isHovered, from which Draw takes the strength of the fill and of the dashed border.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The hatch through which an item is thrown away for good.</summary>
public sealed class TrashArea : Node, IDiscardTarget
{
    private const float Dash = 36;
    private const float Thickness = 5;

    private bool isHovered;

    public TrashArea()
    {
        Name = "Trash";
        CatchesPointer = true;
        Add(new Column(gap: 6, Justify.Center)
        {
            new Picture("Images/UI/Glyph/trash") { Color = Theme.Danger }.Sized(120),
            new Label("拖到此处丢弃", fontSize: 44) { Color = Theme.Danger, Alignment = Anchor.Center, Wraps = false },
        }.Fill().Padded(12));
    }

    /// <summary>
    /// Lights up alike for whatever item and point; whether the item may go is settled only in
    /// Drop, by the result of TryGiveUp.
    /// </summary>
    public void Preview(OwnedItem item, Vector2 point) => Repaint(ref isHovered, true);

    public void ClearPreview() => Repaint(ref isHovered, false);

    public bool Drop(OwnedItem item) => ItemEntityManager.TryGiveUp(item);

    protected override void Draw(Painter painter)
    {
        painter.FillRect(LocalRect, Color.Lerp(Theme.Ink, Theme.Danger, isHovered ? 0.4f : 0.1f).WithAlpha(0.9f));
        var color = Theme.Danger.WithAlpha(isHovered ? 1 : 0.7f);
        // Axis 0 runs along x and axis 1 along y. Each pass draws the two opposite sides along its
        // axis, the far one moved in by the thickness to stay inside.
        for (var axis = 0; axis < 2; axis++)
        {
            DrawDashes(painter, axis, across: 0, color);
            DrawDashes(painter, axis, across: Size[1 - axis] - Thickness, color);
        }
    }

    // An odd number of stretches, so that each side begins and ends with a dash.
    private void DrawDashes(Painter painter, int axis, float across, Color color)
    {
        // Setting the lowest bit makes an even count odd: a side of 300 gives 8, then 9 stretches
        // of 33.3. It also keeps the count at 1 or more, so the division below is never by zero.
        var stretches = (int)(Size[axis] / Dash) | 1;
        var (corner, size) = (new Vector2(across), new Vector2(Thickness));
        size[axis] = Size[axis] / stretches;
        for (var i = 0; i < stretches; i += 2)
        {
            // Replaces the component along the side; the other keeps the value of across.
            corner[axis] = i * size[axis];
            painter.FillRect(new Rect(corner, size), color);
        }
    }
}
