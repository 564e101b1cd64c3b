/*
 * Owns the rewarded-video operator and carries a reward from the network's callback into the frame
 * loop. ShowRewardedAd stores the caller's action, the operator's reward callback copies it to a
 * second field, and Update takes it from there and runs it.
 */
namespace Starhaul.Game.Online;

/// <summary>Starts the ad network and hands its rewards over to the main thread.</summary>
public sealed class ToponAdManager : SingletonMono<ToponAdManager>
{
    private readonly IAdNetwork network = OnlineServices.Current.Ads;
    private readonly AutoRewardVideoAdOperator adOperator;
    private volatile Action? rewardAdCallback;
    private Action? rewardAction;

    public ToponAdManager() =>
        adOperator = new AutoRewardVideoAdOperator(network, GameSettings.Current.AdPlacementId, GetAdvertisingReward);

    public void InitAdSDK()
    {
        network.Initialize(GameSettings.Current.AdAppId, GameSettings.Current.AdAppKey);
        InitializeAutoRewardedAds();
    }

    public void ShowRewardedAd(Action? action)
    {
        rewardAdCallback = action;
        adOperator.showAd();
    }

    /// <summary>
    /// The exchange empties the field while reading it, so a reward that was handed over runs in
    /// one frame only.
    /// </summary>
    protected override void Update() => Interlocked.Exchange(ref rewardAction, null)?.Invoke();

    protected override void OnDisable() => adOperator.destroyAd();

    private static void statusChange(object? sender, string status) =>
        Log.Info($"statusChange() >>> selfer: {sender} status: {status}");

    private void InitializeAutoRewardedAds()
    {
        // Subscribing comes first because initializeAd already raises a status, which would
        // otherwise go unlogged.
        adOperator.statusChangeEvent += statusChange;
        adOperator.initializeAd();
    }

    private void GetAdvertisingReward() => Volatile.Write(ref rewardAction, rewardAdCallback);
}
