/*
 * Shows one slot of a ship's loadout and takes part in drag and drop on both ends. Update compares
 * the slot with what was last drawn, redraws it and raises Changed when they differ, then picks
 * the frame's status from the item being dragged. Accepts is the single rule for what may be
 * dropped here, used by the preview, the drop and the frame alike, while ItemEntityManager carries
 * the drag and does the fitting. Init has to supply the ship before the slot shows anything real.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>One slot of an equipment page: a piece is described by a click, dragged out of it and dropped into it.</summary>
public sealed class DragWarShipSlotUI : Node, IClickable, IDraggable, IDropTarget
{
    private const float Rim = 12;

    private readonly SlotPicture picture = new();
    private readonly Node brokenMask = new Node().Fill();
    private WarShipData ship = new();
    private bool isCanDragMainEngineOrDefenseArmor;
    /// <summary>
    /// What was last drawn. It starts with a null slot, so the first Update always finds a
    /// difference and renders.
    /// </summary>
    private (WarShipSlot? Slot, int Id, int Durability, int Charge, bool IsBroken) shown;
    private PlacementStatus status;
    private bool isHovered;

    public DragWarShipSlotUI(WarShipSlotPart part)
    {
        Part = part;
        Name = $"{part}SlotUI";
        var exitBrokenButton = new Button("修复", OnClickExitBrokenButton) { ShowsAdMark = true }.Compact();
        brokenMask.Add(new Swatch(Theme.Ink.WithAlpha(0.15f)).Fill());
        brokenMask.Add(exitBrokenButton.Floating(Anchor.Bottom, 0, 10));
        this.Padded(Rim).Add(picture);
        Add(brokenMask);
    }

    /// <summary>The slot holds another piece, or the same one in another condition.</summary>
    public event Action? Changed;

    public WarShipSlotPart Part { get; }

    /// <summary>
    /// An empty or broken slot gives nothing to drag. Cabin parts can otherwise be dragged, but the
    /// main engine and armour only where Init allowed it.
    /// </summary>
    public bool CanDrag => Piece is { Slot.isBroken: false }
        && (isCanDragMainEngineOrDefenseArmor || WarShipData.CabinParts.Contains(Part));

    private static ItemEntityManager Controller => ItemEntityManager.Instance;

    /// <summary>
    /// Outside these two stages Accepts refuses every item, and the frame ignores the drag.
    /// </summary>
    private static bool IsFittingAllowed =>
        GameManager.Instance.currentGameState is GameState.warehouse or GameState.battleReward;

    private WarShipSlot Slot => ship.GetWarShipSlot(Part);

    private FittedItem? Piece => FittedItem.At(ship, Part);

    public void Init(WarShipData ship, bool isCanDragMainEngineOrDefenseArmor)
    {
        (this.ship, this.isCanDragMainEngineOrDefenseArmor) = (ship, isCanDragMainEngineOrDefenseArmor);
        // Run at once, so that the new ship's slot is drawn, and Changed raised if it differs,
        // before Init returns.
        Update();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Piece is { } piece)
        {
            AudioManager.Instance.PlayClickSound();
            UIManager.Instance.ShowItemInfoDialog(this, piece);
        }
    }

    /// <summary>
    /// Relies on CanDrag having held, since an empty slot has no piece to hand over.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer) => Controller.BeginDrag(Piece!, Bounds.Center);

    public void OnDrag(PointerEvent pointer) => Controller.DragTo(pointer.Position);

    public void OnDragEnd(PointerEvent pointer) => Controller.EndDrag(pointer.Position);

    public void OnDragCancel() => Controller.CancelDrag();

    /// <summary>
    /// Lights up only for an item that a drop would take, so a refused one leaves the slot unlit.
    /// </summary>
    public void Preview(OwnedItem item, Vector2 point) => Repaint(ref isHovered, Accepts(item));

    public void ClearPreview() => Repaint(ref isHovered, false);

    /// <summary>
    /// Checks the item afresh instead of trusting the preview; a refused item returns false without
    /// reaching TryFit.
    /// </summary>
    public bool Drop(OwnedItem item) => Accepts(item) && Controller.TryFit(item, ship, Part);

    protected override void Update()
    {
        var slot = Slot;
        // The slot can change in place, as when the ad repairs it, so its figures are compared
        // along with the slot itself.
        var now = (slot, slot.id, slot.durability, slot.shieldValue, slot.isBroken);
        if (shown != now)
        {
            shown = now;
            RenderWarShipSlotUI();
        }

        var dragged = Controller.Dragged;
        // The piece stays in its slot while it is carried and is only faded here, so a cancelled
        // drag has nothing to put back.
        picture.Alpha = dragged is FittedItem fitted && fitted.Slot == slot ? ItemEntityUI.LiftedAlpha : 1;
        // During a drag in a fitting stage the frame answers for the dragged item; otherwise it
        // tells only whether the slot is empty or filled.
        Repaint(ref status, dragged is not null && IsFittingAllowed
            ? Accepts(dragged) ? PlacementStatus.placeable : PlacementStatus.unplaceable
            : slot.IsNotData() ? PlacementStatus.notPlaced : PlacementStatus.placing);
    }

    protected override void Draw(Painter painter)
    {
        var (color, thickness) = status switch
        {
            PlacementStatus.placeable => (isHovered ? Color.White : Theme.Accent, 10),
            PlacementStatus.unplaceable => (Theme.Danger.WithAlpha(0.7f), 6),
            PlacementStatus.placing => (Theme.ButtonEdge, 4),
            _ => (Theme.Edge, 4),
        };
        // Shrinking by a negative amount grows the glow 22 beyond the slot. It is painted first,
        // so the plate covers its middle and leaves a rim.
        if (isHovered)
        {
            painter.FillRect(LocalRect.Shrink(-22), Theme.Accent.WithAlpha(0.45f), radius: 36);
        }

        painter.FillRect(LocalRect, Theme.Ink, radius: 20);
        painter.StrokeRect(LocalRect, color, thickness, radius: 20);
    }

    private static bool Suits(WarShipSlotPart part, ItemConfig item) =>
        DataConfigManager.Instance.IsWarShipSlotPartCanEquipmentItem(part, item.itemId);

    // A piece from another slot changes places with this one, which must therefore suit that slot.
    private bool Accepts(OwnedItem item) => IsFittingAllowed
        && !Slot.isBroken
        && Suits(Part, item.Config)
        && (item is not FittedItem fitted || Slot.GetItemConfig() is not { } displaced || Suits(fitted.Part, displaced));

    private void RenderWarShipSlotUI()
    {
        picture.Render(Slot);
        brokenMask.Visible = Slot.isBroken;
        Changed?.Invoke();
    }

    private void OnClickExitBrokenButton()
    {
        // Held in a local so that the reward mends the slot that was clicked, even if Init has
        // since shown another ship. The next Update notices the change and hides the mask.
        var slot = Slot;
        AdManager.Instance.ShowRewardAd(() => slot.isBroken = false);
    }
}
