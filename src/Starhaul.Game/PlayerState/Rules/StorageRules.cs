using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The sizes of the player's four grids, and how items get into the warehouse or, failing that, the mailbox.</summary>
public static class StorageRules
{
    public const int WarehouseWidth = 7;
    public const int CabinWidth = 4;
    public const int SafeBoxWidth = 2;
    private const int MailDays = 30;

    private static LocalStorage Records => LocalStorage.Instance;

    extension(GameDataStorage game)
    {
        /// <summary>The cells of the key-card case at a level: the larger of the level's and the rented size.</summary>
        public int GetKeyCardCaseCapacity(int level) =>
            Math.Max(CommonLevelData.GetKeyCardCaseCapacity(level), Entitlements.Current.KeyCardCaseCapacity);

        public void GenerateWarehouseItemGridEntity() => game.warehouseItemGridEntity =
            NewGrid(WarehouseWidth, FacilityData.GetWarehouseCapacity(Records.facilityData.warehouseLevel));

        public void GenerateBackpackItemGridEntity() =>
            game.backpackItemGridEntity = NewGrid(CabinWidth, PrivilegeData.GetBackpackCellCount(Records.PrivilegeLevel));

        public void GenerateSafeBoxItemGridEntity() =>
            game.safeBoxItemGridEntity = NewGrid(SafeBoxWidth, Entitlements.Current.SafeBoxCapacity);

        public void GenerateKeyCardCaseItemGridEntity()
        {
            var cells = game.GetKeyCardCaseCapacity(Records.commonLevelData.keyCardCaseLevel);
            game.keyCardCaseItemGridEntity = NewGrid(cells <= 4 ? 2 : 3, cells);
        }

        /// <summary>Packs the warehouse anew at the size of its level; overflow rows take what does not fit.</summary>
        public void ReGenerateWarehouseItemGridEntity()
        {
            var items = InReadingOrder(game.warehouseItemGridEntity);
            game.GenerateWarehouseItemGridEntity();
            game.LayOut(game.warehouseItemGridEntity, items);
        }

        /// <summary>Packs the cabin anew at the size of the privilege level; overflow rows take what does not fit.</summary>
        public void ReGenerateBackpackItemGridEntity()
        {
            var items = InReadingOrder(game.backpackItemGridEntity);
            game.GenerateBackpackItemGridEntity();
            game.LayOut(game.backpackItemGridEntity, items);
        }

        /// <summary>
        /// Packs the safe box and the key-card case anew if loading found an item out of place in them: at their own
        /// size, or where that cannot be built, at the size that the levels give. Overflow rows take what does not fit,
        /// until the containers are next brought to the sizes paid for.
        /// </summary>
        public void LayOutSafeBoxAndKeyCardCase()
        {
            game.LayOutIfMisplaced(() => game.safeBoxItemGridEntity, game.GenerateSafeBoxItemGridEntity);
            game.LayOutIfMisplaced(() => game.keyCardCaseItemGridEntity, game.GenerateKeyCardCaseItemGridEntity);
        }

        /// <summary>Gives the cabin and the hull what a new privilege level promises. Not for use during a run.</summary>
        public void CatchUpWithPrivilege()
        {
            var cabin = game.backpackItemGridEntity;
            if (cabin.widthCellCount * cabin.heightCellCount < PrivilegeData.GetBackpackCellCount(Records.PrivilegeLevel))
            {
                game.ReGenerateBackpackItemGridEntity();
                game.RebuildOwnWarShipPropertyData();
            }
        }

        public void ReGenerateSafeBoxItemGridEntity()
        {
            var items = InReadingOrder(game.safeBoxItemGridEntity);
            game.GenerateSafeBoxItemGridEntity();
            items.ForEach(item => game.AddOrMail(game.safeBoxItemGridEntity, item.itemId, item.itemEntityData));
        }

        public void ReGenerateKeyCardCaseItemGridEntity()
        {
            var items = InReadingOrder(game.keyCardCaseItemGridEntity);
            game.GenerateKeyCardCaseItemGridEntity();
            items.ForEach(item => game.AddOrMail(game.keyCardCaseItemGridEntity, item.itemId, item.itemEntityData));
        }

        /// <summary>Brings the two rented containers to the sizes now paid for, and saves.</summary>
        public void CheckKeyCardCaseAndSafeBox()
        {
            game.ReGenerateKeyCardCaseItemGridEntity();
            game.ReGenerateSafeBoxItemGridEntity();
            Records.SaveAllData();
        }

        /// <summary>Packs the warehouse again, dearest items first.</summary>
        public void CleanUpWarehouse()
        {
            var items = InReadingOrder(game.warehouseItemGridEntity)
                .OrderByDescending(item => item.Config!.price)
                .ThenBy(item => item.itemId)
                .ToList();
            game.GenerateWarehouseItemGridEntity();
            items.ForEach(item => game.AddOrMail(game.warehouseItemGridEntity, item.itemId, item.itemEntityData));
        }

        /// <summary>Puts an item at the grid's first free place; false when it had to go to the mailbox instead.</summary>
        public bool AddOrMail(ItemGridEntity grid, int itemId, ItemEntityData itemEntityData)
        {
            if (grid.TryAddItem(itemId, itemEntityData))
            {
                return true;
            }

            game.SendItemToEmail(itemId, itemEntityData);
            return false;
        }

        private void LayOutIfMisplaced(Func<ItemGridEntity> grid, Action generate)
        {
            var loaded = grid();
            if (GridCheck.HasSize(loaded) && loaded.IsLaidOut())
            {
                return;
            }

            if (!GridCheck.HasSize(loaded))
            {
                generate();
            }

            game.LayOut(grid(), loaded.itemStoreDatas);
        }

        // An item too wide for the grid even with overflow rows is mailed, never dropped.
        private void LayOut(ItemGridEntity grid, List<ItemStoreData> items)
        {
            grid.itemStoreDatas = items;
            grid.Repack().ForEach(item => game.SendItemToEmail(item.itemId, item.itemEntityData));
        }

        public void SendItemToEmail(int itemId, ItemEntityData itemEntityData) => Records.mailDataList.AddMailData(new MailData
        {
            mailType = MailType.item,
            targetId = itemId,
            itemEntityData = itemEntityData,
            endTime = TimeHelper.AddDay(TimeHelper.Get13bitTime(), MailDays),
        });

        /// <summary>Whether all these rewards (item id to count) would fit.</summary>
        public bool IsCanGetItemToWarehouse(IEnumerable<KeyValuePair<int, int>> itemDict)
        {
            var trial = new ItemGridEntity(game.warehouseItemGridEntity);
            return EachCopy(itemDict).All(itemId => trial.TryAddItem(itemId));
        }

        /// <summary>Grants rewards up to the first that finds no room; the player has been warned of that.</summary>
        public void GetItemToWarehouse(IEnumerable<KeyValuePair<int, int>> itemDict)
        {
            foreach (var item in NewItems(itemDict))
            {
                if (!game.warehouseItemGridEntity.TryAddItem(item.itemId, item))
                {
                    return;
                }
            }
        }

        /// <summary>Grants rewards that fitted when the backend was asked; what no longer does is mailed.</summary>
        public void GetItemToWarehouseOrMail(IEnumerable<KeyValuePair<int, int>> itemDict)
        {
            foreach (var item in NewItems(itemDict))
            {
                game.AddOrMail(game.warehouseItemGridEntity, item.itemId, item);
            }
        }
    }

    private static ItemGridEntity NewGrid(int width, int cellCount) => new(width, cellCount / width);

    private static IEnumerable<int> EachCopy(IEnumerable<KeyValuePair<int, int>> counts) =>
        counts.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value));

    private static IEnumerable<ItemEntityData> NewItems(IEnumerable<KeyValuePair<int, int>> counts) =>
        EachCopy(counts).Select(DataConfigManager.Instance.GetItemConfig).OfType<ItemConfig>().Select(ItemEntityData.Fresh);

    private static List<ItemStoreData> InReadingOrder(ItemGridEntity grid)
    {
        grid.SortItemStoreData();
        return grid.itemStoreDatas.FindAll(item => item.Config is not null);
    }
}
