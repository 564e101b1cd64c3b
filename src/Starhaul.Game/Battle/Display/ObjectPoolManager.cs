/*
 * Hands out the battle's reusable display nodes. The constructor makes the pools for effects and
 * skill shields, while bullet pools are made when a weapon type and level is first asked for. The
 * caller must start what it gets, with Follow, Play, Init or SetText, and the node later returns
 * itself to the pool it was built with.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>The pools of everything that comes and goes in a battle's display, each in the layer that it is drawn in.</summary>
internal sealed class ObjectPoolManager
{
    private const int Many = 10;
    private const int Few = 2;

    /// <summary>
    /// Kept because bullet pools are still being made during a fight; the layers above the ships
    /// are finished in the constructor.
    /// </summary>
    private readonly Node beneathShips;
    private readonly Dictionary<(WeaponType, int Level), ObjectPool<ProjectileView>> poolDict = [];
    private readonly ObjectPool<ProjectileView> skillShields;
    private readonly ObjectPool<Spark> sparks;
    private readonly ObjectPool<Shockwave> shockwaves;
    private readonly ObjectPool<JumpSkillIcon> jumpSkillIcons;
    private readonly ObjectPool<JumpText> jumpTexts;

    public ObjectPoolManager(Node beneathShips, Node aboveShips)
    {
        this.beneathShips = beneathShips;
        skillShields = new(pool => new SkillShieldView(pool), Few, beneathShips);
        // Each NewLayer call adds a node over the last, so the order of these lines sets what
        // covers what: sparks lowest, then shockwaves, icons and numbers on top.
        sparks = new(pool => new Spark(pool), Many, NewLayer());
        shockwaves = new(pool => new Shockwave(pool), Few, NewLayer());
        jumpSkillIcons = new(pool => new JumpSkillIcon(pool), Few, NewLayer());
        jumpTexts = new(pool => new JumpText(pool), Many, NewLayer());

        Node NewLayer()
        {
            var layer = new Node().Fill();
            aboveShips.Add(layer);
            return layer;
        }
    }

    public ProjectileView GetBullet(WeaponType weaponType, int level)
    {
        // A bullet view gets its pictures in its constructor and cannot change level afterwards,
        // so each pair of type and level needs a pool of its own.
        if (!poolDict.TryGetValue((weaponType, level), out var bullets))
            poolDict[(weaponType, level)] = bullets = NewBulletPool(weaponType, level);
        return bullets.GetObject();
    }

    public ProjectileView GetProjectile() => skillShields.GetObject();

    public Spark GetSpark() => sparks.GetObject();

    public Shockwave GetShockwave() => shockwaves.GetObject();

    public JumpSkillIcon GetJumpSkillIcon() => jumpSkillIcons.GetObject();

    public JumpText GetJumpText() => jumpTexts.GetObject();

    private ObjectPool<ProjectileView> NewBulletPool(WeaponType weaponType, int level) => new(
        pool => weaponType switch
        {
            WeaponType.kineticEnergy => new KineticEnergyBullet(pool, level),
            WeaponType.plasma => new PlasmaBullet(pool, level),
            _ => new LaserBullet(pool, level),
        },
        Many, beneathShips);
}
