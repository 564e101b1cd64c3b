using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>A ship that is sent into trial fights. Its level sets its hull, as an enemy's does.</summary>
public sealed record Contender(string Name, int Level, WarShipData Loadout)
{
    private const int HighestDefenseLevel = 3;

    public static IReadOnlyList<WeaponType> WeaponTypes { get; } = [WeaponType.kineticEnergy, WeaponType.plasma, WeaponType.laser];

    public static IReadOnlyList<ShieldType> ShieldTypes { get; } =
        [ShieldType.gravitational, ShieldType.electromagnetic, ShieldType.refraction];

    public WeaponType Weapon { get; private init; }
    public ShieldType Shield { get; private init; }

    private static DataConfigManager Tables => DataConfigManager.Instance;

    /// <summary>Every pairing of one weapon type, in three mounts, with one shield type.</summary>
    public static List<Contender> Standard(int level) =>
        [.. from weapon in WeaponTypes from shield in ShieldTypes select Standard(level, weapon, shield)];

    public static Contender Standard(int level, WeaponType weapon, ShieldType shield)
    {
        var loadout = new WarShipData
        {
            mainEngineSlot = Fit(Tables.GetMainEngineConfigByLevel(level)),
            defenseArmorSlot = Fit(Tables.GetWeaponConfig(weapon, Math.Min(level, HighestDefenseLevel))),
            foreHoldSlot = Fit(Tables.GetShieldConfig(shield, level)),
            leftCabinSlot = Fit(Tables.GetWeaponConfig(weapon, level)),
            rightCabinSlot = Fit(Tables.GetWeaponConfig(weapon, level)),
        };
        return new Contender($"{weapon}/{shield}", level, loadout) { Weapon = weapon, Shield = shield };
    }

    public static List<Contender> Enemies(int level) =>
        [.. Tables.enemyConfigs.Where(row => row.level == level).Select(row => new Contender(row.enemyName, level, row.warShipData))];

    /// <summary>The new player's ship as it leaves for the first run, with both guided fittings made.</summary>
    public static Contender Tutorial() => new("tutorial", 1, new WarShipData
    {
        defenseArmorSlot = Fit(Tables.GetWeaponConfig(WeaponType.laser, 3)),
        foreHoldSlot = Fit(Tables.GetWeaponConfig(WeaponType.kineticEnergy, 3)),
        leftCabinSlot = Fit(Tables.GetShieldConfig(ShieldType.refraction, 3)),
        rightCabinSlot = Fit(Tables.GetShieldConfig(ShieldType.electromagnetic, 3)),
    });

    public static WarShipSlot Fit(EquipmentConfig? row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var slot = new WarShipSlot(row.SlotType, row.Id) { durability = DataConfigManager.EquipmentMaxDurability };
        slot.ResetShield();
        return slot;
    }
}
