using Starhaul.Game.Online;

namespace Starhaul.LocalServices.WebView;

/// <summary>No browser at all: the two pages that a payment needs are drawn with the game's own controls.</summary>
public sealed class NativeBrowser : IWebBrowser
{
    internal const string AssetScheme = "asset";

    public string AssetUrl(string path) => $"{AssetScheme}:///{path}";

    public IWebView CreateWebView(string trustedDomain) => new NativeWebView(trustedDomain);
}
