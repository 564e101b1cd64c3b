namespace Starhaul.Game.PlayerState;

/// <summary>What a slot holds, and so which table its id refers to.</summary>
public enum WarShipSlotType
{
    none,
    mainEngine,
    weapon,
    shield,
    subEngine,
}
