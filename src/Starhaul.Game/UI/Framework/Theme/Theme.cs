namespace Starhaul.Game.UI.Framework;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    /// <summary>The room between a screen's edge and its content.</summary>
    public const float Margin = 30;

    /// <summary>The room between neighbouring cards and controls.</summary>
    public const float Gap = 24;

    /// <summary>The least width and height of anything that is clicked.</summary>
    public const float TouchSize = 110;

    public static readonly Color Ink = Color.Hex("#0b1020");
    public static readonly Color Edge = Color.Hex("#2f4474");
    public static readonly Color ButtonEdge = Color.Hex("#5d86cf");
    public static readonly Color Accent = Color.Hex("#4fd6ff");
    public static readonly Color Amber = Color.Hex("#ffc061");
    public static readonly Color Danger = Color.Hex("#ff5c6c");
    public static readonly Color Health = Color.Hex("#6fe08a");
    public static readonly Color Text = Color.Hex("#e8f0ff");
    public static readonly Color SecondaryText = Color.Hex("#93a6cc");
    public static readonly Color TextOnAmber = Color.Hex("#3a1f00");

    /// <summary>What lies between a dialog and the screen beneath it.</summary>
    public static readonly Color Veil = Color.Hex("#04070fc0");
}
