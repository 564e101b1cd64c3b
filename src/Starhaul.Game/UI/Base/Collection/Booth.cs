using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Base;

/// <summary>An item's booth as the saved records have it right now.</summary>
public readonly record struct Booth(ItemConfig Item)
{
    public int Level => Records.collectionDataList.GetCollectionData(Item.itemId).level;

    /// <summary>At the top level, or as high as the reception allows.</summary>
    public bool IsAtLimit => Level >= CollectionDataList.GetLevelLimit()
        || Level >= FacilityData.GetCollectionLevelLimit(Records.facilityData.receptionLevel);

    public int CopiesNeeded => CollectionDataList.GetLevelUpNeedItemCount(Level);

    public bool HasCopies => GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(Item.itemId) >= CopiesNeeded;

    public CollectionEffectType Effect => CollectionConfig.GetCollectionItemIdList().Contains(Item.itemId)
        ? CollectionConfig.GetCollectionEffectType(Item.itemId)
        : CollectionEffectType.energyCoin;

    private static LocalStorage Records => LocalStorage.Instance;

    private string Sign => CollectionConfig.GetCollectionEffectValueSign(Effect);

    /// <summary>What has a booth: the two items with an effect on runs, then every other top treasure.</summary>
    public static IEnumerable<ItemConfig> Exhibits()
    {
        const int TreasureQuality = 6;
        var tables = DataConfigManager.Instance;
        var treasures = tables.itemConfigs
            .Where(item => item is { quality: TreasureQuality, IsEquipment: false, itemType: not ItemType.钥匙 });
        return CollectionConfig.GetCollectionItemIdList().Select(tables.GetItemConfig).OfType<ItemConfig>().Union(treasures);
    }

    /// <summary>What the booth gives at that level, with its sign and without the effect's name.</summary>
    public string ValueAt(int level) => Sign + CollectionConfig.GetCollectionEffectValueText(Effect, AmountAt(level));

    public string DescriptionAt(int level) => Sign + CollectionConfig.GetCollectionEffectDescription(Effect, AmountAt(level));

    /// <summary>Takes the copies and saves; the caller has tested the limit and the stock.</summary>
    public void LevelUp()
    {
        for (var count = CopiesNeeded; count > 0; count--)
            GameDataStorage.Instance.warehouseItemGridEntity.RemoveFirstFoundItem(Item.itemId);
        Records.collectionDataList.LevelUpCollection(Item.itemId);
        Records.SaveAllData();
    }

    private float AmountAt(int level) => Effect == CollectionEffectType.energyCoin
        ? CollectionConfig.GetDailyEnergyCoin(level)
        : CollectionConfig.GetCollectionValue(Item.itemId, level);
}
