namespace Starhaul.Engine;

/// <summary>One of the eight ways to lay a bitmap on the pixels without resampling it: where its two axes point.</summary>
internal readonly record struct Orientation(Vector2 Across, Vector2 Down)
{
    public static readonly Orientation Upright = new(Vector2.UnitX, Vector2.UnitY);

    public bool SwapsSides => Across.X == 0;

    /// <summary>Null unless the transform only moves, mirrors and turns by quarters, at exactly that scale.</summary>
    public static Orientation? Of(in Matrix3x2 transform, float scale)
    {
        var across = new Vector2(transform.M11, transform.M12) / scale;
        var down = new Vector2(transform.M21, transform.M22) / scale;
        var axes = (Vector2.Abs(across), Vector2.Abs(down));
        var isSquare = axes == (Vector2.UnitX, Vector2.UnitY) || axes == (Vector2.UnitY, Vector2.UnitX);
        return isSquare ? new Orientation(across, down) : null;
    }
}
