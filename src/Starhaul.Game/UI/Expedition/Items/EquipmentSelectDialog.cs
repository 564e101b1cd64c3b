/*
 * Shows what a fitting slot's piece costs by each route and locks the routes that are closed to
 * the player. RenderEquipmentSelectDialog stores the slot and the callbacks, fills the texts and
 * locks through RenderInfoAndBtn, then places the pop-up and lets the tutorial point at a button.
 * Buying happens here and refreshes the same figures, crafting goes on in another dialog that
 * refreshes them through its exit action, and taking from the warehouse is left to the caller's
 * action. The slot has to be set before anything is rendered, since the handlers read it from the
 * field.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The pop-up of the fitting screen with the three ways to get a piece: from the warehouse, bought or crafted.</summary>
public sealed class EquipmentSelectDialog : PlacedDialog
{
    /// <summary>
    /// Inclusive: a piece of quality 5 can still be bought, one of quality 6 is refused.
    /// </summary>
    private const int HighestQualitySold = 5;

    private readonly Label titleText = Texts.Heading().Centered();
    private readonly MaterialList materialList = new();
    private readonly Label haveText = Texts.Heading().AtSize(48).Centered();
    private readonly PriceTag energyCoinText = new();
    private readonly PriceTag lackEnergyCoinText = new();
    private readonly Button useWarehouseItemBtn;
    private readonly Button buyBtn;
    private readonly Button makeBtn;
    private readonly Card materialBackground;
    private WarShipSlot warShipSlot = new();
    private Action? disableAction;

    public EquipmentSelectDialog() : base(letsPressThrough: false)
    {
        useWarehouseItemBtn = new Button("使用", style: ButtonStyle.Primary, glyph: "warehouse");
        buyBtn = new Button("购买", OnClickBuyBtn, glyph: "shop");
        makeBtn = new Button("制造", OnClickMakeBtn, glyph: "craft");
        materialBackground = new Card(plate: Plate.Well)
        {
            materialList,
            new Row(gap: 16) { Texts.Hint("补齐缺少的材料需要"), lackEnergyCoinText, new Spacer(), makeBtn.Sized(340, 124) },
        };
        Body.Wide(1260).Padded(36).Add(titleText);
        Body.Add(materialBackground);
        Body.Add(new Row(Theme.Gap)
        {
            new Column(gap: 10) { energyCoinText.Tall(72), buyBtn }.Grow(),
            new Column(gap: 10) { haveText.Tall(72), useWarehouseItemBtn }.Grow(),
        });
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static BasicInformation Wallet => LocalStorage.Instance.basicInformation;

    public void RenderEquipmentSelectDialog(
        Node target, WarShipSlotPart warShipSlotPart, WarShipSlot warShipSlot, Action? useWarehouseItemAction,
        Action? disableAction)
    {
        (this.warShipSlot, this.disableAction) = (warShipSlot, disableAction);
        titleText.Text = $"为{warShipSlotPart.GetDescription()}换上{warShipSlot.GetItemConfig()?.ColoredName}";
        // The constructor gives this button no handler, so each render puts in the caller's action
        // and replaces the one from the slot shown before.
        useWarehouseItemBtn.Clicked = useWarehouseItemAction;
        RenderInfoAndBtn();
        AdjustDialogAndArrow(target, offsetY: 0);
        CheckNewHand();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (var onHidden, disableAction) = (disableAction, null);
        onHidden?.Invoke();
    }

    private void CheckNewHand()
    {
        // The pattern also fails when there is no tutorial manager, so no null check is needed
        // before it.
        if (TutorialManager.Instance is { isNewHand: true, isExchangeDefenseAsItem97: false })
        {
            // The handler is looked up when the highlight is clicked, not when it is shown, so it
            // runs whatever action the button holds by then.
            UIManager.Instance.ShowClickEffect(useWarehouseItemBtn, () => useWarehouseItemBtn.Clicked?.Invoke(), "需完成任务");
        }
    }

    private void RenderInfoAndBtn()
    {
        var bill = MaterialBill.ForEquipment(warShipSlot);
        var shortfall = bill.Cost(PayWay.Stock);
        materialBackground.Visible = bill.Materials.Count > 0;
        materialList.Show(bill);
        lackEnergyCoinText.Amount.Text = NumberFormat.NumberToDigitBit(shortfall, 0);
        // Crafting needs both the permission to make the piece and the coins for the missing
        // materials. Coins equal to the shortfall are enough: at a shortfall of 500 the button
        // locks at 499 and opens at 500.
        makeBtn.IsLocked = !Game.IsCanMakeEquipment(warShipSlot) || Wallet.energyCoin < shortfall;

        haveText.Text = $"库存：{warShipSlot.GetHaveCount()}";
        useWarehouseItemBtn.IsLocked = warShipSlot.GetHaveCount() < 1;

        energyCoinText.Amount.Text = NumberFormat.NumberToDigitBit(warShipSlot.GetPrice(), 0);
        // A missing config or a quality above the limit locks the button at once; the coins are
        // compared only when the pattern has matched and item is set.
        buyBtn.IsLocked = warShipSlot.GetItemConfig() is not { quality: <= HighestQualitySold } item
            || Wallet.energyCoin < item.price;
    }

    /// <summary>
    /// The checks run from the item itself to the room for it, and the first that fails decides the
    /// message. Only a purchase that succeeds redraws the stock, the price and the locks; a failed
    /// TryBuyItem changes nothing in this dialog.
    /// </summary>
    private void OnClickBuyBtn()
    {
        if (warShipSlot.GetItemConfig() is not { } item)
        {
            UIManager.Instance.ShowUpTip("装备物品信息出错");
        }
        else if (item.quality > HighestQualitySold)
        {
            UIManager.Instance.ShowUpTip("星联不出售此装备");
        }
        else if (!Game.warehouseItemGridEntity.HasRoomFor(item.cellType))
        {
            Feedback.Current.OfferWarehouse("当仓库剩余空间无法装下新装备时，无法购买新装备，需先腾出四格空间。", "取消购买");
        }
        else if (Game.TryBuyItem(item.itemId))
        {
            RenderInfoAndBtn();
        }
    }

    private void OnClickMakeBtn()
    {
        if (Game.IsCanMakeEquipment(warShipSlot))
        {
            UIManager.Instance.ShowMakeEquipmentDialog(warShipSlot, exitAction: RenderInfoAndBtn);
        }
        else
        {
            UIManager.Instance.ShowUpTip("升级研究解锁制作");
        }
    }
}
