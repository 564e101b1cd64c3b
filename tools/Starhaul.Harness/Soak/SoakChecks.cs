/*
 * Compares the live game with fixed rules or with an earlier snapshot of itself, and throws
 * SoakFailure at the first mismatch. SoakGame calls CheckHoldings after each step of play, while
 * RandomPlayer takes CountItems before a gesture and hands the list to CheckSameItems afterwards.
 * Around a restart the order matters: CheckSound, then ReadSaveFiles, and CheckLoaded with those
 * texts once the new start has loaded. No state is kept here; the records are fetched through
 * their singletons on every call.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>What must hold after every action, every move and every start.</summary>
internal static class SoakChecks
{
    private static GameDataStorage Game => GameDataStorage.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    /// <summary>
    /// Areas for which GridOf gives null are left out, so callers need no null check.
    /// </summary>
    private static IEnumerable<(ItemStoreArea Area, ItemGridEntity Grid)> Grids =>
        from area in Enum.GetValues<ItemStoreArea>()
        let grid = ItemEntityManager.GridOf(area)
        where grid is not null
        select (area, grid);

    /// <summary>The records that a start must give back exactly as their files hold them.</summary>
    private static Dictionary<string, object> PlainRecords => new()
    {
        ["basicInformation"] = Records.basicInformation,
        ["facilityData"] = Records.facilityData,
        ["researchData"] = Records.researchData,
        ["privilegeData"] = Records.privilegeData,
        ["heroDatas"] = Records.heroDatas,
        ["taskDataList"] = Records.taskDataList,
        ["collectionDataList"] = Records.collectionDataList,
        ["commonLevelData"] = Records.commonLevelData,
        ["mailDataList"] = Records.mailDataList,
        ["gameProgressData"] = Records.gameProgressData,
        ["specialData"] = Records.specialData,
        ["simulateBattleConfigData"] = Records.simulateBattleConfigData,
        ["ownWarShipData"] = Game.ownWarShipData,
    };

    /// <summary>
    /// Kept apart from the plain records because CheckLoaded compares grids by contents only. The
    /// keys double as file names, with ".json" added.
    /// </summary>
    private static Dictionary<string, ItemGridEntity> SavedGrids => new()
    {
        ["warehouseItemGridEntity"] = Game.warehouseItemGridEntity,
        ["backpackItemGridEntity"] = Game.backpackItemGridEntity,
        ["safeBoxItemGridEntity"] = Game.safeBoxItemGridEntity,
        ["keyCardCaseItemGridEntity"] = Game.keyCardCaseItemGridEntity,
    };

    public static void CheckHoldings()
    {
        // Zero is allowed; only a balance below it fails.
        if (Records.basicInformation.energyCoin < 0 || CloudManager.Instance.currencyData.advancedEnergyCoin < 0)
            throw new SoakFailure("A balance is negative.");

        foreach (var (area, grid) in Grids)
        {
            // Starts empty for each grid, since cell coordinates repeat from one grid to the next.
            HashSet<GridIndex> taken = [];
            foreach (var cell in grid.itemStoreDatas.SelectMany(CellsOf))
            {
                // Add returns false for a cell that an earlier item covers. The index is validated
                // before cellMap is read, so a cell outside the grid is reported here and not as
                // an index error.
                if (!taken.Add(cell) || !grid.IsIndexValid(cell) || grid.cellMap[cell.X][cell.Y] == CellOccupyType.empty)
                    throw new SoakFailure($"In {area}, cell {cell} holds two items, or one that the grid does not know of.");
            }
        }
    }

    /// <summary>The id of every item within the player's reach: in a grid, on either ship or in the mailbox.</summary>
    public static List<int> CountItems() =>
    [
        .. Grids.Where(pair => pair.Area is not (ItemStoreArea.searchArea or ItemStoreArea.keyRoomArea)).Select(pair => pair.Grid)
            .Concat(Game.planet.landformDataList.SelectMany(land => new[] { land.outputItemGridEntity, land.keyRoomItemGridEntity }))
            .SelectMany(grid => grid.itemStoreDatas).Select(item => item.itemId)
            .Concat(Game.ownWarShipData.Slots.Concat(Game.enemyWarShipData.Slots).Select(slot => slot.GetItemConfig()?.itemId).OfType<int>())
            .Concat(Records.mailDataList.mailDataList.Select(mail => mail.targetId))
            .Order(),
    ];

    /// <summary>
    /// Both lists are sorted, so equal sequences mean the same ids in the same numbers, wherever
    /// the items lie. On a mismatch the caller's list is used up to build the message.
    /// </summary>
    public static void CheckSameItems(List<int> before)
    {
        var after = CountItems();
        if (after.SequenceEqual(before))
            return;
        // Each id in the old list strikes out one equal id in the new one, and both go. With [1,
        // 2, 2] before and [1, 2, 3] after, [2] is left as lost and [3] as made.
        before.RemoveAll(after.Remove);
        throw new SoakFailure($"A move lost [{string.Join(", ", before)}] and made [{string.Join(", ", after)}].");
    }

    /// <summary>The plain text of each save file that exists, by its record's name.</summary>
    public static Dictionary<string, string> ReadSaveFiles()
    {
        // Flushed before reading, so that the files can stand for the records as they are now.
        Records.Flush();
        return PlainRecords.Keys.Concat(SavedGrids.Keys)
            .Where(name => Host.Data.Exists(name + ".json"))
            .ToDictionary(name => name, name => AesEncryption.Decrypt(Host.Data.ReadText(name + ".json")!));
    }

    /// <summary>Play never leaves a record that the next start would take for damage.</summary>
    public static void CheckSound()
    {
        // The grids are cast to object so that both dictionaries can be walked as one sequence.
        foreach (var (name, record) in PlainRecords.Concat(SavedGrids.Select(grid => KeyValuePair.Create(grid.Key, (object)grid.Value))))
        {
            if (!RecordCheck.IsSound(record))
                throw new SoakFailure($"Play left {name} with values that a start takes for damage:\n{RecordJson.Write(record)}");
        }

        // The enemy's ship has a check of its own and is in neither dictionary, so CheckLoaded
        // does not compare it.
        if (!RecordCheck.IsEnemyShipSound(Game.enemyWarShipData))
            throw new SoakFailure($"Play left the enemy's ship with pieces that a start takes for damage:\n{RecordJson.Write(Game.enemyWarShipData)}");
    }

    /// <summary>
    /// Expects the texts that ReadSaveFiles took before the restart. A record that had no file then
    /// is not compared.
    /// </summary>
    public static void CheckLoaded(Dictionary<string, string> saved)
    {
        foreach (var (name, text) in saved)
        {
            // A start packs the grids anew, so what counts there is what they hold.
            var (expected, loaded) = SavedGrids.TryGetValue(name, out var grid)
                ? (ContentsOf(RecordJson.Read<ItemGridEntity>(text)!), ContentsOf(grid))
                : (text.Trim(), RecordJson.Write(PlainRecords[name]));
            if (expected != loaded)
                throw new SoakFailure($"{name} was saved as\n{expected}\nbut loaded as\n{loaded}");
        }
    }

    /// <summary>
    /// Sorting the items' texts makes their order and position irrelevant, while duplicates still
    /// count.
    /// </summary>
    private static string ContentsOf(ItemGridEntity grid) =>
        string.Join('\n', grid.itemStoreDatas.Select(item => RecordJson.Write(item.itemEntityData)).Order());

    /// <summary>
    /// An item at (2, 1) that is two cells wide and one high yields (2, 1) and (3, 1). The item
    /// must have a Config.
    /// </summary>
    private static IEnumerable<GridIndex> CellsOf(ItemStoreData item) =>
        from x in Enumerable.Range(item.indexX, CellSystem.GetCellWidth(item.Config!.cellType))
        from y in Enumerable.Range(item.indexY, CellSystem.GetCellHeight(item.Config!.cellType))
        select new GridIndex(x, y);
}
