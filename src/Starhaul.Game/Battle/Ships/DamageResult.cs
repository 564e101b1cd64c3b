using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>The outcome of one hit. A delta is the new value minus the old one, so it is never positive.</summary>
public record struct DamageResult
{
    public int hpDelta;
    public int shieldDelta;
    public int secondShieldDelta;
    public bool isKilled;

    /// <summary>The layer that could not take its whole share; a hit reaches one layer only.</summary>
    public ShieldType brokenShield;

    public readonly bool IsShieldHit => shieldDelta < 0 || secondShieldDelta < 0;
}
