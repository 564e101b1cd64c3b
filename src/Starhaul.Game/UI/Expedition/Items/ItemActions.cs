/*
 * Decides which actions an item allows on the present screen and carries them out against the
 * player's coins, materials and the item itself. The Can properties combine the game state with
 * the item's place, wear and quality, while the action methods check payment and stock but not
 * those properties, so a caller asks them first. Each repair or enhancement takes its price or
 * material before it changes the item, then ends in Commit, which refreshes the stats and saves
 * where that is allowed. A sale runs the other way round: the item goes first and the coins
 * follow.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>What the player may do with one item, stored or fitted: sell, repair and strengthen it.</summary>
public sealed class ItemActions(OwnedItem item)
{
    private const string ResultTitle = "强化结果";

    /// <summary>On the warehouse and settlement screens, where coins and the warehouse's stock are at hand.</summary>
    public static bool IsAtBase => State is GameState.warehouse or GameState.safeEvacuate or GameState.failGameSettlement;

    public OwnedItem Item => item;

    /// <summary>After a defeat the cabin is lost, and so is what waits in the urgent transfer.</summary>
    public bool CanSell => IsAtBase
        && item is StoredItem { Area: var area }
        && !(State == GameState.failGameSettlement && area is ItemStoreArea.backpackArea or ItemStoreArea.urgentTransferArea);

    /// <summary>
    /// A fitted piece can be repaired at any quality, a stored one only above quality 1. A worn
    /// quality 1 piece in the warehouse therefore gets no repair offer until it is fitted.
    /// </summary>
    public bool CanRepair => IsAtBase && IsWorn && (item is FittedItem || Wears);

    public bool CanRepairByCore => IsUnderWay && IsWorn && Wears;

    public bool CanStrengthen => IsAtBase && item.Config.IsEquipment;

    private static GameState State => GameManager.Instance.currentGameState;

    private static bool IsUnderWay => State is GameState.search or GameState.battleReward;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static DataConfigManager Tables => DataConfigManager.Instance;

    private static UIManager UI => UIManager.Instance;

    private bool IsWorn => item.Config.IsEquipment && item.Values.durability < DataConfigManager.EquipmentMaxDurability;

    private bool Wears => item.Config.quality > 1;

    /// <summary>How many of a material the player can reach from the present screen.</summary>
    public static int CountAtHand(int itemId) =>
        IsAtBase ? Game.warehouseItemGridEntity.GetItemCount(itemId) : Game.GetBackpackAndSafeBoxItemCount(itemId);

    /// <summary>
    /// Gives null when the tables hold no item of the needed type at that quality;
    /// StrengthenEquipment turns that into an error tip.
    /// </summary>
    public ItemConfig? GetStrengthenMaterial(int quality) =>
        Tables.GetItemConfigByItemTypeAndLevel(Tables.GetEquipmentItemStrengthenNeedItemType(item.Config.itemId), quality);

    /// <summary>The sale is saved when the screen is left.</summary>
    public void SellItem()
    {
        // Coins are paid only once the item has really been given up, so a refused removal earns
        // nothing.
        if (ItemEntityManager.TryGiveUp(item))
        {
            LocalStorage.Instance.basicInformation.AddEnergyCoin(Game.GetItemSellPrice(item.Values));
        }
    }

    public void RepairEquipment()
    {
        if (TryPay(Game.GetEquipmentRepairPrice(item.Values)))
        {
            item.Repair();
            Commit();
        }
    }

    /// <summary>
    /// Tries the cases from cheapest to dearest: cores in reach are used up, a shortage away from
    /// base ends in a tip, and at base the missing cores are offered for coins. An id without a
    /// config is taken to mean that the item needs no repair.
    /// </summary>
    public void RepairEquipmentByCore(int coreQuality)
    {
        var (coreId, needed) = Game.GetEquipmentRepairNeedCore(item.Values, coreQuality);
        var held = CountAtHand(coreId);
        if (Tables.GetItemConfig(coreId) is not { } core)
        {
            UI.ShowUpTip("物品无须修复");
        }
        else if (held >= needed)
        {
            RepairWith(core, needed);
        }
        else if (!IsAtBase)
        {
            UI.ShowUpTip(core.itemName + "不足");
        }
        else if (item is FittedItem && Game.IsItemNotForSale(coreId))
        {
            UI.ShowUpTip(core.ColoredName + "无法直接购买");
        }
        else
        {
            OfferMissingCores(core, needed, held);
        }
    }

    public void StrengthenEquipment(int materialQuality)
    {
        if (GetStrengthenMaterial(materialQuality) is not { } material)
        {
            UI.ShowUpTip("强化信息出错");
            return;
        }

        // The removal is also the stock check: false means that no material was there, so the
        // method stops before the item is touched.
        if (!Game.warehouseItemGridEntity.RemoveFirstFoundItem(material.itemId))
        {
            UI.ShowUpTip("材料不足");
            return;
        }

        var (min, max) = Tables.GetEquipmentEnhancementValueRange(item.Config.itemId, materialQuality);
        var result = "当前结果：" + Roll(min, max);
        // Roll has already written the new value into the item, so this is the lowest result that
        // improves on it. With a range of 3 to 8, a roll of 5 offers a second roll from 6 to 8,
        // while a roll of 8 gives 9, which is above the maximum, and no second roll is offered.
        var better = item.Values.enhancementValue + 1;
        if (better > max)
        {
            UI.ShowNoticeDialog(ResultTitle, $"{result}\n已达到最高强化数值。", "确认");
            return;
        }

        // The first result is already applied, so confirming needs no action. The second roll runs
        // only from the reward ad's callback.
        UI.ShowConfirmDialog(
            ResultTitle,
            $"{result}\n每次强化仅可重新解析一次，重新解析只会提升效果，在{Describe(better)}到{Describe(max)}间随机。",
            "确定", null,
            "重新解析", () => AdManager.Instance.ShowRewardAd(() => Reroll(better, max)), cancelButtonConfig: ButtonConfig.WatchAd);
    }

    /// <summary>An enhancement of this item with its unit.</summary>
    public string Describe(int enhancementValue) => Tables.GetEnhancementValueDescription(item.Config.itemId, enhancementValue);

    /// <summary>
    /// Shows the tip itself, so callers only have to stop on false.
    /// </summary>
    private static bool TryPay(int price)
    {
        var isPaid = LocalStorage.Instance.basicInformation.ConsumeEnergyCoin(price);
        if (!isPaid)
        {
            UI.ShowUpTip(TradeRules.NotEnoughCoinsTip);
        }

        return isPaid;
    }

    private void OfferMissingCores(ItemConfig core, int needed, int held)
    {
        // Only the gap is charged: with 5 needed and 2 held, the price is that of 3 cores.
        var price = (needed - held) * Game.GetBuyItemPrice(core.price);
        UI.ShowConfirmDialog(
            "核心不足", $"修复该装备需要{needed}X{core.ColoredName}。当前库存不足，需要消耗能量币购买缺少的核心。",
            "购买核心", Buy, "取消修复", isShowEnergyCoin: true, energyCoin: price);

        void Buy()
        {
            if (TryPay(price))
            {
                // The bought cores never enter the warehouse, so only the held ones are removed.
                // In the case of 5 needed and 2 held, 3 are paid for and 2 are taken; passing
                // needed would look for cores that are not there.
                RepairWith(core, held);
            }
        }
    }

    private void RepairWith(ItemConfig core, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Takes one core per pass from the same place where CountAtHand counted them. The
            // result is dropped because the callers pass no more than that count.
            _ = IsAtBase ? Game.warehouseItemGridEntity.RemoveFirstFoundItem(core.itemId) : Game.RemoveCarriedItem(core.itemId);
        }

        item.Repair();
        Commit();
    }

    private void Reroll(int min, int max) =>
        UI.ShowNoticeDialog(ResultTitle, $"重解结果：{Roll(min, max)}\n每次强化仅可重新解析一次，已无法再次重新解析。", "确认");

    private string Roll(int min, int max)
    {
        // The upper end is passed as max + 1 because the range is treated as exclusive there; with
        // min equal to max the call still leaves one possible value.
        item.Enhance(Rng.Range(min, max + 1));
        Commit();
        return Tables.GetEquipmentStrengthenDescription(item.Config.itemId, item.Values.enhancementValue);
    }

    // Until a run has been closed, its snapshot still holds the loot: grids saved beside it would double that on a resume.
    private void Commit()
    {
        // The stats are refreshed in every state and before the save, which happens only in the
        // warehouse.
        ItemEntityManager.RefreshStats(item);
        if (State == GameState.warehouse)
        {
            LocalStorage.Instance.SaveAllData();
        }
    }
}
