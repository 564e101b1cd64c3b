using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>The pools of everything that comes and goes in a battle's display, each in the layer that it is drawn in.</summary>
internal sealed class ObjectPoolManager
{
    private const int Many = 10;
    private const int Few = 2;

    private readonly ObjectPool<ProjectileView> projectiles;
    private readonly ObjectPool<Spark> sparks;
    private readonly ObjectPool<Shockwave> shockwaves;
    private readonly ObjectPool<JumpSkillIcon> jumpSkillIcons;
    private readonly ObjectPool<JumpText> jumpTexts;

    public ObjectPoolManager(Node beneathShips, Node aboveShips)
    {
        var looks = new Dictionary<(WeaponType, int), ProjectileView.Look>();
        projectiles = new(pool => new ProjectileView(pool, looks), Many, beneathShips);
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

    public ProjectileView GetProjectile() => projectiles.GetObject();

    public Spark GetSpark() => sparks.GetObject();

    public Shockwave GetShockwave() => shockwaves.GetObject();

    public JumpSkillIcon GetJumpSkillIcon() => jumpSkillIcons.GetObject();

    public JumpText GetJumpText() => jumpTexts.GetObject();
}
