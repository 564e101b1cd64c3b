/*
 * Turns battle events into sound clips. Follow subscribes the handlers, which choose a clip path
 * by what happened, and Play passes it to the AudioManager. Nothing is remembered between events,
 * so calling Follow twice on the same events would play each sound twice.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Battle;

/// <summary>What a fight sounds like from the own ship: the enemy's shots are silent, and hits on it are distant.</summary>
internal static class BattleSounds
{
    private const string Folder = "Audios/战斗/";
    private const float EnemyHitVolume = 0.5f;

    public static void Follow(BattleEvents events)
    {
        events.Launched += OnLaunched;
        events.Hit += OnHit;
        events.ShieldBroken += _ => Play(Folder + "护盾破碎");
        events.MainSkillUsed += (_, skill) => Play(Folder + skill.GetDescription());
        events.SubSkillUsed += (_, skill) => Play(Folder + skill.GetDescription());
    }

    private static void OnLaunched(Projectile projectile)
    {
        // The pattern also fails for projectiles that are not bullets, so launching a skill shield
        // makes no sound here.
        if (projectile is not BulletBase { Belonger.IsOwn: true } bullet)
            return;

        Play(bullet.WeaponType switch
        {
            WeaponType.kineticEnergy => Folder + "动能",
            WeaponType.plasma => Folder + "电浆",
            _ => Folder + "激光",
        });
    }

    private static void OnHit(WarShip ship, Vector2 point, DamageResult result)
    {
        // The first matching case wins: with shieldDelta -5 and hpDelta -3, the shield's sound
        // plays alone. A hit that takes nothing gives null and stays silent.
        var clip = result switch
        {
            { shieldDelta: < 0 } => ship.Property.shieldType == ShieldType.electromagnetic ? Folder + "电磁" : Folder + "引力",
            { secondShieldDelta: < 0 } => Folder + "折射",
            { hpDelta: < 0 } => Folder + "机体受损",
            _ => null,
        };
        if (clip is not null)
            Play(clip, ship.IsOwn ? 1 : EnemyHitVolume);
    }

    private static void Play(string clip, float volume = 1) => AudioManager.Instance.PlayEffect(clip, volume);
}
