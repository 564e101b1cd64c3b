/*
 * Init resets a reused shield and launches it along its ship's facing. Each Step then ages it and
 * enlarges its collider, until its time is spent and it goes idle for the pool. A bullet of
 * another ship is recycled on contact, while the shield flies on.
 */
namespace Starhaul.Game.Battle;

/// <summary>The sub skill's barrier: it flies at the other ship for a second, growing, and swallows its bullets.</summary>
public sealed class SkillShield : Projectile
{
    private const float Duration = 1;
    private const float Speed = 5;
    private const float StartScale = 0.25f;

    private static readonly Shape FullShape = new(new Vector2(1.5f, 0), 0.45f);

    private float elapsed;

    internal SkillShield(BattleField field) : base(field, BattleLayers.SkillShield, FullShape, [BattleLayers.Bullet])
    {
    }

    /// <summary>
    /// Grows linearly with age: elapsed 0.5 gives 0.25 + 0.75 * 0.5 = 0.625.
    /// </summary>
    public float Scale => float.Lerp(StartScale, 1, Math.Min(elapsed / Duration, 1));

    internal void Init(WarShip belonger)
    {
        // Must precede the read of Scale, or a reused shield would start at full size.
        elapsed = 0;
        Collider.Shape = FullShape * Scale;
        Launch(belonger, belonger.Position, Vector2.UnitY * belonger.Facing, Speed);
    }

    internal override void Step()
    {
        if (elapsed >= Duration)
        {
            RecycleSelf();
            return;
        }

        elapsed += BattleField.StepTime;
        Collider.Shape = FullShape * Scale;
        base.Step();
    }

    private protected override void OnContact(Collider other)
    {
        var bullet = (BulletBase)other.Owner;
        if (bullet.Belonger == Belonger)
            return;

        Field.Events.Blocked?.Invoke(bullet);
        bullet.RecycleSelf();
    }
}
