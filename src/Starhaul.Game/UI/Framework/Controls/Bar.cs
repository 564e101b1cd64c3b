/*
 * Paints a border, a dark trough and a fill whose width follows Fraction; the colour and the
 * fraction only ask for a repaint when set.
 */
namespace Starhaul.Game.UI.Framework;

/// <summary>Shows how full something is. Changing it costs no layout and no memory.</summary>
public class Bar : Node
{
    private const float Radius = 6;

    public Bar(Color color, float height = 26)
    {
        Color = color;
        Height = height;
    }

    public Color Color { get; set => Repaint(ref field, value); }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Fraction { get; set => Repaint(ref field, value > 0 ? Math.Min(value, 1) : 0); }

    /// <summary>
    /// Show(30, 120) gives 0.25. A maximum of 0 or less shows an empty bar instead of dividing by
    /// it.
    /// </summary>
    public void Show(float value, float maximum) => Fraction = maximum > 0 ? value / maximum : 0;

    protected override void Draw(Painter painter)
    {
        // The border is 3 thick but thins on low bars: a height of 12 gives 2.
        var inside = LocalRect.Shrink(Math.Min(3, Size.Y / 6));
        var filled = inside with { Width = inside.Width * Fraction };
        painter.FillRect(LocalRect, Theme.Edge, Radius);
        painter.FillRect(inside, Theme.Ink, Radius / 2);
        painter.FillRect(filled, Color, Radius / 2);
        painter.FillRect(filled with { Height = filled.Height * 0.35f }, Color.White.WithAlpha(0.25f));
    }
}
