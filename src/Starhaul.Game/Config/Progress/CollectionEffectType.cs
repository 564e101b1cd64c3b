/*
 * Selects how CollectionConfig formats an effect's value; the description supplies the name placed
 * after it.
 */
using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>What a showcase booth yields.</summary>
public enum CollectionEffectType
{
    [Description("无")] none,
    [Description("折射护盾")] refractionShield,
    [Description("下个星球冷却速度")] transportInterval,
    [Description("每日能量币")] energyCoin,
}
