using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Battle;

/// <summary>A weapon mount. It turns toward its counterpart on the other ship and fires whether or not it is on target.</summary>
public sealed class WeaponBase(WarShip belonger, WarShipSlotPart part)
{
    /// <summary>The part that holds the mount, and so the part of the other ship that it aims at.</summary>
    public readonly WarShipSlotPart aimSlotPart = part;

    // Half the width of a shot's spread, in degrees.
    private readonly float angleOffset = 5;

    private WeaponConfig? weapon;
    private float attackInterval;
    private float bulletSpeed;
    private float attackCooldown;

    /// <summary>The parts of a ship that can hold a weapon.</summary>
    public static IReadOnlyList<WarShipSlotPart> Parts { get; } =
        [WarShipSlotPart.foreHold, WarShipSlotPart.defenseArmor, WarShipSlotPart.leftCabin, WarShipSlotPart.rightCabin];

    public bool IsEnabled => weapon is not null;

    /// <summary>Where the barrel points, as a <see cref="Heading"/> of the field.</summary>
    public float Angle { get; private set; }

    private Vector2 Position => belonger.GetWarShipSlotPartPosition(aimSlotPart);

    /// <summary>Arms the mount and faces it forward. The cool-down carries over from the last battle.</summary>
    internal void InitWeapon(WeaponConfig weapon, float attackInterval, float bulletSpeed)
    {
        (this.weapon, this.attackInterval, this.bulletSpeed) = (weapon, attackInterval, bulletSpeed);
        Angle = belonger.IsOwn ? 0 : 180;
    }

    internal void Disable() => weapon = null;

    internal void Step()
    {
        if (weapon is null)
            return;

        Aim(weapon.turningVelocity);
        if (attackCooldown > 0)
            attackCooldown -= BattleField.StepTime;
        else
            Attack(weapon);
    }

    private void Aim(float turningVelocity)
    {
        var targetEnemy = belonger.Enemy;
        var wanted = targetEnemy.Property.isInvisible
            ? Rng.Range(0f, 360f)
            : Heading.Of(targetEnemy.GetWarShipSlotPartPosition(aimSlotPart) - Position);
        Angle = Heading.TurnToward(Angle, wanted, turningVelocity * BattleField.StepTime);
    }

    private void Attack(WeaponConfig fired)
    {
        var direction = Heading.ToDirection(Angle + Rng.Range(-angleOffset, angleOffset));
        belonger.Field.Projectiles.GetBullet().InitBullet(Position, direction, fired, bulletSpeed, belonger);
        attackCooldown = attackInterval;
    }
}
