using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Battle;

/// <summary>Follows one flight of a bullet or a skill shield.</summary>
internal sealed class ProjectileView : PooledEffect<ProjectileView>
{
    private readonly AnimatedPicture trail = new AnimatedPicture().Floating(Anchor.Center);
    private readonly Picture body = new Picture().Floating(Anchor.Center);
    private readonly Dictionary<(WeaponType, int), Look> looks;
    private Projectile? projectile;
    private int flight;

    public ProjectileView(ObjectPool<ProjectileView> pool, Dictionary<(WeaponType, int), Look> looks) : base(pool)
    {
        this.looks = looks;
        Add(trail);
        Add(body);
    }

    public void Follow(Projectile launched)
    {
        (projectile, flight) = (launched, launched.Flight);
        var key = launched is BulletBase bullet ? (bullet.WeaponType, bullet.Level) : default;
        if (!looks.TryGetValue(key, out var look))
            looks[key] = look = Look.Of(key.WeaponType, key.Level);
        trail.Play(look.Trail);
        body.Sprite = look.Body;
        Begin(FieldSpace.ToCanvas(launched.Position));
    }

    protected override bool Animate(float seconds)
    {
        if (projectile is not { IsFlying: true } || projectile.Flight != flight)
            return false;

        Position = FieldSpace.ToCanvas(projectile.PreviousPosition, projectile.Position);
        Rotation = FieldSpace.ToRotation(Heading.Of(projectile.Direction));
        Scale = new Vector2(projectile is SkillShield shield ? shield.Scale : 1);
        return true;
    }

    /// <summary>The pictures of one kind of shot; without a weapon type, of the skill shield.</summary>
    internal readonly record struct Look(SpriteAnimation? Trail, Sprite? Body)
    {
        private static AssetManager Assets => AssetManager.Instance;

        public static Look Of(WeaponType weaponType, int level) => weaponType switch
        {
            WeaponType.kineticEnergy =>
                new(Assets.GetKineticEnergyBulletAnimatorController(level), Assets.GetPlasmaCartridgeCaseSprite(level)),
            WeaponType.plasma => new(Assets.GetPlasmaBulletAnimatorController(level), null),
            WeaponType.laser => new(null, Assets.GetLaserBulletSprite(level)),
            _ => new(null, Host.Resources.Sprite("Images/Battle/SkillShield")),
        };
    }
}
