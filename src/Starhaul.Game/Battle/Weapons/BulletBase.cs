using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>A shot in flight. It passes through its own ship and through other bullets.</summary>
public sealed class BulletBase : Projectile
{
    // Twice this is more than the fastest bullet and a skill shield close in one step, so none slips through.
    private const float Radius = 0.17f;

    private int attack;

    internal BulletBase(BattleField field)
        : base(field, BattleLayers.Bullet, Shape.Circle(Radius), [BattleLayers.WarShip, BattleLayers.Shield])
    {
    }

    public WeaponType WeaponType { get; private set; }
    public int Level { get; private set; }

    internal void InitBullet(Vector2 position, Vector2 direction, WeaponConfig weapon, float bulletSpeed, WarShip belonger)
    {
        WeaponType = weapon.weaponType;
        Level = weapon.level;
        attack = weapon.singleAttack;
        Launch(belonger, position, direction, bulletSpeed);
    }

    internal override void Step()
    {
        base.Step();
        if (Math.Abs(Position.X) > BattleField.projectileBounds.X || Math.Abs(Position.Y) > BattleField.projectileBounds.Y)
            RecycleSelf();
    }

    private protected override void OnContact(Collider other)
    {
        var ship = other.Owner is ShieldBase shield ? shield.BelongWarShip : (WarShip)other.Owner;
        if (ship == Belonger)
            return;

        ship.OnDamage(attack, WeaponType, Position);
        RecycleSelf();
    }
}
