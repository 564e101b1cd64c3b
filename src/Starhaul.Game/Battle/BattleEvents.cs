using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>What a fight tells its display and its sounds. Nothing that listens may change the fight.</summary>
public sealed class BattleEvents
{
    public Action<Projectile>? Launched { get; set; }

    /// <summary>A skill shield swallowed this bullet.</summary>
    public Action<BulletBase>? Blocked { get; set; }

    /// <summary>A ship was hit at a point.</summary>
    public Action<WarShip, Vector2, DamageResult>? Hit { get; set; }

    public Action<ShieldBase>? ShieldBroken { get; set; }
    public Action<WarShip, Healing>? Healed { get; set; }
    public Action<WarShip, MainSkillType>? MainSkillUsed { get; set; }

    /// <summary>Raised before the skill acts, so a ship that teleports still stands where it was.</summary>
    public Action<WarShip, SubSkillType>? SubSkillUsed { get; set; }

    public Action<WarShip>? Teleported { get; set; }

    /// <summary>A ship has fallen; true when the own ship still stands.</summary>
    public Action<bool>? Ended { get; set; }
}

/// <summary>The points that a skill offered to a hull or a shield, whether or not they were all needed.</summary>
public readonly record struct Healing(int Amount, bool IsShield, Vector2 Position);
