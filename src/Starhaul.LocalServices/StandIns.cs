using Starhaul.Game;
using Starhaul.Game.Online;
using Starhaul.LocalServices.Account;
using Starhaul.LocalServices.Ads;
using Starhaul.LocalServices.Backend;
using Starhaul.LocalServices.WebView;

namespace Starhaul.LocalServices;

/// <summary>
/// Supplies the game with a local stand-in for each outside party. Make it after <see cref="Host.Start"/> and before the
/// game, and dispose it after the game.
/// </summary>
public sealed class StandIns : IDisposable
{
    public const string BackendFolder = "backend";

    private readonly BackendServer? backend;

    public StandIns(GameSettings settings)
    {
        if (settings.TargetHost == "")
        {
            backend = new BackendServer(
                new BackendOptions(Host.Data.PathOf(BackendFolder), settings.SigningText, Time.Clock, Host.Resources));
        }

        OnlineServices.Current = new OnlineServices(
            backend?.Address ?? settings.TargetHost,
            new LocalAccountService(Host.Data.PathOf("account")),
            new DemoAdNetwork(),
            new NativeBrowser(),
            new FileCredentialStore(Host.Data.PathOf("credentials")));
    }

    public void Dispose() => backend?.Dispose();
}
