using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.PlayerState;

/// <summary>Whether a record that was read from a file or from the cloud is one that the game can run on.</summary>
/// <remarks>
/// A record is sound when every value in it lies in the range that the game's rules can give it: its grids can be
/// built, its levels are no lower than their first and no higher than play can take them, its counts and balances are
/// not negative, a run's moments lie on its clock, its enumerations hold named values, its items and fitted pieces
/// hold no more wear, charge or strengthening than a piece can have, and each part of a ship holds a kind of piece
/// that it takes. A value that is merely unusual, such as a level beyond the end of its table, still
/// works and is sound. An item that the tables no longer know is sound too: it does nothing, and the next rebuild of
/// its grid lets it go. Where the player's own items lie in their grids is not checked: the grids are laid out anew
/// after loading (see <see cref="StorageRules"/>), so no item is lost to a misplaced one.
/// </remarks>
public static class RecordCheck
{
    public static bool IsSound(object? record) => record switch
    {
        null => false,
        BasicInformation basics => basics is { energyCoin: >= 0, renameCount: >= 0 },
        SimulateBattleConfigData battle => IsSound(battle),
        WarShipData ship => IsSound(ship),
        FacilityData facilities => IsSound(facilities),
        ResearchData research => ResearchData.Technologies.All(technology =>
            research.GetTechnologyLevel(technology) >= 1 && research.GetTechnologyValue(technology) >= 0),
        PrivilegeData privilege => privilege is
        {
            basicPrivilegeLevel: >= 0 and <= PrivilegeData.HighestRecordedLevel, basicPrivilegeValue: >= 0,
        },
        ItemGridEntity grid => GridCheck.HasSoundItems(grid),
        List<HeroData> crew => crew.TrueForAll(IsSound),
        TaskDataList tasks => tasks.taskDataList.TrueForAll(task =>
            task.progress >= 0 && Enum.IsDefined(task.taskStatuType)),
        CollectionDataList showcase => showcase.collectionDataList.TrueForAll(booth =>
            booth.level is >= 0 and <= CollectionDataList.LevelLimit),
        CommonLevelData common => common.keyCardCaseLevel >= 1,
        MailDataList mails => mails.mailDataList.TrueForAll(mail =>
            Enum.IsDefined(mail.mailType) && (mail.itemEntityData is null || IsSound(mail.targetId, mail.itemEntityData))),
        GameProgressData snapshot => !snapshot.isExistGameProgressData || IsSound(snapshot),
        _ => true,
    };

    /// <summary>Whether an item's values are ones that a piece of its kind can hold. An unknown item holds none.</summary>
    public static bool IsSound(ItemStoreData item) =>
        item.searchProgress is >= 0 and <= 1 && IsSound(item.itemId, item.itemEntityData);

    /// <summary>
    /// Whether the enemy's loadout is sound. The loot screen takes pieces from any of its parts, so any of them may be
    /// empty; the player's own ship and those of a simulated battle always keep their main engine and defence.
    /// </summary>
    public static bool IsEnemyShipSound(WarShipData ship) => IsSound(ship, WarShipData.Parts);

    /// <summary>Whether a fitted piece's values are ones that it can hold; an empty slot holds no more than a full one.</summary>
    public static bool IsSound(WarShipSlot slot) =>
        Enum.IsDefined(slot.warShipSlotType)
        && slot is { durability: >= 0 and <= DataConfigManager.EquipmentMaxDurability, shieldValue: >= 0, enhancementValue: >= 0 }
        && (slot.GetItemConfig() is not { } item || HasValuesInRange(item, slot.durability, slot.shieldValue, slot.enhancementValue));

    /// <summary>Whether the crew bonuses are ones that a crew can give; the battle divides by one plus a bonus.</summary>
    public static bool IsSound(HeroPropertyData crew) =>
        new[]
        {
            crew.attackSpeedPrecentageBonus, crew.moveSpeedPrecentageBonus, crew.coldingSpeedPrecentageBonus,
            crew.repairSpeedPrecentageBonus, crew.searchSpeedPrecentageBonus, crew.equipmentLossSpeedPrecentageBonus,
            crew.heroPropertyPrecentageBonus,
        }.All(bonus => bonus >= 0 && bonus <= CrewRules.MostBonus);

    /// <summary>The showcase's refraction field, at most what its highest booth level gives.</summary>
    public static bool IsExtraSecondShieldValueSound(int value) =>
        value >= 0 && value <= (int)CollectionConfig.GetCollectionValue(CollectionConfig.RefractionShieldItemId, CollectionDataList.LevelLimit);

    private static bool IsSound(int itemId, ItemEntityData values) =>
        DataConfigManager.Instance.GetItemConfig(itemId) is not { } item
        || HasValuesInRange(item, values.durability, values.shieldValue, values.enhancementValue);

    // A new piece is undamaged and fully charged, and strengthening adds no more than its best material gives.
    private static bool HasValuesInRange(ItemConfig item, int durability, int shieldValue, int enhancementValue)
    {
        var fresh = ItemEntityData.Fresh(item);
        return durability >= 0 && durability <= fresh.durability
            && shieldValue >= 0 && shieldValue <= fresh.shieldValue
            && enhancementValue >= 0 && enhancementValue <= DataConfigManager.Instance.GetEquipmentEnhancementValueLimit(item.itemId);
    }

    private static bool IsSound(WarShipData ship) => IsSound(ship, WarShipData.CabinParts);

    // Each part holds a kind of piece that it takes, or nothing where play can empty it; a slot that holds no kind
    // holds no id either. The kind is the slot's own, so it counts whether or not the tables know the piece: a change
    // of the tables can take a row away but never change a kind, and a piece of a kind that its part takes but that
    // the tables no longer know counts as an empty slot.
    private static bool IsSound(WarShipData ship, IReadOnlyList<WarShipSlotPart> mayBeEmpty) => WarShipData.Parts.All(part =>
        ship.GetWarShipSlot(part) is var slot
        && IsSound(slot)
        && (slot.warShipSlotType == WarShipSlotType.none
            ? slot.id == 0 && mayBeEmpty.Contains(part)
            : DataConfigManager.IsWarShipSlotPartForKind(part, slot.warShipSlotType)));

    private static bool IsSound(SimulateBattleConfigData battle) =>
        IsSound(battle.ownWarShipData) && IsSound(battle.enemyWarShipData)
        && Enum.IsDefined(battle.ownMainSkillType) && Enum.IsDefined(battle.enemyMainSkillType)
        && Enum.IsDefined(battle.ownSubSkillType) && Enum.IsDefined(battle.enemySubSkillType);

    // The warehouse is built at the size that its level gives.
    private static bool IsSound(FacilityData facilities) =>
        Enum.GetValues<FacilityType>()[1..].All(facility => facilities.GetFacilityLevel(facility) >= 1)
        && GridCheck.CanBuild(StorageRules.WarehouseWidth, FacilityData.GetWarehouseCapacity(facilities.warehouseLevel));

    private static bool IsSound(HeroData hero) =>
        Enum.IsDefined(hero.professionType)
        && hero.geneSlotCount is >= 0 and <= LaboratoryRules.MostGeneSlots
        && hero.geneSlots.Count <= LaboratoryRules.MostGeneSlots
        && hero.geneSlots.TrueForAll(gene => Enum.IsDefined(gene.geneType) && gene.level is >= 0 and <= HeroConfig.HighestGeneLevel);

    private static bool IsMomentOfRun(float moment, float time) => moment >= 0 && moment <= time;

    // Until the first encounter since the game started, the enemy's level is still 0; the search never reads it.
    private static bool IsEnemyLevelSound(GameProgressData snapshot) =>
        snapshot.enemyLevel >= 1 && snapshot.enemyLevel <= EnemyGenerator.HighestEnemyLevel
        || snapshot is { saveGameStateType: SaveGameStateType.search, enemyLevel: 0 };

    // The resume settles the items of the snapshot's grids anew, so only their sizes and items count. The ship's hit
    // points and charges can be no more than the best hull and the showcase's highest booth give. The arrival and the
    // last invasion are moments of the run clock, which only goes forward.
    private static bool IsSound(GameProgressData snapshot) =>
        snapshot is
        {
            startPlanetLevel: >= 1 and <= LootGenerator.HighestPlanetLevel,
            planetLevel: >= 1 and <= LootGenerator.HighestPlanetLevel,
            withoutVoucherPlanetCount: >= 0,
            ownMainSkillCooldown: >= 0,
            watchOpenLockAdCount: >= 0 and <= GameManager.AdsPerRun,
            watchAdLeavePlanetCount: >= 0 and <= GameManager.AdsPerRun,
            watchAdAvoidBattleCount: >= 0 and <= GameManager.AdsPerRun,
            watchAdForceBattleCount: >= 0 and <= GameManager.AdsPerRun,
            planet.landformDataList.Count: > 0,
        }
        && float.IsFinite(snapshot.time) && snapshot.time >= 0
        && IsMomentOfRun(snapshot.comeCurrentPlanetTime, snapshot.time)
        && IsMomentOfRun(snapshot.lastEncounterTime, snapshot.time)
        && DataConfigManager.Instance.GetItemConfig(snapshot.evacuateItemId) is not null
        && IsEnemyLevelSound(snapshot)
        && Enum.IsDefined(snapshot.saveGameStateType)
        && Enum.IsDefined(snapshot.enemyIntention)
        && Enum.IsDefined(snapshot.enemyAIType)
        && Enum.IsDefined(snapshot.ownMainSkillType) && Enum.IsDefined(snapshot.ownSubSkillType)
        && Enum.IsDefined(snapshot.enemyMainSkillType) && Enum.IsDefined(snapshot.enemySubSkillType)
        && snapshot.ownWarShipHp >= 0 && snapshot.ownWarShipHp <= PrivilegeData.HighestWarShipMaxHp
        && IsExtraSecondShieldValueSound(snapshot.ownExtraSecondShieldValue)
        && IsExtraSecondShieldValueSound(snapshot.enemyExtraSecondShieldValue)
        && (snapshot.enemyHeroPropertyData is null || IsSound(snapshot.enemyHeroPropertyData))
        && IsSound(snapshot.planet)
        && GridCheck.CanRebuild(snapshot.enemyBackpackItemGridEntity)
        && GridCheck.CanRebuild(snapshot.enemySafeBoxItemGridEntity);

    private static bool IsSound(Planet planet) =>
        planet.currentLandformIndex >= 0 && planet.currentLandformIndex < planet.landformDataList.Count
        && float.IsFinite(planet.rotatedAngle)
        && planet.landformDataList.TrueForAll(landform =>
            landform.quality >= PlanetGenerator.LowestLandformQuality
            && landform.quality <= PlanetGenerator.HighestLandformQuality
            && Enum.IsDefined(landform.guardianAIType)
            && GridCheck.CanRebuild(landform.outputItemGridEntity)
            && GridCheck.CanRebuild(landform.keyRoomItemGridEntity));
}
