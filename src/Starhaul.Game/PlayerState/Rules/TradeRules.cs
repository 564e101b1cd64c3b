using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>What items cost, fetch and take to repair, and purchases into the warehouse.</summary>
public static class TradeRules
{
    public const int DailyVoucherAdvancedPrice = 30;
    public const string UnknownItemTip = "物品信息出错";
    public const string NotEnoughCoinsTip = "能量币不足";

    // A piece keeps half of its worth at no durability and all of it at full durability.
    private const float WornOutWorth = 0.5f;
    private const float DurabilityPerWorth = 1000;

    extension(GameDataStorage game)
    {
        /// <summary>Whether the item cannot be bought with energy coins.</summary>
        public bool IsItemNotForSale(int itemId) =>
            itemId == Entitlements.Current.DailyVoucherId || (Row(itemId)?.isNotForSale ?? true);

        public int GetBuyItemPrice(int price) =>
            (int)((1 + PrivilegeData.GetBuyItemPriceprecentageBonus(LocalStorage.Instance.PrivilegeLevel)) * price);

        /// <summary>The energy coins that the market asks; equipment carries no surcharge.</summary>
        public int GetMarketPrice(ItemConfig item) => item.IsEquipment ? item.price : game.GetBuyItemPrice(item.price);

        /// <summary>The advanced energy coins that the black market asks.</summary>
        public int GetBlackMarketPrice(ItemConfig item) =>
            item.itemId == Entitlements.Current.DailyVoucherId ? DailyVoucherAdvancedPrice : item.advancedEnergyCoin;

        public int GetSellItemPrice(int price) => (int)((1 + game.sellItemPricePrecentageBonus) * price);

        /// <summary>What a key's remaining uses are worth, before the dealer's cut.</summary>
        public int GetKeySellPrice(ItemEntityData key) => (int)(key.durability / (float)ItemEntityData.KeyUses * PriceOf(key));

        public int GetEquipmentSellPrice(ItemEntityData piece) =>
            game.GetSellItemPrice((int)((piece.durability / DurabilityPerWorth + WornOutWorth) * PriceOf(piece)));

        /// <summary>What selling the item pays.</summary>
        public int GetItemSellPrice(ItemEntityData item) => FindOrComplain(item.itemId) switch
        {
            null => 0,
            { IsEquipment: true } => game.GetEquipmentSellPrice(item),
            { itemType: ItemType.钥匙 } => game.GetSellItemPrice(game.GetKeySellPrice(item)),
            var row => game.GetSellItemPrice(row.price),
        };

        public int GetEquipmentRepairPrice(ItemEntityData piece) =>
            (int)(game.repairPriceCoefficient * PriceOf(piece) * (WornOutWorth - piece.durability / DurabilityPerWorth));

        /// <summary>The repair cores that stand in for the repair price; (0, 0) when there is nothing to repair.</summary>
        public (int ItemId, int Count) GetEquipmentRepairNeedCore(ItemEntityData piece, int coreQuality) =>
            piece.durability < DataConfigManager.EquipmentMaxDurability
            && Row(piece.itemId) is not null
            && DataConfigManager.Instance.GetRepairCoreItemConfig(coreQuality) is { } core
                ? (core.itemId, Math.Max(1, game.GetEquipmentRepairPrice(piece) / core.price))
                : (0, 0);

        public bool TryBuyItem(int itemId)
        {
            if (FindWithRoom(game, itemId) is not { } item)
            {
                return false;
            }

            if (!LocalStorage.Instance.basicInformation.ConsumeEnergyCoin(game.GetMarketPrice(item)))
            {
                Feedback.Current.Toast(NotEnoughCoinsTip);
                return false;
            }

            Deliver(game, item);
            return true;
        }

        public void TryBuyItemByAdvancedEnergyCoin(int itemId)
        {
            if (FindWithRoom(game, itemId) is { } item)
            {
                Entitlements.Current.TryConsumeAdvancedEnergyCoin(game.GetBlackMarketPrice(item), () => Deliver(game, item));
            }
        }
    }

    private static ItemConfig? Row(int itemId) => DataConfigManager.Instance.GetItemConfig(itemId);

    private static int PriceOf(ItemEntityData item) => Row(item.itemId)?.price ?? 0;

    private static ItemConfig? FindOrComplain(int itemId)
    {
        var item = Row(itemId);
        if (item is null)
        {
            Feedback.Current.Toast(UnknownItemTip);
        }

        return item;
    }

    private static ItemConfig? FindWithRoom(GameDataStorage game, int itemId)
    {
        var item = FindOrComplain(itemId);
        if (item is null || game.warehouseItemGridEntity.HasRoomFor(item.cellType))
        {
            return item;
        }

        Feedback.Current.OfferWarehouse("仓库剩余空位不足以放下购买的物品，无法购买。可以前往仓库出售部分物品后再进行购买。", "取消购买");
        return null;
    }

    // The warehouse may have filled up while the backend took the coins.
    private static void Deliver(GameDataStorage game, ItemConfig item)
    {
        var isStored = game.AddOrMail(game.warehouseItemGridEntity, item.itemId, ItemEntityData.Fresh(item));
        Feedback.Current.Toast(item.itemName + (isStored ? "已放入仓库" : "已发送至邮箱"));
        LocalStorage.Instance.SaveAllData();
    }
}
