namespace Starhaul.Game.Foundation;

/// <summary>A cell of an item grid: its column from the left and its row from the top.</summary>
public readonly record struct GridIndex(int X, int Y)
{
    /// <summary>No position at all; it lies outside every grid.</summary>
    public static readonly GridIndex None = new(-1, -1);

    public static GridIndex operator +(GridIndex a, GridIndex b) => new(a.X + b.X, a.Y + b.Y);
}
