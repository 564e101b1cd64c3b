using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>The one drag controller.</summary>
public sealed class ItemEntityManager : SingletonMono<ItemEntityManager>
{
    /// <summary>The values of a newly made item; null for an id without a row.</summary>
    public static ItemEntityData? GetItemOriginalEntityData(int itemId) =>
        DataConfigManager.Instance.GetItemConfig(itemId) is { } item ? ItemEntityData.Fresh(item) : null;

    // PENDING
    public void CancelDrag()
    {
    }
}
