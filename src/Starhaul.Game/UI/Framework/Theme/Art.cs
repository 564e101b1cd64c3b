namespace Starhaul.Game.UI.Framework;

/// <summary>The pictures of the interface itself. Those of the game's things come from the asset manager.</summary>
public static class Art
{
    public static Sprite? Ui(string name) => Host.Resources.Sprite("Images/UI/" + name);

    /// <summary>A white symbol, to be shown in any colour.</summary>
    public static Sprite? Glyph(string name) => Ui("Glyph/" + name);

    public static Sprite? Backdrop(string name) => Host.Resources.Sprite("Images/Backdrop/" + name);
}
