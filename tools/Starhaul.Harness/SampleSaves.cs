/*
 * Fills the loaded game with fixed sample data, written straight into LocalStorage and
 * GameDataStorage without playing for it. MakeAdvanced resets the records, sets levels and then
 * lets its helpers add research, crew, showcase, ship and stock, in that order. Items reach the
 * grids through Put, which throws when there is no room, so a sample that has outgrown its grid
 * fails at once. A caller that wants the result on disk saves afterwards, as
 * HeadlessPlayer.Advanced does.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Players to look at and to test with. Each turns the loaded game into that player and saves nothing.</summary>
public static class SampleSaves
{
    private static DataConfigManager Tables => DataConfigManager.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <summary>Some weeks in: a grown base, a crew, a good ship, a well-stocked warehouse, mail and a showcase.</summary>
    public static void MakeAdvanced()
    {
        // Comes first, because everything below writes on top of the emptied records.
        Records.ResetAllData();
        Records.basicInformation = new BasicInformation { nickName = "远星前哨", energyCoin = 8_640_000 };
        Records.facilityData = new FacilityData
        {
            warehouseLevel = 4,
            researchCenterLevel = 5,
            biologicalCenterLevel = 5,
            housingLevel = 4,
            receptionLevel = 4,
            launcherLevel = 3,
        };
        Records.privilegeData = new PrivilegeData { basicPrivilegeLevel = 3, basicPrivilegeValue = 85 };
        Records.commonLevelData.keyCardCaseLevel = 3;
        Research();
        Recruit();
        Exhibit((124, 3), (125, 1), (151, 4), (152, 2), (154, 1));
        FitShip();
        // Comes after the warehouse and key card case levels are set; FillWarehouse likewise sets
        // the level before it generates the grid.
        Stock();
    }

    /// <summary>A warehouse of that level with a one-cell item in every cell: the most that it can hold.</summary>
    public static void FillWarehouse(int level)
    {
        Records.facilityData.warehouseLevel = level;
        Game.GenerateWarehouseItemGridEntity();
        var kinds = Tables.itemConfigs.FindAll(item => item.cellType == CellType.c1);
        // One item per cell, cycling through the kinds: with three kinds, the item at i = 4 is
        // kinds[1]. Put throws if the grid has fewer free cells than the capacity says.
        for (var i = 0; i < FacilityData.GetWarehouseCapacity(level); i++)
        {
            Put(Game.warehouseItemGridEntity, kinds[i % kinds.Count].itemId);
        }
    }

    /// <summary>Adds a new item at the grid's first free place.</summary>
    public static ItemStoreData Put(ItemGridEntity grid, int itemId, int? durability = null)
    {
        // Without a durability argument the item keeps the one that Fresh gave it.
        var values = Fresh(itemId);
        values.durability = durability ?? values.durability;
        // The new entry is read back as the last in the list, so this relies on TryAddItem
        // appending.
        return grid.TryAddItem(itemId, values)
            ? grid.itemStoreDatas[^1]
            : throw new InvalidOperationException($"No room for {itemId}.");
    }

    /// <summary>Fits a new, fully charged piece to a ship, by default the own one.</summary>
    public static WarShipSlot Fit(WarShipSlotPart part, int itemId, int durability = 500, WarShipData? ship = null)
    {
        var slot = Tables.GetWarShipSlot(itemId)!;
        slot.durability = durability;
        slot.ResetShield();
        (ship ?? Game.ownWarShipData).SetWarShipSlot(part, slot);
        // Takes no ship and concerns the own one. Whoever fits another ship derives that ship's
        // property data separately, as SampleBattles.MeetInvader does for the enemy.
        Game.RebuildOwnWarShipPropertyData();
        return slot;
    }

    private static ItemEntityData Fresh(int itemId) => ItemEntityData.Fresh(Tables.GetItemConfig(itemId)!);

    private static void Research()
    {
        // Paired by position with ResearchData.Technologies, so reordering that list moves these
        // levels to other technologies. Zip stops at the shorter of the two.
        int[] levels = [4, 5, 4, 3, 4, 2, 6, 3];
        foreach (var (technology, level) in ResearchData.Technologies.Zip(levels))
        {
            Records.researchData.SetTechnologyLevel(technology, level);
            // Only a technology below its limit has a next level to progress towards. It gets two
            // fifths of the need: 200 if 500 are needed.
            if (level < ResearchData.GetTechnologyLevelLimit(technology))
            {
                Records.researchData.AddResearchValue(technology, ResearchData.GetTechnologyLevelUpNeedValue(level) * 2 / 5);
            }
        }
    }

    private static void Recruit()
    {
        // One row per hero, one number per gene slot. Zip pairs the numbers with the profession's
        // effective genes and then intelligence, so for a profession with two effective genes the
        // row 6, 4, 2 gives intelligence level 2.
        int[][] geneLevels = [[5, 4], [4], [3, 3], [6, 4, 2], [4, 2], [2], [5, 5, 3], [3]];
        for (var i = 0; i < geneLevels.Length; i++)
        {
            // Professions run from 1 to 7 and start over, so the eighth hero has the same one as
            // the first.
            var profession = (ProfessionType)(i % 7 + 1);
            GeneType[] genes = [.. HeroConfig.GetEffectiveGeneTypes(profession), GeneType.intelligence];
            var hero = new HeroData
            {
                professionType = profession,
                geneSlotCount = geneLevels[i].Length,
                geneSlots = [.. geneLevels[i].Zip(genes, (level, gene) => new GeneSlot { geneType = gene, level = level })],
                sex = i % 2 == 0,
                skinColorIndex = i % 3,
                hairIndex = i / 2 % 3,
                faceIndex = (i + 1) % 3,
                eyeIndex = i / 3,
            };
            hero.RandomName();
            Records.AddNewHeroData(hero);
        }

        // These are positions in the crew list, not ids, so the table above must keep at least
        // seven rows.
        Game.dispatchHeroIds = [.. new[] { 0, 1, 6 }.Select(index => Records.heroDatas[index].heroId)];
    }

    private static void Exhibit(params (int ItemId, int Level)[] booths) => Records.collectionDataList.collectionDataList =
        [.. booths.Select(booth => new CollectionData { itemId = booth.ItemId, level = booth.Level })];

    private static void FitShip()
    {
        Fit(WarShipSlotPart.mainEngine, 78, durability: 420);
        Fit(WarShipSlotPart.defenseArmor, 97);
        // The enhancement is set after this Fit has rebuilt the property data, so only the rebuild
        // in the next Fit can take it in. Keep another Fit behind it.
        Fit(WarShipSlotPart.foreHold, 94, durability: 350).enhancementValue = 18;
        Fit(WarShipSlotPart.leftCabin, 103, durability: 150);
        Fit(WarShipSlotPart.rightCabin, 112, durability: 460);
    }

    private static void Stock()
    {
        Game.GenerateWarehouseItemGridEntity();
        Game.GenerateBackpackItemGridEntity();
        Game.GenerateKeyCardCaseItemGridEntity();

        Put(Game.warehouseItemGridEntity, 88, durability: 260);
        int[] treasures = [153, 155, 9, 25, 102, 29, 24, 44, 74, 150, 15, 82, 39, 69, 63, 63, 151, 107, 38, 73, 43];
        // The comparison on itemType follows the declaration order of the enum, so this takes in
        // each type up to and including the named one.
        var commonplace = Tables.itemConfigs.Where(item => item is { quality: <= 4, itemType: <= ItemType.资料 }).ToList();
        // Items of quality 2 come twice. Rows added to the item table can lengthen this list, and
        // the warehouse must still have room for all of it.
        var finds = commonplace.Concat(commonplace.Where(item => item.quality == 2)).Select(item => item.itemId);
        // Each item takes the first free place, so the order here decides the layout, with the
        // treasures ahead of the common finds.
        PutAll(Game.warehouseItemGridEntity, [.. treasures, .. finds]);
        PutAll(Game.backpackItemGridEntity, 37, 7, 26, 62, 23, 61, 33);
        PutAll(Game.safeBoxItemGridEntity, 150);
        PutAll(Game.keyCardCaseItemGridEntity, 126, 127, 135, 146);
        Put(Game.keyCardCaseItemGridEntity, 131, durability: 4);
        foreach (var itemId in new[] { 19, 130, 34 })
        {
            Game.SendItemToEmail(itemId, Fresh(itemId));
        }
    }

    /// <summary>
    /// Stops at the first item that does not fit, with the earlier ones already in the grid.
    /// </summary>
    private static void PutAll(ItemGridEntity grid, params int[] itemIds) => Array.ForEach(itemIds, itemId => Put(grid, itemId));
}
