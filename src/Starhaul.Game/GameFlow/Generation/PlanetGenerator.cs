/*
 * Builds a planet by rolling its landforms one after another from a fixed row of qualities.
 * GeneratePlanet picks the row by level, and GenerateLandformData draws a terrain, fills in its
 * loot and then, on separate rolls, passes the same landform on to receive a guardian or a key
 * room. Either of those steps can back out with a log entry when the tables hold no match, before
 * it has changed the landform. Terrains, guardians and keys come from DataConfigManager, which
 * must be loaded first.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Rolls a planet: six landforms with their loot, guardians and key rooms.</summary>
public static class PlanetGenerator
{
    private const float KeyRoomChance = 0.3f;

    /// <summary>The quality of each landform, by planet level from 1. The last ring serves all higher levels.</summary>
    private static readonly int[][] Rings =
    [
        [2, 2, 2, 2, 2, 3], [2, 2, 2, 3, 3, 3], [2, 3, 3, 3, 3, 3],
        [3, 3, 3, 3, 3, 4], [3, 3, 3, 3, 4, 4], [3, 3, 3, 4, 4, 4], [3, 3, 4, 4, 4, 4], [3, 4, 4, 4, 4, 4],
        [4, 4, 4, 4, 4, 5], [4, 4, 4, 4, 5, 5], [4, 4, 4, 5, 5, 5], [4, 4, 5, 5, 5, 5], [4, 5, 5, 5, 5, 5],
        [5, 5, 5, 5, 5, 6], [5, 5, 5, 5, 6, 6], [5, 5, 5, 6, 6, 6], [5, 5, 6, 6, 6, 6], [5, 6, 6, 6, 6, 6],
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so this one and the next must stay below
    /// Rings, which would otherwise still be null. The rows above give 2 and 6.
    /// </summary>
    public static readonly int LowestLandformQuality = Rings.Min(ring => ring.Min());

    public static readonly int HighestLandformQuality = Rings.Max(ring => ring.Max());

    private static DataConfigManager Tables => DataConfigManager.Instance;

    public static Planet GeneratePlanet(int planetLevel, bool hasGuardians = true)
    {
        var planet = new Planet();
        // Level 1 takes the first row and level 18 the last. ElementAtOrDefault gives null for an
        // index outside the table, so level 19, but also level 0, falls back to the last row.
        foreach (var (index, quality) in (Rings.ElementAtOrDefault(planetLevel - 1) ?? Rings[^1]).Index())
        {
            // The ship lands on the first landform, so that one is never guarded.
            planet.landformDataList.Add(GenerateLandformData(planetLevel, quality, hasGuardians && index > 0));
        }

        return planet;
    }

    private static LandformData GenerateLandformData(int planetLevel, int quality, bool isGenerateGuardian)
    {
        var terrain = Draw.OneOf(Tables.landformConfigs);
        var landform = new LandformData
        {
            landformConfigId = terrain.landformId,
            quality = quality,
            outputItemGridEntity = LootGenerator.GenerateSearchItem(terrain.landformId, quality),
        };
        if (isGenerateGuardian && Rng.Value < GameDataStorage.Instance.GetEncounterGuardianProbability())
        {
            GenerateGuardianWarShipData(landform, terrain, planetLevel);
        }

        if (Rng.Value < KeyRoomChance)
        {
            BuildKeyRoom(landform);
        }

        return landform;
    }

    private static void GenerateGuardianWarShipData(LandformData landform, LandformConfig terrain, int planetLevel)
    {
        // A guardian's level is matched to the quality of the landform, not to the planet level,
        // which only helps to draw the AI type.
        var ofLevel = Tables.guardianConfigs.FindAll(row => row.level == landform.quality);
        if (ofLevel.Count == 0)
        {
            Log.Error($"No guardian of level {landform.quality}; the landform stays unguarded.");
            return;
        }

        // Guardians listed for the terrain come first. If none of them has this level, one of the
        // same level from elsewhere serves, so past the check above the landform does get a
        // guardian.
        var native = ofLevel.FindAll(row => terrain.guardianIdList.Contains(row.enemyConfigId));
        landform.isExistGuardian = true;
        landform.guardianId = Draw.OneOf(native.Count > 0 ? native : ofLevel).enemyConfigId;
        landform.guardianAIType = EnemyGenerator.DrawAIType(planetLevel, landform.quality);
    }

    private static void BuildKeyRoom(LandformData landform)
    {
        // The key is looked up before the flag is set, so a landform is not marked as having a
        // room that no key item fits.
        if (Tables.GetKeyRoomNeedKeyItemId(landform.landformConfigId, landform.quality) == DataConfigManager.NoItemId)
        {
            Log.Warning($"No key for landform {landform.landformConfigId} of quality {landform.quality}; it gets no key room.");
            return;
        }

        var keyLevel = DataConfigManager.GetKeyRoomNeedKeyLevel(landform.quality);
        landform.isEixstKeyRoom = true;
        landform.keyRoomItemGridEntity = LootGenerator.GenerateKeyRoomItem(landform.landformConfigId, keyLevel);
    }
}
