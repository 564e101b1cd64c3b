namespace Starhaul.Game.UI.Framework;

/// <summary>A bare symbol to click. Its name is the symbol's, unless it is given another.</summary>
public class IconButton : Tile
{
    public IconButton(string glyph, Action? onClick = null, float symbolSize = 72) : base(onClick)
    {
        this.Sized(Math.Max(Theme.TouchSize, symbolSize)).Named(glyph);
        Add(Symbol = new Glyph(glyph, symbolSize, Theme.Text).At(Anchor.Center));
    }

    public Glyph Symbol { get; }
}
