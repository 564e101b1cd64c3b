/*
 * Ties one rewarded-video placement to the ad network. Initializing registers this object as the
 * network's listener and asks for automatic loading, showing plays the video if the network
 * reports it ready, and destroying takes back both registrations. The network then reports through
 * the listener callbacks: load results go on as status text through the base class, the reward
 * runs the action given at construction, and the rest is only logged.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Online;

/// <summary>The rewarded video, which the network keeps loaded by itself. Only its reward report grants anything.</summary>
public sealed class AutoRewardVideoAdOperator(IAdNetwork network, string placementId, Action onReward)
    : BaseAdOperator, IRewardedVideoListener
{
    public override void initializeAd()
    {
        // The listener is in place before loading is requested, so that even an immediate load
        // result finds it.
        network.Listener = this;
        RaiseStatus("Loading...");
        network.AddAutoLoad(placementId);
    }

    public override void destroyAd()
    {
        network.Listener = null;
        network.RemoveAutoLoad(placementId);
    }

    public override void showAd()
    {
        // Readiness is asked of the network at each call; the status raised by OnAdLoad is only
        // text for subscribers and decides nothing here.
        if (network.IsReady(placementId))
        {
            Log.Info("激励视频播放.");
            network.Show(placementId, new Dictionary<string, string> { ["Scenario"] = placementId });
        }
        else
        {
            const string Unavailable = "激励视频无法播放";
            Feedback.Current.Toast(Unavailable);
            Log.Info(Unavailable);
        }
    }

    public void OnAdLoad(string placementId)
    {
        Log.Info($"Developer callback onAdLoad :{placementId}");
        setAdReadyStatus(true);
    }

    public void OnAdLoadFail(string placementId, string errorCode, string errorMessage)
    {
        Log.Info($"Developer callback onAdLoadFail : : {placementId}--erg.errorCode:{errorCode}--msg:{errorMessage}");
        RaiseStatus("Load failed.");
    }

    public void OnAdVideoStart(string info) => Log.Info($"Developer onAdVideoStart------->{info}");

    public void OnAdVideoEnd(string info) => Log.Info($"Developer onAdVideoEnd------->{info}");

    public void OnAdVideoPlayFail(string errorMessage) =>
        Log.Info($"Developer onAdVideoPlayFail------->{RecordJson.Write(errorMessage)}");

    public void OnAdClick(string placementId, string info) => Log.Info($"Developer callback onAdClick :{placementId}->{info}");

    public void OnReward(string info)
    {
        onReward();
        Log.Info($"Developer onReward------->{info}");
    }

    public void OnAdVideoClosed(string info) => Log.Info($"Developer onAdVideoClosed------->{info}");
}
