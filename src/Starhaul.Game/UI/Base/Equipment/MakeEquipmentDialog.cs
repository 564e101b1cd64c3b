/*
 * Shows a piece with its bill, and makes it when the player pays in one of two ways. Both buttons
 * end in Make, which puts the new piece in the warehouse, saves, and then has the fitting panel
 * move it to the ship. RenderMakeEquipmentDialog has to run before either button is used, since it
 * sets the slot that Make reads.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Crafts one piece of equipment and fits it to the part that the fitting screen is editing.</summary>
public sealed class MakeEquipmentDialog : Dialog
{
    private readonly ItemPicture picture = new ItemPicture().Sized(380);
    private readonly Label nameText = Texts.Title();
    private readonly Label descriptionText = Texts.Hint().AtSize(44);
    private readonly MaterialPayment payment;
    /// <summary>
    /// An empty slot until the first render, so that Make finds a slot object and not null.
    /// </summary>
    private WarShipSlot warShipSlot = new();

    public MakeEquipmentDialog() : base("制造装备")
    {
        payment = new MaterialPayment("制造", pricePrecision: 1, OnClickWay1MakeBtn, OnClickWay2MakeBtn);
        Body.Add(new Row(gap: 36) { picture, new Column(gap: 10, Justify.Center) { nameText, descriptionText }.Grow() });
        Body.Add(payment);
        Body.Add(Texts.Hint("制造完成后立即装上飞船，换下的装备放入仓库").Centered());
    }

    public void RenderMakeEquipmentDialog(WarShipSlot warShipSlot, Action? exitAction)
    {
        (this.warShipSlot, ExitAction) = (warShipSlot, exitAction);
        var item = warShipSlot.GetItemConfig();
        picture.ShowItem(item);
        nameText.Text = item?.ColoredName ?? "无";
        descriptionText.Text =
            $"{WarShipSlot.GetLeftDescription(warShipSlot)}\n{WarShipSlot.GetRightDescription(warShipSlot)}".TrimEnd();
        payment.Show(MaterialBill.ForEquipment(warShipSlot));
    }

    private void OnClickWay1MakeBtn() => Make(PayWay.Coins);

    private void OnClickWay2MakeBtn() => Make(PayWay.Stock);

    /// <summary>
    /// The checks that can refuse, for the item's data and for room, come before the payment, so a
    /// player with a full warehouse isn't charged.
    /// </summary>
    private void Make(PayWay way)
    {
        if (warShipSlot.GetItemConfig() is not { } item)
        {
            UIManager.Instance.ShowUpTip("装备物品信息出错");
            return;
        }

        var warehouse = GameDataStorage.Instance.warehouseItemGridEntity;
        var place = warehouse.GetEmptyPosition(CellType.c11_11);
        if (place == GridIndex.None)
        {
            UIManager.Instance.ShowConfirmDialog(
                "仓库已满", "当仓库剩余空间无法装下新装备时，无法制造新装备，需先腾出四格空间。", "前往仓库", GoToWarehouse, "取消制造");
            return;
        }

        // The bill is made anew at the time of payment. If it can't be paid, the dialog stays open
        // and no piece is added.
        if (!MaterialBill.ForEquipment(warShipSlot).TryPay(way))
            return;
        var piece = new ItemEntityData { itemId = item.itemId, durability = DataConfigManager.EquipmentMaxDurability };
        warehouse.AddItem(item.itemId, place, piece);
        // Saved before the fitting, so the paid piece is kept in the warehouse even if Fit changes
        // nothing and therefore doesn't save.
        LocalStorage.Instance.SaveAllData();
        Hide();
        // Fetched by its place as well as its id, so the new piece is fitted and not an older one
        // of the same kind. It goes to the part that the panel is editing at this moment.
        MainCanvas.Instance.chooseEquipmentPanel.Fit(warehouse.GetItemStoreData(item.itemId, place)!);
    }

    private void GoToWarehouse()
    {
        Hide();
        GameManager.Instance.EnterGameStage(GameState.warehouse);
    }
}
