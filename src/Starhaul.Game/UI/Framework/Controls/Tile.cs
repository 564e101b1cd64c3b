using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>Anything clickable, with content of its own: it lights up under the pointer, gives way to a press and sounds.</summary>
public class Tile(Action? onClick = null) : Pressable(onClick)
{
    public UISoundType? Sound { get; set; } = UISoundType.Click;

    public bool ShowsRedPoint
    {
        get => RedPoint.Visible;
        set => RedPoint.Visible = value;
    }

    private Node RedPoint => field ??= AddRedPoint();

    protected override void Draw(Painter painter)
    {
        if (IsHovered && Enabled && Background is Plate plate)
            painter.DrawSprite(plate.Highlight, LocalRect);
    }

    protected override void OnClick()
    {
        if (Sound is { } sound)
            UISound.PlayUISound(sound);
        base.OnClick();
    }

    protected override void OnStateChanged()
    {
        // By the same few units whatever the size, so that a wide row moves no more than a small button.
        var step = Math.Min(0.06f, 14 / Math.Max(1, Math.Max(Size.X, Size.Y)));
        var isLifted = IsHovered && Enabled && Background is not Plate;
        Scale = new Vector2(IsPressed ? 1 - step : isLifted ? 1 + step : 1);
    }

    private Picture AddRedPoint()
    {
        var point = new Picture(Art.Ui("red-point")).Sized(60).Floating(Anchor.TopRight, 16, -18).Named("RedPoint").Hidden();
        Add(point);
        return point;
    }
}
