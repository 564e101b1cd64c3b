/*
 * Holds one weapon's figures and forwards its own id and name to the members shared through
 * EquipmentConfig, whose Init parses the recipe.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>A row of the weapon table.</summary>
public sealed class WeaponConfig : EquipmentConfig
{
    public string weaponName = "";
    public int weaponId;
    public WeaponType weaponType;
    public int singleAttack;

    /// <summary>Seconds between two shots.</summary>
    public float attackInterval;

    public float bulletSpeed;

    /// <summary>Degrees a second.</summary>
    public float turningVelocity;

    public override int Id => weaponId;

    public override string Name => weaponName;

    public override WarShipSlotType SlotType => WarShipSlotType.weapon;

    /// <summary>
    /// Derived from weaponType on each read, so the two cannot disagree. This line decides which
    /// material Enhancement.Of asks for: plasma, for example, leads to 武器核心.
    /// </summary>
    public override EquipmentType EquipmentType => weaponType switch
    {
        WeaponType.kineticEnergy => EquipmentType.kineticEnergyWeapon,
        WeaponType.plasma => EquipmentType.plasmaWeapon,
        WeaponType.laser => EquipmentType.laserWeapon,
        _ => EquipmentType.none,
    };
}
