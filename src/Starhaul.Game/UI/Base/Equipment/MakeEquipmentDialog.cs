using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

// PENDING
public sealed class MakeEquipmentDialog : Dialog
{
    public void RenderMakeEquipmentDialog(WarShipSlot warShipSlot, Action? exitAction) { }
}
