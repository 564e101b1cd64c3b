/*
 * Describes how equipment is strengthened: Of picks the slot, material and property text for an
 * equipment line, while Range gives the bounds that a material level yields in a slot. The numbers
 * stand only in Range, and Limit is worked out from them, so the cap follows when a row there
 * changes. An equipment type without a line, such as none, gives null, which callers must handle.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>How one line of equipment is strengthened: what it takes, what it improves and by how much.</summary>
internal sealed record Enhancement(WarShipSlotType SlotType, ItemType Material, string Property, string Unit)
{
    /// <summary>
    /// Bounds the scan in Limit; a row added to Range for a higher level does not count towards the
    /// cap until this is raised.
    /// </summary>
    private const int TopMaterialLevel = 6;

    public static Enhancement? Of(EquipmentType equipmentType) => equipmentType switch
    {
        EquipmentType.mainEngine => new(WarShipSlotType.mainEngine, ItemType.引擎核心, "移速", "%"),
        EquipmentType.subEngine => new(WarShipSlotType.subEngine, ItemType.能量核心, "移速", "%"),
        EquipmentType.kineticEnergyWeapon => new(WarShipSlotType.weapon, ItemType.金属, "射速及弹速", "%"),
        EquipmentType.plasmaWeapon => new(WarShipSlotType.weapon, ItemType.武器核心, "射速及弹速", "%"),
        EquipmentType.laserWeapon => new(WarShipSlotType.weapon, ItemType.火控核心, "射速及弹速", "%"),
        EquipmentType.gravitationalShield => new(WarShipSlotType.shield, ItemType.能量矿物, "引力护盾恢复", ""),
        EquipmentType.electromagneticShield => new(WarShipSlotType.shield, ItemType.超导材料, "电磁护盾恢复", ""),
        EquipmentType.refractionShield => new(WarShipSlotType.shield, ItemType.晶体, "折射护盾恢复", ""),
        _ => null,
    };

    /// <summary>The most that strengthening with any material can give a piece of that kind.</summary>
    public static int Limit(WarShipSlotType slotType) =>
        Enumerable.Range(1, TopMaterialLevel).Max(materialLevel => Range(slotType, materialLevel).Max);

    /// <summary>
    /// Levels without a row give (0, 0), so only materials of level 5 and 6 add anything. For a
    /// weapon the maxima over levels 1 to 6 are 0, 0, 0, 0, 20 and 40, hence Limit answers 40.
    /// </summary>
    public static (int Min, int Max) Range(WarShipSlotType slotType, int materialLevel) => (slotType, materialLevel) switch
    {
        (WarShipSlotType.mainEngine or WarShipSlotType.subEngine, 5) => (5, 10),
        (WarShipSlotType.mainEngine or WarShipSlotType.subEngine, 6) => (10, 20),
        (WarShipSlotType.weapon, 5) => (10, 20),
        (WarShipSlotType.weapon, 6) => (20, 40),
        (WarShipSlotType.shield, 5) => (3, 6),
        (WarShipSlotType.shield, 6) => (6, 12),
        _ => (0, 0),
    };
}
