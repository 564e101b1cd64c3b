using System.ComponentModel;

namespace Starhaul.Game.PlayerState;

/// <summary>The five places of a ship that take equipment.</summary>
public enum WarShipSlotPart
{
    [Description("引擎")] mainEngine,
    [Description("自卫")] defenseArmor,
    [Description("前舱")] foreHold,
    [Description("左舱")] leftCabin,
    [Description("右舱")] rightCabin,
}
