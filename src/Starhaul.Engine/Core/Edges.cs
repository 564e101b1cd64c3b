namespace Starhaul.Engine;

/// <summary>A distance from each side of a rectangle. A plain number converts to the same distance all round.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
