namespace Starhaul.Game.Online;

/// <summary>A network that keeps rewarded videos loaded and shows them.</summary>
public interface IAdNetwork
{
    IRewardedVideoListener? Listener { get; set; }

    void Initialize(string appId, string appKey);

    void AddAutoLoad(string placementId);

    void RemoveAutoLoad(string placementId);

    bool IsReady(string placementId);

    void Show(string placementId, IReadOnlyDictionary<string, string> extra);
}

/// <summary>What an ad network reports, on any thread. <c>info</c> is its description of the showing, as JSON.</summary>
public interface IRewardedVideoListener
{
    void OnAdLoad(string placementId);

    void OnAdLoadFail(string placementId, string errorCode, string errorMessage);

    void OnAdVideoStart(string info);

    void OnAdVideoEnd(string info);

    void OnAdVideoPlayFail(string errorMessage);

    void OnAdClick(string placementId, string info);

    void OnReward(string info);

    void OnAdVideoClosed(string info);
}
