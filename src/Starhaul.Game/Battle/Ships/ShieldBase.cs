using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>One of the shells round a ship. A hit on it is a hit on the ship, whatever the weapon.</summary>
public sealed class ShieldBase
{
    private const float FirstLayerRadius = 1.35f;
    private const float SecondLayerRadius = 1.5f;

    internal ShieldBase(ContactWorld contacts, WarShip belongWarShip, ShieldType shieldType)
    {
        BelongWarShip = belongWarShip;
        ShieldType = shieldType;
        var radius = shieldType == ShieldType.refraction ? SecondLayerRadius : FirstLayerRadius;
        Collider = new Collider(contacts, BattleLayers.Shield, this, Shape.Circle(radius));
    }

    public WarShip BelongWarShip { get; }
    public ShieldType ShieldType { get; }

    /// <summary>Whether the layer of this type has charge.</summary>
    public bool IsUp => ShieldType == ShieldType.refraction
        ? BelongWarShip.Property.secondShieldValue > 0
        : BelongWarShip.Property.shieldValue > 0 && BelongWarShip.Property.shieldType == ShieldType;

    internal Collider Collider { get; }

    internal void OnBreak() => BelongWarShip.Field.Events.ShieldBroken?.Invoke(this);
}
