using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

// PENDING
public sealed class EquipmentLossDialog : Dialog
{
    public void RenderEquipmentLossDialog(List<EquipmentLevelDownData> equipmentLevelDownDataList) { }
}
