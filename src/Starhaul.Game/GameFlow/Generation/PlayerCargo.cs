/*
 * Cuts a cabin down to a number of items that grows with the planet level. Trim keeps a small
 * cabin whole, while Sample moves random picks from a larger one into an empty grid of the same
 * size, with DrawLesser finding substitutes for surplus top finds.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Trims another player's cabin to what a victory on this planet should be worth.</summary>
public static class PlayerCargo
{
    private const int ItemsBeyondPlanetLevel = 5;
    private const int TopQuality = 6;
    private const int MaxTopQualityItems = 2;

    /// <summary>A copy of the cabin, or of a random part of it, with everything hidden.</summary>
    public static ItemGridEntity Trim(ItemGridEntity cabin, int planetLevel)
    {
        // On planet 3 the limit is 8: a cabin of 8 items stays whole, one of 9 is sampled.
        var limit = planetLevel + ItemsBeyondPlanetLevel;
        var copy = new ItemGridEntity(cabin);
        var loot = copy.itemStoreDatas.Count <= limit ? copy : Sample(copy, limit);
        loot.itemStoreDatas.ForEach(item => item.RetsetSearchState());
        return loot;
    }

    private static ItemGridEntity Sample(ItemGridEntity cabin, int limit)
    {
        var loot = new ItemGridEntity(cabin.widthCellCount, cabin.heightCellCount);
        // FindAll makes a new list, so taking picks out of it leaves the cabin's own list alone.
        var source = cabin.itemStoreDatas.FindAll(item => item.Config is not null);
        var topQualityItems = 0;
        while (source.Count > 0 && loot.itemStoreDatas.Count < limit)
        {
            var picked = Draw.OneOf(source);
            source.Remove(picked);
            var config = picked.Config!;
            var isRationed = config.quality == TopQuality && !CollectionConfig.GetCollectionItemIdList().Contains(config.itemId);
            // The counter rises only for rationed items, because && stops early. The first two go
            // in as they are; from the third on, DrawLesser is asked for a lesser item of the same
            // type.
            var standIn = isRationed && ++topQualityItems > MaxTopQualityItems ? DrawLesser(config) : null;
            var fits = standIn is null
                ? loot.TryAddItem(picked.itemId, picked.itemEntityData)
                : LootGenerator.Hide(loot, standIn) is not null;
            // The first pick without room ends the sampling, so the result may stay below the
            // limit.
            if (!fits)
            {
                break;
            }
        }

        return loot;
    }

    private static ItemConfig? DrawLesser(ItemConfig item)
    {
        var quality = Draw.Between(4, 5);
        var lesser = DataConfigManager.Instance.itemConfigs
            .FindAll(row => row.itemType == item.itemType && row.quality == quality);
        return lesser.Count > 0 ? Draw.OneOf(lesser) : null;
    }
}
