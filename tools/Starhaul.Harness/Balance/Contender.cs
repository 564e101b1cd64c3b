using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>A ship that is sent into trial fights. Its level sets its hull, as an enemy's does.</summary>
public sealed record Contender(string Name, int Level, WarShipData Loadout)
{
    private const int HighestDefenseLevel = 3;

    public static IReadOnlyList<EquipmentType> WeaponTypes { get; } =
        [EquipmentType.kineticEnergyWeapon, EquipmentType.plasmaWeapon, EquipmentType.laserWeapon];

    public static IReadOnlyList<EquipmentType> ShieldTypes { get; } =
        [EquipmentType.gravitationalShield, EquipmentType.electromagneticShield, EquipmentType.refractionShield];

    public EquipmentType Weapon { get; private init; }
    public EquipmentType Shield { get; private init; }

    private static DataConfigManager Tables => DataConfigManager.Instance;

    /// <summary>Every pairing of one weapon type, in three mounts, with one shield type.</summary>
    public static List<Contender> Standard(int level) =>
        [.. from weapon in WeaponTypes from shield in ShieldTypes select Standard(level, weapon, shield)];

    public static Contender Standard(int level, EquipmentType weapon, EquipmentType shield)
    {
        var loadout = new WarShipData
        {
            mainEngineSlot = Loadouts.Piece(EquipmentType.mainEngine, level),
            defenseArmorSlot = Loadouts.Piece(weapon, Math.Min(level, HighestDefenseLevel)),
            foreHoldSlot = Loadouts.Piece(shield, level),
            leftCabinSlot = Loadouts.Piece(weapon, level),
            rightCabinSlot = Loadouts.Piece(weapon, level),
        };
        return new Contender($"{weapon}/{shield}", level, loadout) { Weapon = weapon, Shield = shield };
    }

    public static List<Contender> Enemies(int level) =>
        [.. from row in Tables.enemyConfigs where row.level == level select new Contender(row.enemyName, level, row.warShipData)];

    /// <summary>The new player's ship as it leaves for the first run, with both guided fittings made.</summary>
    public static Contender Tutorial() => new("tutorial", 1, new WarShipData
    {
        defenseArmorSlot = Loadouts.Piece(EquipmentType.laserWeapon, 3),
        foreHoldSlot = Loadouts.Piece(EquipmentType.kineticEnergyWeapon, 3),
        leftCabinSlot = Loadouts.Piece(EquipmentType.refractionShield, 3),
        rightCabinSlot = Loadouts.Piece(EquipmentType.electromagneticShield, 3),
    });
}
