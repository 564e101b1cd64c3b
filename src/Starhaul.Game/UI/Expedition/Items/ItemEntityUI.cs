/*
 * Draws one grid item and turns pointer input on it into calls to the shared item controller. The
 * grid view calls Init to bind a widget to an item and may bind the same widget to another later;
 * after that, Update copies the item's state into what is painted. An item that has not been
 * searched shows covers only and ignores clicks and drags.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>One item of a grid: a click describes it, a double click moves it on, a drag picks it up.</summary>
public sealed class ItemEntityUI(ItemEntityGridUI view) : ItemPicture, IClickable, IDraggable, IHoverable
{
    public const float LiftedAlpha = 0.3f;

    private static readonly Color HoverColor = Color.White.WithAlpha(0.1f);

    private readonly Sprite? cover = Host.Resources.Sprite("Images/Grid/cover");
    private bool isCovered;
    private bool isHovered;

    /// <summary>
    /// Null until Init runs; Update, Draw and the input handlers rely on it being set.
    /// </summary>
    public StoredItem Item { get; private set; } = null!;

    public bool CanDrag => Item.Entry.isSearched;

    private static ItemEntityManager Controller => ItemEntityManager.Instance;

    public void Init(StoredItem item)
    {
        Item = item;
        var area = view.AreaOf(item.Entry.Position, item.Config.cellType);
        this.Sized(area.Width, area.Height).At(area.X, area.Y);
        ShowItem(item.Config);
        // Brings cover, wear, voucher mark and fading up to date at once, so a reused widget does
        // not show the state of its former item.
        Update();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!Item.Entry.isSearched)
        {
            return;
        }

        AudioManager.Instance.PlayClickSound();
        // The first click of a pair opens the description, and the second, if the controller
        // counts it as a double click, moves the item instead.
        if (Controller.IsDoubleClick(Item))
        {
            Controller.QuickMove(Item, view.QuickMoveDestinations(Item));
        }
        else
        {
            UIManager.Instance.ShowItemInfoDialog(this, Item);
        }
    }

    public void OnDragBegin(PointerEvent pointer) => Controller.BeginDrag(Item, Bounds.Center);

    public void OnDrag(PointerEvent pointer) => Controller.DragTo(pointer.Position);

    public void OnDragEnd(PointerEvent pointer) => Controller.EndDrag(pointer.Position);

    public void OnDragCancel() => Controller.CancelDrag();

    public void OnHover(bool isHovered) => Repaint(ref this.isHovered, isHovered);

    protected override void Update()
    {
        Repaint(ref isCovered, !Item.Entry.isSearched);
        Wear = WearOf(Item.Config, Item.Values.durability);
        IsVoucher = GameDataStorage.Instance.IsEvacuateItem(Item.Config.itemId);
        // Compares the stored entries rather than the StoredItem wrappers, so the fading follows
        // the item even if the drag holds another wrapper.
        Alpha = Controller.Dragged is StoredItem dragged && dragged.Entry == Item.Entry ? LiftedAlpha : 1;
    }

    protected override void Draw(Painter painter)
    {
        if (isCovered)
        {
            // Returning after this keeps icon, wear bar, voucher mark and hover tint from showing
            // through.
            DrawCovers(painter);
            return;
        }

        base.Draw(painter);
        if (isHovered)
        {
            painter.FillRect(LocalRect.Shrink(ItemEntityGridUI.CellInset), HoverColor, ItemEntityGridUI.CellRadius);
        }
    }

    // Cell by cell, so that the covers give nothing away about the item's shape.
    private void DrawCovers(Painter painter)
    {
        var cells = CellSystem.GetCellTypeOffsetIndexes(Item.Config.cellType);
        for (var i = 0; i < cells.Count; i++)
        {
            // The offsets count from the item's own corner, where this widget sits, so AreaOf
            // gives local coordinates: offset (1, 0) is drawn at x 200.
            painter.DrawSprite(cover, view.AreaOf(cells[i], CellType.c1));
        }
    }
}
