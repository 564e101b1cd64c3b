using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Shows the loading view until it is disposed, so that no way out of a routine leaves the view up.</summary>
internal sealed class Loading : IDisposable
{
    public Loading() => UIManager.Instance.ShowLoadingView();

    public void Dispose() => UIManager.Instance.HideLoadingView();
}
