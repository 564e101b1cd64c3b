namespace Starhaul.Game.UI.Framework;

/// <summary>A full screen. <see cref="MainCanvas"/> shows one at a time.</summary>
public abstract class Panel : Node
{
    /// <param name="backdrop">The name of a painted backdrop; null for a screen that paints its own or lies over another.</param>
    protected Panel(string? backdrop = null)
    {
        this.Fill().Hide();
        Background = backdrop is null ? null : Art.Backdrop(backdrop);
        CatchesPointer = true;
    }
}
