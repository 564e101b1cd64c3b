/*
 * Holds one sub-engine's figures and answers EquipmentConfig's shared members from them; slot and
 * equipment type are the same for every row, and the inherited Init parses the recipe.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>A row of the sub-engine table.</summary>
public sealed class SubEngineConfig : EquipmentConfig
{
    public string subEngineName = "";
    public int subEngineId;
    public float moveSpeed;
    public int loadCapability;

    public override int Id => subEngineId;

    public override string Name => subEngineName;

    public override WarShipSlotType SlotType => WarShipSlotType.subEngine;

    public override EquipmentType EquipmentType => EquipmentType.subEngine;
}
