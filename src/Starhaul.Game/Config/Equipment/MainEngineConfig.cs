/*
 * Holds one main engine's figures and forwards its own id and name fields to the members that
 * EquipmentConfig declares, so that shared code can treat it like other equipment. Slot and type
 * are constant, and the inherited Init parses the recipe.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>A row of the main-engine table.</summary>
public sealed class MainEngineConfig : EquipmentConfig
{
    public string mainEngineName = "";
    public int mainEngineId;
    public float basicMoveSpeed;
    public int loadCapability;
    public float maxLoadCapabilityMultiplier;
    public float fullLoadSubSpeed;
    public float overloadSubSpeed;

    public override int Id => mainEngineId;

    public override string Name => mainEngineName;

    public override WarShipSlotType SlotType => WarShipSlotType.mainEngine;

    public override EquipmentType EquipmentType => EquipmentType.mainEngine;
}
