using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>The outcome of one hit. A delta is the new value minus the old one, so it is never positive.</summary>
public record struct DamageResult
{
    public int hpDelta;
    public int shieldDelta;
    public int secondShieldDelta;
    public bool isKilled;
    public bool isGravitationalShieldBreak;
    public bool isElectromagneticShieldBreak;
    public bool isRefractionShieldBreak;
    public bool isSyncreticShieldBreak;

    public readonly bool IsShieldHit => shieldDelta < 0 || secondShieldDelta < 0;

    /// <summary>The shield that could not take its whole share; a hit reaches one layer only.</summary>
    public readonly ShieldType BrokenShield => this switch
    {
        { isGravitationalShieldBreak: true } => ShieldType.gravitational,
        { isElectromagneticShieldBreak: true } => ShieldType.electromagnetic,
        { isRefractionShieldBreak: true } => ShieldType.refraction,
        { isSyncreticShieldBreak: true } => ShieldType.syncretic,
        _ => ShieldType.none,
    };
}
