using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The tick on what the ship carries.</summary>
public sealed class FittedMark : Swatch
{
    public FittedMark(float size) : base(Theme.Amber, radius: size / 2) =>
        this.Sized(size).Add(new Glyph("check", size * 0.7f, Theme.TextOnAmber).At(Anchor.Center));
}
