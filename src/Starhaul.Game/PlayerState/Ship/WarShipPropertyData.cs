/*
 * Sums what the fitted pieces give a ship into one set of stats. The caller sets the hull points
 * and the showcase's shield share, then passes each slot to AddWarShipSlot, which picks the fields
 * to raise by the kind of equipment. Shield types are merged along the way, and the merged type
 * later decides how much of a kinetic or plasma hit the first layer takes. Adding the same slot
 * twice counts it twice, so a changed loadout needs a new object.
 */
using System.Text.Json.Serialization;
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The stats that follow from a loadout.</summary>
public sealed class WarShipPropertyData
{
    public int maxHp;
    public int kineticEnergyAttack;
    public int plasmaAttack;
    public int laserAttack;
    public float leftForwardSpeed;
    public float rightForwardSpeed;

    /// <summary>The type of the first layer, which meets kinetic and plasma fire.</summary>
    public ShieldType shieldType;

    public int shieldValue;

    /// <summary>The fitted share of the second layer, which meets lasers.</summary>
    public int secondShieldValue;

    /// <summary>The showcase's share of the second layer.</summary>
    public int extraSecondShieldValue;

    /// <summary>
    /// Both recovery rates are sums of the shields' enhancement values, so unenhanced shields leave
    /// them at 0.
    /// </summary>
    public int shieldRecoverSpeed;
    public int secondShieldRecoverSpeed;
    public int loadCapability;
    public float maxLoadCapabilityMultiplier;
    public float fullLoadSubSpeed;
    public float overloadSubSpeed;

    public WarShipPropertyData()
    {
    }

    /// <summary>
    /// Copies field by field, so a new field must be added here too or the copy silently keeps its
    /// default.
    /// </summary>
    public WarShipPropertyData(WarShipPropertyData other)
    {
        maxHp = other.maxHp;
        kineticEnergyAttack = other.kineticEnergyAttack;
        plasmaAttack = other.plasmaAttack;
        laserAttack = other.laserAttack;
        leftForwardSpeed = other.leftForwardSpeed;
        rightForwardSpeed = other.rightForwardSpeed;
        shieldType = other.shieldType;
        shieldValue = other.shieldValue;
        secondShieldValue = other.secondShieldValue;
        extraSecondShieldValue = other.extraSecondShieldValue;
        shieldRecoverSpeed = other.shieldRecoverSpeed;
        secondShieldRecoverSpeed = other.secondShieldRecoverSpeed;
        loadCapability = other.loadCapability;
        maxLoadCapabilityMultiplier = other.maxLoadCapabilityMultiplier;
        fullLoadSubSpeed = other.fullLoadSubSpeed;
        overloadSubSpeed = other.overloadSubSpeed;
    }

    /// <summary>
    /// Computed on each read and without a setter; order 1 puts it after the members of default
    /// order 0 when serialized.
    /// </summary>
    [JsonPropertyOrder(1)]
    public int TotalSecondShieldValue => secondShieldValue + extraSecondShieldValue;

    /// <summary>
    /// The mean of both sides, so a thruster adds half its speed: an engine of 10 and a thruster of
    /// 4 give (10 + 14) / 2 = 12.
    /// </summary>
    public float GetBasicSpeed() => (leftForwardSpeed + rightForwardSpeed) / 2;

    /// <summary>The share of a kinetic hit that the first layer takes while it has charge.</summary>
    public float GetKineticEnergyDamageReduction() => DamageReduction(bestType: ShieldType.gravitational);

    /// <summary>The share of a plasma hit that the first layer takes while it has charge.</summary>
    public float GetPlasmaDamageReduction() => DamageReduction(bestType: ShieldType.electromagnetic);

    /// <summary>
    /// A null slot, or one without equipment, matches no case and adds nothing. The side matters
    /// for thrusters only.
    /// </summary>
    public void AddWarShipSlot(WarShipSlot? warShipSlot, bool isLeft)
    {
        var enhancement = warShipSlot?.enhancementValue ?? 0;
        // An enhancement of 25 gives 1.25; the float divisor keeps the fraction that integer
        // division would drop.
        var boost = 1 + enhancement / 100f;
        switch (warShipSlot?.GetEquipmentConfig())
        {
            case MainEngineConfig engine:
                leftForwardSpeed += engine.basicMoveSpeed * boost;
                rightForwardSpeed += engine.basicMoveSpeed * boost;
                loadCapability += engine.loadCapability;
                maxLoadCapabilityMultiplier += engine.maxLoadCapabilityMultiplier;
                fullLoadSubSpeed += engine.fullLoadSubSpeed;
                overloadSubSpeed += engine.overloadSubSpeed;
                break;
            case SubEngineConfig engine:
                // A thruster pushes the ship away from its own side.
                (isLeft ? ref rightForwardSpeed : ref leftForwardSpeed) += engine.moveSpeed * boost;
                loadCapability += engine.loadCapability;
                break;
            case WeaponConfig { weaponType: WeaponType.kineticEnergy } weapon:
                kineticEnergyAttack += weapon.singleAttack;
                break;
            case WeaponConfig { weaponType: WeaponType.plasma } weapon:
                plasmaAttack += weapon.singleAttack;
                break;
            case WeaponConfig { weaponType: WeaponType.laser } weapon:
                laserAttack += weapon.singleAttack;
                break;
            // Refraction shields feed the second layer and leave shieldType alone, so they must be
            // matched before the general shield case.
            case ShieldConfig { shieldType: ShieldType.refraction } shield:
                secondShieldValue += shield.shieldValue;
                secondShieldRecoverSpeed += enhancement;
                break;
            case ShieldConfig shield:
                AddShieldType(shield.shieldType);
                shieldValue += shield.shieldValue;
                shieldRecoverSpeed += enhancement;
                break;
        }
    }

    private void AddShieldType(ShieldType newShieldType)
    {
        // A second shield of the same type changes nothing. Gravitational, then electromagnetic,
        // gives syncretic, and a further one of either type leaves it so.
        if (newShieldType is ShieldType.gravitational or ShieldType.electromagnetic && newShieldType != shieldType)
        {
            shieldType = shieldType == ShieldType.none ? newShieldType : ShieldType.syncretic;
        }
    }

    /// <summary>
    /// A gravitational layer takes 0.9 of a kinetic hit but 0.6 of a plasma hit; a syncretic one
    /// takes 0.96 of both.
    /// </summary>
    private float DamageReduction(ShieldType bestType) => shieldType switch
    {
        ShieldType.syncretic => 0.96f,
        ShieldType.gravitational or ShieldType.electromagnetic => shieldType == bestType ? 0.9f : 0.6f,
        _ => 0,
    };
}
