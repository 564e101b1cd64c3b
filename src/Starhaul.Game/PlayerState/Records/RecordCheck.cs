using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Whether a record that was read from a file or from the cloud is one that the game can run on.</summary>
/// <remarks>
/// A record is sound when its grids can be built, its levels are no lower than their first, its counts and balances
/// are not negative, and its items lie inside their grids on cells of their own. A value that is merely unusual, such
/// as a level beyond the end of its table, still works and is sound.
/// </remarks>
public static class RecordCheck
{
    public static bool IsSound(object? record) => record switch
    {
        null => false,
        BasicInformation basics => basics is { energyCoin: >= 0, renameCount: >= 0 },
        FacilityData facilities => IsSound(facilities),
        ResearchData research => ResearchData.Technologies.All(technology =>
            research.GetTechnologyLevel(technology) >= 1 && research.GetTechnologyValue(technology) >= 0),
        PrivilegeData privilege => privilege is { basicPrivilegeLevel: >= 0, basicPrivilegeValue: >= 0 },
        CommonLevelData common => common.keyCardCaseLevel >= 1,
        CollectionDataList showcase => showcase.collectionDataList.TrueForAll(booth => booth.level >= 0),
        ItemGridEntity grid => GridCheck.IsSaveSound(grid),
        GameProgressData snapshot => !snapshot.isExistGameProgressData || IsSound(snapshot),
        _ => true,
    };

    // The warehouse is built at the size that its level gives.
    private static bool IsSound(FacilityData facilities) =>
        Enum.GetValues<FacilityType>()[1..].All(facility => facilities.GetFacilityLevel(facility) >= 1)
        && GridCheck.CanBuild(StorageRules.WarehouseWidth, FacilityData.GetWarehouseCapacity(facilities.warehouseLevel));

    // The resume rebuilds the cell maps of the snapshot's grids, so only their sizes and items count.
    private static bool IsSound(GameProgressData snapshot) =>
        snapshot is
        {
            startPlanetLevel: >= 1,
            planetLevel: >= 1,
            withoutVoucherPlanetCount: >= 0,
            ownMainSkillCooldown: >= 0,
            watchOpenLockAdCount: >= 0,
            watchAdLeavePlanetCount: >= 0,
            watchAdAvoidBattleCount: >= 0,
            watchAdForceBattleCount: >= 0,
            planet.landformDataList.Count: > 0,
        }
        && snapshot.planet.landformDataList.TrueForAll(landform =>
            GridCheck.CanRebuild(landform.outputItemGridEntity) && GridCheck.CanRebuild(landform.keyRoomItemGridEntity))
        && GridCheck.CanRebuild(snapshot.enemyBackpackItemGridEntity)
        && GridCheck.CanRebuild(snapshot.enemySafeBoxItemGridEntity);
}
