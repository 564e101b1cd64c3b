/*
 * Stages the warehouse with its tabs, drags and dialogs. Nearly all methods enter the warehouse
 * state and then click or press an item by its id. The two drag pages end with the pointer still
 * down; GalleryPage.Open sees that and leaves it where it is, so the picture shows the item in
 * hand.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The warehouse screen, and the item widgets and dialogs that it shares with the screens of a run.</summary>
public static class WarehousePages
{
    [GalleryPage("WarehousePanel")]
    [GalleryPage("WarehousePanel-new", Starting.New)]
    public static void Warehouse(HeadlessPlayer player) => player.Enter(GameState.warehouse);

    /// <summary>
    /// The offset of 40 by 30 holds the item off the cell's own point, as in a drag under way.
    /// </summary>
    [GalleryPage("WarehousePanel-dragging")]
    public static void Dragging(HeadlessPlayer player) => player.Enter(GameState.warehouse)
        .Press(player.Item(29)).MoveTo(player.Cell(ItemStoreArea.backpackArea, 2, 4, CellType.c11_11) + new Vector2(40, 30));

    [GalleryPage("WarehousePanel-equipment")]
    public static void Equipment(HeadlessPlayer player) => player.Enter(GameState.warehouse).Click("rightBtn");

    /// <summary>
    /// Switches to the equipment tab first, so that item 102 and the slot it is held over are on
    /// screen.
    /// </summary>
    [GalleryPage("WarehousePanel-fitting")]
    public static void Fitting(HeadlessPlayer player) => player.Enter(GameState.warehouse).Click("rightBtn")
        .Press(player.Item(102)).MoveTo("rightCabinSlotUI");

    /// <summary>
    /// The state is checked as each step arrives, so the walk stops at the first drag, a step of
    /// two points, in the warehouse.
    /// </summary>
    [GalleryPage("WarehousePanel-tutorial", Starting.AtLogin)]
    public static void TutorialFitting(HeadlessPlayer player) => _ = new TutorialWalk(player.LogInLocally()).Steps()
        .Where(points => player.State == GameState.warehouse && points.Length == 2).First();

    [GalleryPage("WarehousePanel-keys")]
    public static void Keys(HeadlessPlayer player) => player.Enter(GameState.warehouse).Click("leftBtn");

    [GalleryPage("ItemInfoDialog")]
    public static void ItemInfo(HeadlessPlayer player) => player.Enter(GameState.warehouse).Click(player.Item(88));

    [GalleryPage("MailDialog")]
    public static void Mail(HeadlessPlayer player) => player.Enter(GameState.warehouse).Click("邮箱");

    [GalleryPage("EquipmentLossDialog")]
    public static void EquipmentLoss(HeadlessPlayer player)
    {
        player.Enter(GameState.battleReward);
        var game = GameDataStorage.Instance;
        // Both pieces are brought down to 1 before the loss is settled below, so the settlement
        // works on nearly worn-out equipment; both slots must be filled.
        game.ownWarShipData.foreHoldSlot.durability = game.ownWarShipData.leftCabinSlot.durability = 1;
        UIManager.Instance.ShowEquipmentLossDialog(game.SettlementEquipmentLoss());
    }
}
