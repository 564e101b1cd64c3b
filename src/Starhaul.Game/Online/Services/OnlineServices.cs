namespace Starhaul.Game.Online;

/// <summary>The outside parties, as the program that hosts the game supplies them.</summary>
/// <param name="TargetHost">The backend's base address, ending in "/".</param>
public sealed record OnlineServices(
    string TargetHost,
    IAccountService Account,
    IAdNetwork Ads,
    IWebBrowser Browser,
    ICredentialStore Credentials)
{
    private static OnlineServices? current;

    /// <summary>Set before the game starts.</summary>
    public static OnlineServices Current
    {
        get => current ?? throw new InvalidOperationException("The online services have not been supplied.");
        set => current = value;
    }
}
