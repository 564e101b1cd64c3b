/*
 * Lists what energy coins can buy, leaving out vouchers and items marked as not for sale, and
 * locks equipment whose quality is above what the player's privilege level allows.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The alliance's market: everything that is on sale for energy coins, as far as the privilege level allows.</summary>
public sealed class MacketDialog() : GoodsList(Currency.EnergyCoin, emptyText: "没有符合筛选条件的商品\n非卖品可在局内搜寻，或在商店-黑市购买")
{
    private const int UnsoldEquipmentQuality = 6;

    protected override IEnumerable<ItemConfig> Stock => DataConfigManager.Instance.itemConfigs
        .Where(item => item.itemType != ItemType.凭证 && !GameDataStorage.Instance.IsItemNotForSale(item.itemId));

    public void RenderMacketDialog() => RenderGoods();

    protected override int PriceOf(ItemConfig item) => GameDataStorage.Instance.GetMarketPrice(item);

    /// <summary>
    /// Goods other than equipment are not locked. Equipment above the allowed quality names the
    /// privilege one below its own quality, so quality 4 asks for privilege 3, while quality 6 and
    /// up is refused without naming one.
    /// </summary>
    protected override string? LockTipOf(ItemConfig item) =>
        !item.IsEquipment || item.quality <= PrivilegeData.GetCanBuyEquipmentMaxLevel(LocalStorage.Instance.PrivilegeLevel) ? null
        : item.quality >= UnsoldEquipmentQuality ? "星联不出售此装备"
        : $"权限{item.quality - 1}解锁";

    protected override void OnClickBuyGoodsItemBtn(int itemId) => GameDataStorage.Instance.TryBuyItem(itemId);
}
