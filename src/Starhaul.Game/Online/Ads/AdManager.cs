namespace Starhaul.Game.Online;

/// <summary>The one gate for everything that is paid for by watching an ad.</summary>
public sealed class AdManager : SingletonMono<AdManager>
{
    /// <summary>Runs the action at once for players who need see no ads, else in the frame after the video's reward.</summary>
    public void ShowRewardAd(Action? getRewardAction)
    {
        if (CloudManager.Instance.isLocalTyrant || CloudManager.Instance.IsFreeAd())
        {
            getRewardAction?.Invoke();
        }
        else
        {
            ToponAdManager.Instance.ShowRewardedAd(getRewardAction);
        }
    }

    protected override void Start() => DoInitSDK();

    private static void DoInitSDK() => ToponAdManager.Instance.InitAdSDK();
}
