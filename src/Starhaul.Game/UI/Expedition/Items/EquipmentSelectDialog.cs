using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

// PENDING
public sealed class EquipmentSelectDialog : Dialog
{
    public void RenderEquipmentSelectDialog(Node target, WarShipSlotPart warShipSlotPart, WarShipSlot warShipSlot, Action? useWarehouseItemAction, Action? disableAction) { }
}
