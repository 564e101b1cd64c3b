/*
 * Fills item grids by repeated weighted draws. The public Generate methods choose grid size, item
 * count, quality pool and odds, then hand them to Fill, directly or through FillTerrain. Each pass
 * of Fill rolls odds and a quality, narrows the item table to what matches and still fits, and
 * lets Hide place one pick as unsearched. Nothing is kept between calls, but the config tables
 * must be loaded first.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Rolls what lies on landforms, in key rooms and in the holds of enemies. All of it starts hidden.</summary>
public static class LootGenerator
{
    /// <summary>The highest planet level at which an enemy's cabin, which grows with the level, is a grid that can be built.</summary>
    public const int HighestPlanetLevel = 2 * (GridCheck.MaxHeight - MostEnemyCabinRows);

    private const int MostEnemyCabinRows = 7;
    /// <summary>
    /// Counts failures over a whole grid, not in a row; a success does not reset it.
    /// </summary>
    private const int MaxFailedDraws = 100;
    private const int TopQuality = 6;
    private const float AdvanceDropChance = 0.15f;
    private const float RareWeight = 0.025f;
    private const float KeyInTheOpenWeight = 0.012f;

    /// <summary>
    /// The range follows the enum's numeric order, so a type inserted between its ends becomes
    /// enemy cargo too.
    /// </summary>
    private static readonly ItemType[] EnemyCargoTypes =
        [.. Enum.GetValues<ItemType>().Where(type => type is >= ItemType.石料 and <= ItemType.资料 or ItemType.钥匙)];

    /// <summary>The weight of each item in one draw; 0 rules an item out.</summary>
    private delegate float Odds(ItemConfig item);

    public static ItemGridEntity GenerateSearchItem(int landformId, int landformQuality) =>
        FillTerrain(new ItemGridEntity(7, 2), Draw.Between(3, 5), landformId, landformQuality, KeyInTheOpenWeight);

    /// <summary>
    /// A level 2 key rolls with the quality odds of a quality 3 landform.
    /// </summary>
    public static ItemGridEntity GenerateKeyRoomItem(int landformId, int keyLevel) =>
        FillTerrain(new ItemGridEntity(7, 3), Draw.Between(5, 6), landformId, keyLevel + 1, RareWeight);

    /// <summary>Guardians hoard cores, data and keys.</summary>
    public static ItemGridEntity GenerateGuardianBackpackItem(int landformQuality)
    {
        // The roll sets both height and item count: 3 rows aim for 3 items.
        var rows = Draw.Between(3, 4);
        return Fill(new ItemGridEntity(4, rows), rows, GetSearchItemQualityRandomPool(landformQuality), () =>
            item => item.itemType is >= ItemType.武器核心 and <= ItemType.资料 or ItemType.钥匙 ? 1 : 0);
    }

    public static ItemGridEntity GenerateEnemyBackpackItem(int planetLevel)
    {
        // Whole-number division: level 5 adds 2, giving 7 to 9 rows and as many items.
        var rows = Draw.Between(5, MostEnemyCabinRows) + planetLevel / 2;
        return Fill(new ItemGridEntity(4, rows), rows, QualityOdds.OfEnemyCargo(planetLevel, richness: 1).ToPool(), () =>
            DrawEnemyCargoOdds(hasTreasures: false));
    }

    public static ItemGridEntity GenerateEnemySafeBoxItem(int planetLevel) =>
        Fill(new ItemGridEntity(2, 4), 2, QualityOdds.OfEnemyCargo(planetLevel, richness: 5).ToPool(), () =>
            DrawEnemyCargoOdds(hasTreasures: true));

    /// <summary>Puts a new item, still to be searched, at the first place that fits; null when there is none.</summary>
    public static ItemStoreData? Hide(ItemGridEntity grid, ItemConfig item)
    {
        if (!grid.TryAddItem(item.itemId, ItemEntityData.Fresh(item)))
        {
            return null;
        }

        // Reads the new entry back as the last in the list, so TryAddItem has to append.
        var stored = grid.itemStoreDatas[^1];
        stored.RetsetSearchState();
        return stored;
    }

    private static WeightedIntegerRandomPool GetSearchItemQualityRandomPool(int quality) =>
        QualityOdds.OfLandform(quality).ToPool();

    private static Odds DrawEnemyCargoOdds(bool hasTreasures)
    {
        var type = Draw.OneOf(EnemyCargoTypes);
        // The treasure arm must come first, or the type test would zero it. Weights matter only
        // between candidates of one draw: without treasures all share one type, so 2 or 1 changes
        // nothing.
        return item => item.itemType switch
        {
            ItemType.本赛季展示品 when hasTreasures => RareWeight,
            _ when item.itemType != type => 0,
            ItemType.钥匙 => RareWeight,
            ItemType.资料 => 2,
            _ => 1,
        };
    }

    // Keys and the season's treasures can turn up on any terrain, whatever its own kinds are.
    private static ItemGridEntity FillTerrain(ItemGridEntity grid, int count, int landformId, int quality, float keyWeight)
    {
        // GetTypePool has already reported the problem; the grid stays empty.
        if (GetTypePool(landformId) is not { } types)
        {
            return grid;
        }

        return Fill(grid, count, GetSearchItemQualityRandomPool(quality), DrawOdds, Entitlements.Current.IsAdvanceDropRate);

        Odds DrawOdds()
        {
            // Drawn anew for each pass and put back, so one terrain can yield several types at
            // steady odds.
            var type = types.GetRandomGenericity(returnToPool: true);
            return item => item.itemType switch
            {
                ItemType.钥匙 => keyWeight,
                ItemType.本赛季展示品 => RareWeight,
                _ => item.itemType == type ? 1 : 0,
            };
        }
    }

    private static GenericityRandomPool<ItemType>? GetTypePool(int landformId)
    {
        var terrain = DataConfigManager.Instance.GetLandformConfig(landformId);
        var pool = new GenericityRandomPool<ItemType>();
        foreach (var (name, weight) in terrain?.outputItemTypeWeightList ?? [])
        {
            if (EnumExtensions.ParseName<ItemType>(name) is var type and not ItemType.无)
            {
                pool.SetGenericityWeight(type, weight);
            }
        }

        if (pool.Count() > 0)
        {
            return pool;
        }

        Log.Error($"Landform {landformId} is unknown or yields nothing.");
        Feedback.Current.Toast(terrain is null ? "地貌信息异常" : "地貌产出信息异常");
        return null;
    }

    private static ItemGridEntity Fill(
        ItemGridEntity grid, int count, WeightedIntegerRandomPool qualities, Func<Odds> drawOdds, bool hasAdvanceDrops = false)
    {
        for (var failures = 0; grid.itemStoreDatas.Count < count && failures <= MaxFailedDraws;)
        {
            // Fresh odds on each pass let a failed draw be followed by one for another type or
            // quality.
            var odds = drawOdds();
            var rolled = qualities.GetRandomInteger(returnToPool: true);
            // A rolled 4 becomes 5 in 15% of eligible draws; a 6 is never raised.
            var isAdvancedrop = hasAdvanceDrops && rolled < TopQuality && Rng.Value < AdvanceDropChance;
            var quality = isAdvancedrop ? rolled + 1 : rolled;
            // Checking for room here is what lets the result of Hide be used below without a null
            // test.
            var candidates = DataConfigManager.Instance.itemConfigs.FindAll(item =>
                item.quality == quality && odds(item) > 0 && grid.GetEmptyPosition(item.cellType) != GridIndex.None);
            if (candidates.Count == 0)
            {
                failures++;
                continue;
            }

            Hide(grid, Draw.Weighted(candidates, odds.Invoke))!.isAdvancedrop = isAdvancedrop;
        }

        // A shortfall is only logged, and callers get the partly filled grid.
        if (grid.itemStoreDatas.Count < count)
        {
            Log.Warning($"Only {grid.itemStoreDatas.Count} of {count} finds could be placed.");
        }

        return grid;
    }
}
