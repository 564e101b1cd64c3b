namespace Starhaul.Engine;

/// <summary>A rectangle of one colour. Unlike a sprite, it can change its size every frame at no cost.</summary>
public class Swatch(Color color, float radius = 0) : Node
{
    public Color Color { get; set => Repaint(ref field, value); } = color;

    protected internal override void Draw(Painter painter) => painter.FillRect(LocalRect, Color, radius);
}
