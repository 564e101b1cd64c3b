using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>Where things lie on every hull, in the units of its drawing: from its centre, nose up, y down.</summary>
public static class ShipGeometry
{
    public const float PartSide = 240;
    public const float OverlaySide = 840;
    public const float ShieldRadius = 356;
    public const float RefractionRadius = 410;

    /// <summary>From a weapon's pivot to the tip of its barrel.</summary>
    public const float BarrelLength = 104;

    public static readonly Vector2 HullSize = new(560, 680);

    /// <summary>The centre of a part's socket; for the main engine, its nozzle.</summary>
    public static Vector2 MountOf(WarShipSlotPart part) => part switch
    {
        WarShipSlotPart.foreHold => new(0, -152),
        WarShipSlotPart.defenseArmor => new(0, 112),
        WarShipSlotPart.leftCabin => new(-140, 90),
        WarShipSlotPart.rightCabin => new(140, 90),
        _ => new(0, 256),
    };
}
