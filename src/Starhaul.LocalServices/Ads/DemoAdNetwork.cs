/*
 * Answers ad requests by opening the demonstration card and turning its outcome into listener
 * events. Placements count as ready from AddAutoLoad until RemoveAutoLoad. Show reports the start,
 * and the card's callback reports the rest.
 */
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.LocalServices.Ads;

/// <summary>An ad network without ads: every video is the demonstration card, and it is always loaded.</summary>
public sealed class DemoAdNetwork : IAdNetwork
{
    private const string Info = """{"network":"demo"}""";

    private readonly HashSet<string> placements = [];

    public IRewardedVideoListener? Listener { get; set; }

    public void Initialize(string appId, string appKey) =>
        Log.Info("No ad network is connected; a demonstration card stands in.");

    public void AddAutoLoad(string placementId)
    {
        // Added before the listener is told, so that IsReady is already true inside OnAdLoad.
        placements.Add(placementId);
        Listener?.OnAdLoad(placementId);
    }

    public void RemoveAutoLoad(string placementId) => placements.Remove(placementId);

    public bool IsReady(string placementId) => placements.Contains(placementId);

    public void Show(string placementId, IReadOnlyDictionary<string, string> extra)
    {
        Listener?.OnAdVideoStart(Info);
        UIManager.Instance.Open<DemoAdCard>().Play(OnClosed);
    }

    /// <summary>
    /// A card closed early brings only the closing event; a watched one brings end, reward and
    /// close, in that order.
    /// </summary>
    private void OnClosed(bool isWatched)
    {
        if (isWatched)
        {
            Listener?.OnAdVideoEnd(Info);
            Listener?.OnReward(Info);
        }

        Listener?.OnAdVideoClosed(Info);
    }
}
