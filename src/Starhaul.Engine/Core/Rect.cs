/*
 * Immutable float rectangle arithmetic for clipping and culling, with the far edges derived from
 * position and size.
 */
using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    /// <summary>
    /// Right and bottom edges are outside, so a point on a shared border belongs to one neighbour
    /// only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Position, other.Position);
        var max = Vector2.Min(Position + Size, other.Position + other.Size);
        // Rectangles apart from each other would give a negative size; clamping makes it zero,
        // which IsEmpty reports.
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>
    /// Negative edges grow the rectangle, as the painter does to allow for overhang.
    /// </summary>
    public Rect Shrink(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, Math.Max(0, Width - edges.Horizontal), Math.Max(0, Height - edges.Vertical));

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Each side's transformed vector adds its absolute extent per axis, so a 4 by 2 rectangle
        // turned a quarter becomes 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return new Rect(center - size / 2, size);
    }
}
