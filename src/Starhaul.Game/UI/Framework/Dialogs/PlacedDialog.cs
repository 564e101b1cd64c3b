namespace Starhaul.Game.UI.Framework;

/// <summary>A pop-up that stands by a target and points at it.</summary>
public abstract class PlacedDialog : HideOnClickOutsize
{
    private const float ArrowHeight = 30;
    private const float CanvasMargin = 50;

    private readonly Picture arrow = new Picture(Art.Glyph("down")).Sized(56).Tinted(Theme.ButtonEdge);

    protected PlacedDialog(bool letsPressThrough) : base(letsPressThrough) => Insert(0, arrow);

    /// <summary>
    /// Stands above the target, or below it when there is no room above, at least <paramref name="offsetY"/> from its
    /// centre and always on the canvas. Without a target it stands in the middle. Call it when the body is filled.
    /// </summary>
    public void AdjustDialogAndArrow(Node? target, float offsetY)
    {
        var canvas = GameRoot.CanvasSize;
        var size = Body.Measure(canvas.X - 2 * CanvasMargin);
        Body.MaxSize = canvas - new Vector2(2 * CanvasMargin);
        Body.At((canvas.X - size.X) / 2, (canvas.Y - size.Y) / 2);
        arrow.Visible = target is not null;
        if (target?.Bounds is not { Center: var center } bounds)
            return;

        var distance = Math.Max(offsetY, bounds.Height / 2) + ArrowHeight;
        var isBelow = center.Y < canvas.Y / 2 && center.Y - distance - size.Y < 0;
        var corner = new Vector2(center.X - size.X / 2, isBelow ? center.Y + distance : center.Y - distance - size.Y);
        Body.Offset = UIManager.AdjustRectTransformPosition(new Rect(corner, size), new Vector2(CanvasMargin, 0)).Position;

        var edge = isBelow ? Body.Offset.Y - ArrowHeight / 3 : Body.Offset.Y + size.Y + ArrowHeight / 3;
        arrow.CenteredAt(Math.Clamp(center.X, 2 * CanvasMargin, canvas.X - 2 * CanvasMargin), edge).Rotation = isBelow ? 180 : 0;
    }
}
