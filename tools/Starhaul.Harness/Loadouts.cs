using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Equipment by line and level, for set-ups that should not depend on the tables' ids.</summary>
public static class Loadouts
{
    /// <summary>A fitted piece in new condition.</summary>
    public static WarShipSlot Piece(EquipmentType type, int level)
    {
        var row = DataConfigManager.Instance.GetEquipmentConfig(type, level)!;
        var slot = new WarShipSlot(row.SlotType, row.Id) { durability = DataConfigManager.EquipmentMaxDurability };
        slot.ResetShield();
        return slot;
    }
}
