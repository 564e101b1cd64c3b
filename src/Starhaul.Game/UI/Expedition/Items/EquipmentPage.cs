/*
 * Lays out a ship with its five equipment slots around it and lines leading to the hull. Places
 * holds the centre of each slot and drives both the constructor and the lines, so a slot moved
 * there takes its caption and line along. Init hands the ship to the slots; afterwards each slot
 * watches its own contents and raises Changed, which redraws the ship.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A ship among its five slots, each joined to its place on the hull. It follows the loadout by itself.</summary>
public sealed class EquipmentPage : Node
{
    /// <summary>
    /// Scales both the ship and the offsets of its sockets; the lines would miss the hull if the
    /// two differed.
    /// </summary>
    private const float ShipScale = 0.9f;

    private static readonly Vector2 ShipCenter = new(560, 320);
    private static readonly Vector2 CaptionBelow = new(0, 168);
    private static readonly Vector2 CaptionBeside = new(204, 100);

    private static readonly (WarShipSlotPart Part, Vector2 Center)[] Places =
    [
        (WarShipSlotPart.foreHold, new(140, 150)),
        (WarShipSlotPart.defenseArmor, new(980, 150)),
        (WarShipSlotPart.leftCabin, new(140, 560)),
        (WarShipSlotPart.rightCabin, new(980, 560)),
        (WarShipSlotPart.mainEngine, new(560, 800)),
    ];

    private readonly WarShipUI warShipUI = new(ShipScale);
    private readonly Dictionary<WarShipSlotPart, DragWarShipSlotUI> slots = [];
    private WarShipData warShipData = new();

    public EquipmentPage()
    {
        this.Sized(1120, 940);
        Add(new Picture("Images/Grid/dock").Sized(760).CenteredAt(ShipCenter.X, ShipCenter.Y + 20));
        Add(warShipUI.CenteredAt(ShipCenter.X, ShipCenter.Y));
        Add(new Leaders().Fill());
        foreach (var (part, center) in Places)
        {
            slots[part] = new DragWarShipSlotUI(part).CenteredAt(center.X, center.Y);
            slots[part].Changed += RenderShip;
            Add(slots[part]);

            // Below the main engine a caption would be centred at y 968, past the page's height of
            // 940, so it goes beside the slot at (764, 900).
            var caption = center + (part == WarShipSlotPart.mainEngine ? CaptionBeside : CaptionBelow);
            Add(Texts.Heading(part.GetDescription()).AtSize(46).Outlined().CenteredAt(caption.X, caption.Y));
        }
    }

    public DragWarShipSlotUI SlotOf(WarShipSlotPart part) => slots[part];

    public void Init(WarShipData warShipData, bool isCanDragMainEngineOrDefenseArmor)
    {
        // Set before the slots are initialised, because a slot may raise Changed during its Init,
        // and RenderShip would then draw the previous ship.
        this.warShipData = warShipData;
        foreach (var slot in slots.Values)
        {
            slot.Init(warShipData, isCanDragMainEngineOrDefenseArmor);
        }

        // Slots raise Changed only on a difference, so the ship is drawn here in case none of them
        // did.
        RenderShip();
    }

    private void RenderShip()
    {
        warShipUI.Init(warShipData, LocalStorage.Instance.BodyLevel);
        // Init comes first and the effects are hidden after it, leaving a bare ship on the page.
        warShipUI.HideAllFire();
        warShipUI.HideAllShield();
    }

    /// <summary>The lines from the slots to their sockets.</summary>
    private sealed class Leaders : Node
    {
        private const float SocketRadius = 56;

        protected override void Draw(Painter painter)
        {
            foreach (var (part, slot) in Places)
            {
                // The mount is an offset from the ship's centre, so it is scaled with the ship and
                // then moved to where the ship stands.
                var socket = ShipCenter + ShipGeometry.MountOf(part) * ShipScale;
                var end = socket + Vector2.Normalize(slot - socket) * SocketRadius;
                painter.DrawLine(slot, end, Theme.Accent.WithAlpha(0.6f), thickness: 4);
                painter.FillCircle(end, radius: 9, Theme.Accent);
            }
        }
    }
}
