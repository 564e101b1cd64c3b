using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Base;

/// <summary>The base under its sky: the six facilities, and the crew who stroll between them.</summary>
public sealed class BaseScenery : Node
{
    private const float GroundTop = 800;
    private const float AscentDistance = 1420;

    private static readonly Vector2 PadOnGround = new(720, 1330);

    // From the back to the front, on the plots that the ground's picture has for them. The crew of a facility keep to
    // the open ground near it, where they hide no building.
    private static readonly (FacilityType Type, Vector2 Center, Promenade? Promenade)[] Sites =
    [
        (FacilityType.researchCenter, new(720, 510), new(new(520, 730), new(920, 730))),
        (FacilityType.warehouse, new(250, 630), new(new(50, 850), new(640, 890))),
        (FacilityType.biologicalCenter, new(1190, 630), new(new(800, 890), new(1390, 850))),
        (FacilityType.housing, new(236, 1080), new(new(50, 1290), new(330, 1330))),
        (FacilityType.reception, new(1204, 1080), new(new(1110, 1330), new(1390, 1290))),
        (FacilityType.launcher, PadOnGround, null),
    ];

    private readonly SpaceSky space = new();
    private readonly Picture ground = new Picture("Images/Base/ground").At(0, GroundTop);
    private readonly Node signs = new Node { IgnoresPointer = true }.Fill();
    private readonly List<FacilityPlot> plots = [];
    private readonly List<HeroArea> heroAreas = [];
    private readonly List<WanderingHero> heroPool = [];

    public BaseScenery(Action<FacilityType> onFacilityClicked)
    {
        this.Fill().On(Host.Resources.Sprite("Images/Base/sky"));
        Add(space);
        Add(ground);
        foreach (var (type, center, promenade) in Sites)
        {
            var plot = new FacilityPlot(type, center, onFacilityClicked);
            plots.Add(plot);
            ground.Add(plot);
            signs.Add(plot.Sign);
            if (promenade is null)
                continue;
            heroAreas.Add(new HeroArea(promenade));
            ground.Add(heroAreas[^1]);
        }

        ground.Add(signs);
    }

    /// <summary>The middle of the launch pad on the canvas, while the base is a backdrop.</summary>
    public static Vector2 LaunchPad => PadOnGround + new Vector2(0, GroundTop);

    public void RenderFacility() => plots.ForEach(plot => plot.Render());

    /// <summary>Marks one facility and lets all be clicked; with none, the base is a mere backdrop.</summary>
    public void ShowSelection(FacilityType selected)
    {
        signs.Visible = selected != FacilityType.none;
        IgnoresPointer = !signs.Visible;
        plots.ForEach(plot => plot.ShowSelected(plot.FacilityType == selected));
    }

    /// <summary>Shows a launch from 0 to 1: the ground falls away and the sky darkens into space.</summary>
    public void ShowAscent(float progress)
    {
        ground.Position = new Vector2(0, AscentDistance * progress);
        space.Alpha = Ease.Out(progress);
    }

    protected override void OnEnable()
    {
        ShowAscent(0);
        ArrangeHeroesMovement();
    }

    private void ArrangeHeroesMovement()
    {
        heroAreas.ForEach(area => area.Clear());
        foreach (var (index, hero) in LocalStorage.Instance.heroDatas.Take(heroAreas.Count * HeroArea.Capacity).Index())
        {
            if (index == heroPool.Count)
                heroPool.Add(new WanderingHero());
            heroPool[index].Dress(hero);
            var openAreas = heroAreas.FindAll(area => area.HasRoom);
            openAreas[Rng.Range(0, openAreas.Count)].Add(heroPool[index]);
        }
    }
}
