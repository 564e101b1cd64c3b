namespace Starhaul.Game.Online;

/// <summary>Makes the web views in which payment pages open.</summary>
public interface IWebBrowser
{
    /// <summary>The address of a page among the application's own web assets.</summary>
    string AssetUrl(string path);

    /// <param name="trustedDomain">The domain whose pages are trusted, and which requests name as their Referer.</param>
    IWebView CreateWebView(string trustedDomain);
}

/// <summary>A full-screen view of one page. Its events arrive on the main thread.</summary>
public interface IWebView
{
    event Action<WebMessage> MessageReceived;

    /// <summary>Gives the status code and the address.</summary>
    event Action<int, string> PageFinished;

    Node Node { get; }

    void Load(string url);
}

/// <summary>What a page says to the game.</summary>
public sealed record WebMessage(string Scheme, string Name, IReadOnlyDictionary<string, string> Arguments);
