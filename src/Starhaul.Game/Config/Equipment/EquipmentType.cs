using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>The eight lines of equipment, each of which comes in six levels.</summary>
public enum EquipmentType
{
    none,
    [Description("主引擎")] mainEngine,
    [Description("副引擎")] subEngine,
    [Description("动能武器")] kineticEnergyWeapon,
    [Description("电浆武器")] plasmaWeapon,
    [Description("激光武器")] laserWeapon,
    [Description("引力护盾")] gravitationalShield,
    [Description("电磁护盾")] electromagneticShield,
    [Description("折射护盾")] refractionShield,
}

/// <summary>What a weapon fires.</summary>
public enum WeaponType
{
    [Description("无")] none,
    [Description("动能")] kineticEnergy,
    [Description("电浆")] plasma,
    [Description("激光")] laser,
}

/// <summary>The field of a shield. A gravitational and an electromagnetic one together make a syncretic one.</summary>
public enum ShieldType
{
    [Description("无")] none,
    [Description("引力")] gravitational,
    [Description("电磁")] electromagnetic,
    [Description("折射")] refraction,
    [Description("融合")] syncretic,
}
