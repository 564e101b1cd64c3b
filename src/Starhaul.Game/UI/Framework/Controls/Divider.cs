namespace Starhaul.Game.UI.Framework;

/// <summary>A thin line across a column.</summary>
public sealed class Divider : Swatch
{
    public Divider() : base(Theme.Edge) => Height = 3;
}
