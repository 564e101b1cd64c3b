namespace Starhaul.Game.UI.Framework;

/// <summary>How a caller wants a dialog's button to look.</summary>
public sealed record ButtonConfig(bool isShowWatchAdIcon)
{
    public static readonly ButtonConfig WatchAd = new(isShowWatchAdIcon: true);
}
