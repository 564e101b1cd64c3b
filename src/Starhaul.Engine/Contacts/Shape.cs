namespace Starhaul.Engine;

/// <summary>An upright box with rounded corners. Circles, boxes and capsules are special cases, so one test serves all.</summary>
public readonly record struct Shape(Vector2 HalfSize, float Radius)
{
    public static Shape Circle(float radius) => new(Vector2.Zero, radius);

    public static Shape Box(Vector2 halfSize) => new(halfSize, 0);

    public static Shape operator *(Shape shape, float scale) => new(shape.HalfSize * scale, shape.Radius * scale);

    /// <summary>Whether this shape touches another whose centre lies at <paramref name="offset"/> from its own.</summary>
    public bool Overlaps(Shape other, Vector2 offset)
    {
        var gap = Vector2.Max(Vector2.Abs(offset) - HalfSize - other.HalfSize, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
