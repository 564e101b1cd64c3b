namespace Starhaul.Game.Battle;

/// <summary>Every bullet and skill shield that a field has made. One that no longer flies is used again.</summary>
internal sealed class Projectiles(BattleField field)
{
    private readonly List<Projectile> all = [];

    public BulletBase GetBullet() => FindIdle<BulletBase>() ?? Keep(new BulletBase(field));

    public SkillShield GetSkillShield() => FindIdle<SkillShield>() ?? Keep(new SkillShield(field));

    public void Step()
    {
        foreach (var projectile in all)
        {
            if (projectile.IsFlying)
                projectile.Step();
        }
    }

    private T? FindIdle<T>() where T : Projectile
    {
        foreach (var projectile in all)
        {
            if (projectile is T { IsFlying: false } idle)
                return idle;
        }

        return null;
    }

    private T Keep<T>(T made) where T : Projectile
    {
        all.Add(made);
        return made;
    }
}
