/*
 * Holds one shield's figures and forwards its own id and name to the members shared through
 * EquipmentConfig; its equipment type follows from the field type in the row.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>A row of the shield table.</summary>
public sealed class ShieldConfig : EquipmentConfig
{
    public string shieldName = "";
    public int shieldId;
    public ShieldType shieldType;

    /// <summary>Shield points at full charge.</summary>
    public int shieldValue;

    public override int Id => shieldId;

    public override string Name => shieldName;

    public override WarShipSlotType SlotType => WarShipSlotType.shield;

    /// <summary>
    /// Types without an arm, syncretic among them, give none, for which Enhancement.Of answers
    /// null.
    /// </summary>
    public override EquipmentType EquipmentType => shieldType switch
    {
        ShieldType.gravitational => EquipmentType.gravitationalShield,
        ShieldType.electromagnetic => EquipmentType.electromagneticShield,
        ShieldType.refraction => EquipmentType.refractionShield,
        _ => EquipmentType.none,
    };
}
