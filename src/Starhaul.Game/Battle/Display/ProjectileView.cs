using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Battle;

/// <summary>Follows one flight of a bullet or a skill shield. Each kind dresses itself when it is made.</summary>
internal abstract class ProjectileView : AnimEffectEndDestroy<ProjectileView>
{
    // A shot's own colour tells its quality, so this tells whose it is.
    private readonly Picture hostileWake = AsDrawn(new Picture("Images/Battle/HostileWake"));

    private Projectile? projectile;
    private int flight;

    protected ProjectileView(ObjectPool<ProjectileView> pool, SpriteAnimation? trail = null, Sprite? body = null) : base(pool)
    {
        Add(hostileWake);
        if (trail is not null)
            Add(AsDrawn(new AnimatedPicture(trail)));
        if (body is not null)
            Add(AsDrawn(new Picture(body)));
    }

    public void Follow(Projectile launched)
    {
        (projectile, flight) = (launched, launched.Flight);
        hostileWake.Visible = launched is BulletBase { Belonger.IsOwn: false };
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

    /// <summary>At the field's scale, which is not the one that the picture was drawn at.</summary>
    private static T AsDrawn<T>(T picture) where T : Picture
    {
        var size = (picture.Sprite?.Size ?? Vector2.Zero) * FieldSpace.Zoom;
        return picture.Sized(size.X, size.Y).Floating(Anchor.Center);
    }
}

/// <summary>A shell in its case, with a flame behind it.</summary>
internal sealed class KineticEnergyBullet(ObjectPool<ProjectileView> pool, int level) : ProjectileView(
    pool,
    AssetManager.Instance.GetKineticEnergyBulletAnimatorController(level),
    AssetManager.Instance.GetPlasmaCartridgeCaseSprite(level));

/// <summary>A flickering ball.</summary>
internal sealed class PlasmaBullet(ObjectPool<ProjectileView> pool, int level)
    : ProjectileView(pool, trail: AssetManager.Instance.GetPlasmaBulletAnimatorController(level));

/// <summary>A needle of light.</summary>
internal sealed class LaserBullet(ObjectPool<ProjectileView> pool, int level)
    : ProjectileView(pool, body: AssetManager.Instance.GetLaserBulletSprite(level));

/// <summary>The sub skill's barrier.</summary>
internal sealed class SkillShieldView(ObjectPool<ProjectileView> pool)
    : ProjectileView(pool, body: Host.Resources.Sprite("Images/Battle/SkillShield"));
