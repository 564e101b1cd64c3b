namespace Starhaul.Game.UI.Framework;

/// <summary>One of the interface's symbols, in the accent colour unless another is given.</summary>
public sealed class Glyph : Picture
{
    public Glyph(string name, float size = 64, Color? color = null) : base(Art.Glyph(name))
    {
        this.Sized(size);
        Color = color ?? Theme.Accent;
    }
}
