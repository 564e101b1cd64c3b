using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Battle;

/// <summary>A weapon mount. It turns toward its counterpart on the other ship and fires whether or not it is on target.</summary>
public sealed class WeaponBase(WarShip belonger, WarShipSlotPart part)
{
    private const float BaseBulletSpeed = 10;
    private const float AngleOffset = 5;

    private WeaponConfig? weapon;
    private float attackInterval;
    private float bulletSpeed;
    private float attackCooldown;

    /// <summary>The parts of a ship that can hold a weapon.</summary>
    public static IReadOnlyList<WarShipSlotPart> Parts { get; } =
        [WarShipSlotPart.foreHold, WarShipSlotPart.defenseArmor, WarShipSlotPart.leftCabin, WarShipSlotPart.rightCabin];

    public WarShipSlotPart Part => part;
    public bool IsEnabled => weapon is not null;

    /// <summary>Where the barrel points, as a <see cref="Heading"/> of the field.</summary>
    public float Angle { get; private set; }

    private Vector2 Position => belonger.GetWarShipSlotPartPosition(part);

    /// <summary>Any slot but a weapon disables the mount. The cool-down carries over from the last battle.</summary>
    internal void InitWeapon(WarShipSlot slot, float attackSpeedPrecentageBonus)
    {
        Angle = belonger.IsOwn ? 0 : 180;
        weapon = slot.warShipSlotType == WarShipSlotType.weapon ? DataConfigManager.Instance.GetWeaponConfig(slot.id) : null;
        if (weapon is null)
            return;

        var enhancement = slot.enhancementValue / 100f;
        attackInterval = weapon.attackInterval / (1 + attackSpeedPrecentageBonus + enhancement);
        bulletSpeed = BaseBulletSpeed * (1 + enhancement);
    }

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
        var target = belonger.Enemy;
        var wanted = target.Property.isInvisible
            ? Rng.Range(0f, 360f)
            : Heading.Of(target.GetWarShipSlotPartPosition(part) - Position);
        Angle = Heading.TurnToward(Angle, wanted, turningVelocity * BattleField.StepTime);
    }

    private void Attack(WeaponConfig fired)
    {
        var direction = Heading.ToDirection(Angle + Rng.Range(-AngleOffset, AngleOffset));
        belonger.Field.Projectiles.GetBullet().InitBullet(Position, direction, fired, bulletSpeed, belonger);
        attackCooldown = attackInterval;
    }
}
