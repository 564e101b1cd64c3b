using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>One booth of the showcase; level 0 is a booth that is still locked.</summary>
public sealed class CollectionData
{
    public int itemId;
    public int level;
}

/// <summary>The showcase: its booths, and when their daily coins were last claimed.</summary>
public sealed class CollectionDataList
{
    public long getDailyEnergyTime;
    public List<CollectionData> collectionDataList = [];

    public const int LevelLimit = 20;

    public static int GetLevelLimit() => LevelLimit;

    /// <summary>The copies of the item that it takes to leave a level.</summary>
    public static int GetLevelUpNeedItemCount(int level) => level switch
    {
        0 or 1 => 1,
        2 or 3 => 2,
        4 or 5 => 3,
        _ => 4,
    };

    public bool IsCanGetDialyEnergyCoin() =>
        TimeHelper.GetDay(getDailyEnergyTime) < TimeHelper.GetDay(TimeHelper.Get13bitTime()) && GetDailyEnergyCoin() > 0;

    public int GetDailyEnergyCoin()
    {
        var effectItemIds = CollectionConfig.GetCollectionItemIdList();
        return collectionDataList
            .Where(booth => !effectItemIds.Contains(booth.itemId))
            .Sum(booth => CollectionConfig.GetDailyEnergyCoin(booth.level));
    }

    /// <summary>The item's booth, or a level-0 one that is not stored.</summary>
    public CollectionData GetCollectionData(int itemId) =>
        collectionDataList.Find(booth => booth.itemId == itemId) ?? new CollectionData { itemId = itemId };

    public void LevelUpCollection(int itemId)
    {
        var booth = GetCollectionData(itemId);
        if (!collectionDataList.Contains(booth))
        {
            collectionDataList.Add(booth);
        }

        if (booth.level < GetLevelLimit())
        {
            booth.level++;
        }
    }
}
