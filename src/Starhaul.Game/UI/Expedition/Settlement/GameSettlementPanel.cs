/*
 * Lays out the cabin, the safe box and the warehouse for sorting after a run.
 * RenderGameSettlementPanel sets everything that depends on how the run ended, and Update keeps
 * the urgent transfer button in step with the run's flags and the free room. The transfer passes
 * through an advertisement, a dialog and a confirmation, with two flags in GameManager marking how
 * far it has come. ShowUrgentTransfer alone decides which covers lie over the grids.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The end of a run, safe or lost: the player sorts what came home. Nothing is saved before the end button.</summary>
public sealed class GameSettlementPanel : Panel
{
    private const float CabinSide = StorageRules.CabinWidth * ItemEntityGridUI.CellSize;

    /// <summary>How far the backdrop is raised, so that its subject shows above the grids.</summary>
    private const float BackdropLift = 230;

    private readonly Picture backdrop = new Picture().Sized(GameRoot.CanvasSize.X, GameRoot.CanvasSize.Y).At(0, -BackdropLift);
    private readonly SettlementBanner banner = new();
    // The seal stands in the cabin card's header, between its name and its count, so that every lost item shows.
    private readonly GridCover backpackLock =
        new GridCover("舱室已丢失", sealRise: CargoCard.HeaderHeight / 2).Named("backpackLock");
    private readonly GridCover safeBoxMask = new();
    private readonly GridCover warehouseMask = new();
    private readonly ScrollView cabinView = new() { new ItemEntityGridUI(ItemStoreArea.backpackArea) };
    private readonly ScrollView warehouseView = new() { new ItemEntityGridUI(ItemStoreArea.warehouseArea) };
    private readonly Button oneClickToWarehouseBtn = new Button("一键入库", OnClickOneClickToWarehouseBtn, glyph: "warehouse");
    private readonly Button oneClickSellBtn = new Button("一键出售", OnClickOneClickSellBtn, glyph: "sell");
    /// <summary>
    /// Made in the constructor because its handler is an instance method, which a field initializer
    /// cannot refer to; the two buttons above have static handlers.
    /// </summary>
    private readonly Button urgentTransferBtn;
    private readonly UrgentTransferDialog urgentTransferDialog;

    public GameSettlementPanel()
    {
        urgentTransferBtn = new Button("紧急传送", OnClickUrgentTransferBtn);
        urgentTransferDialog = new UrgentTransferDialog(OnClickConfirmTransferBtn, OnClickEixtUrgentTransferDialog);
        var safeBox = new RentableGrid(ItemStoreArea.safeBoxArea, mostColumns: 2, mostRows: 4).At(Anchor.Top);
        // The scroll bar gets its gutter beside the grid, so it takes no width from the cells.
        var cabin = new Node { cabinView.FillHeight(), backpackLock }.Sized(CabinSide + ScrollView.BarGutter, CabinSide);
        var warehouse = new Node { warehouseView.Fill(), warehouseMask, urgentTransferDialog.At(Anchor.Top, 0, 20) };

        Add(backdrop);
        Add(new Node().On(Plate.Dusk).FillWidth().Tall(BackdropLift).At(Anchor.Bottom, 0, -BackdropLift));
        // Raising the backdrop bares a strip of 230 at the bottom. This fills it, and the extra 4
        // overlap the picture's edge so that no seam shows.
        Add(new Swatch(Theme.Ink).FillWidth().Tall(BackdropLift + 4).At(Anchor.Bottom));
        Add(new Column(gap: 18)
        {
            banner,
            new Row(gap: 16)
            {
                new CargoCard("舱室", "cargo", ItemStoreArea.backpackArea, cabin),
                new CargoCard("保险库", "safe", ItemStoreArea.safeBoxArea, new Node { safeBox, safeBoxMask }).Grow(),
            }.Padded(11, 0),

            // The sale asks no question, so it keeps away from where the evacuation was just confirmed.
            new Row(gap: 16)
            {
                oneClickSellBtn.Compact().Grow(), urgentTransferBtn.Compact().Grow(), oneClickToWarehouseBtn.Compact().Grow(),
            }.Padded(11, 0),
            new CargoCard("仓库", "warehouse", ItemStoreArea.warehouseArea, warehouse.Grow()).Grow(),
            new Button("返回基地", OnClickEndGameBtn, ButtonStyle.Primary, glyph: "base").Wide(720).Named("endGameBtn"),
        }.Fill().Inset(3, 0, 3, 26));
    }

    private static GameManager Run => GameManager.Instance;

    /// <summary>
    /// Read from the current stage on each use, so the panel must be rendered after the stage has
    /// been set.
    /// </summary>
    private static bool IsSafe => Run.currentGameState == GameState.safeEvacuate;

    /// <summary>
    /// Asks for a free block of the footprint that the tip below calls 2x4; scattered free cells
    /// are not enough.
    /// </summary>
    private static bool HasRoomForTransfer => GameDataStorage.Instance.warehouseItemGridEntity.HasRoomFor(CellType.c1111_1111);

    public void RenderGameSettlementPanel()
    {
        backdrop.Sprite = Art.Backdrop(IsSafe ? "homecoming" : "wreckage");
        banner.Render(IsSafe);
        oneClickToWarehouseBtn.Visible = oneClickSellBtn.Visible = IsSafe;
        // Closes a dialog left open and, by the same call, seals the cabin if the run was lost.
        ShowUrgentTransfer(false);
        cabinView.ScrollToTop();
        warehouseView.ScrollToTop();
        // Called by hand so that the transfer button is already right when the panel first shows.
        Update();
    }

    protected override void Update()
    {
        urgentTransferBtn.IsLocked = Run.isUsedUrgentTransfer || !HasRoomForTransfer;
        // The mark shows only while an advertisement still stands between the player and the
        // transfer.
        urgentTransferBtn.ShowsAdMark = !Run.isUsedUrgentTransfer && !Run.isWatchUrgentTransferAd;
    }

    private static void OnClickEndGameBtn() => RunEnding.Close();

    private static void OnClickOneClickToWarehouseBtn() => Unloading.StoreAll();

    private static void OnClickOneClickSellBtn()
    {
        // A refused sale is answered with a tip that items of red quality cannot be sold at one
        // click.
        if (!Unloading.TrySellAll())
            UIManager.Instance.ShowUpTip("无法一键出售红色品质物品");
    }

    /// <summary>
    /// Each branch is one step of the transfer: used up, no room, already paid for, or still to be
    /// paid for by an advertisement. Closing the dialog leaves the watched flag set, so the next
    /// click opens it without another advertisement.
    /// </summary>
    private void OnClickUrgentTransferBtn()
    {
        if (Run.isUsedUrgentTransfer)
        {
            UIManager.Instance.ShowUpTip("已使用过紧急传送");
        }
        else if (!HasRoomForTransfer)
        {
            UIManager.Instance.ShowUpTip("需仓库有2x4的空位");
        }
        else if (Run.isWatchUrgentTransferAd)
        {
            ShowUrgentTransfer(true);
        }
        else
        {
            AdManager.Instance.ShowRewardAd(() =>
            {
                Run.isWatchUrgentTransferAd = true;
                // Runs the checks again instead of opening the dialog directly, so the room is
                // tested once more after the advertisement; with the flag now set, this cannot
                // show a second one.
                OnClickUrgentTransferBtn();
            });
        }
    }

    private void OnClickConfirmTransferBtn()
    {
        // The items go home first; then the watched flag is cleared and the used flag set, which
        // locks the button from the next Update on.
        Unloading.SendHome(GameDataStorage.Instance.urgentTransferItemGridEntity);
        (Run.isWatchUrgentTransferAd, Run.isUsedUrgentTransfer) = (false, true);
        ShowUrgentTransfer(false);
    }

    private void OnClickEixtUrgentTransferDialog() => ShowUrgentTransfer(false);

    private void ShowUrgentTransfer(bool isOpen)
    {
        urgentTransferDialog.Visible = safeBoxMask.Visible = warehouseMask.Visible = isOpen;
        // The seal gives way while the dialog is open, since items must then be taken from the
        // lost cabin, and returns when it closes. After a safe return it never shows.
        backpackLock.Visible = !isOpen && !IsSafe;
    }
}
