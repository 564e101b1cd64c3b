/*
 * One endless coroutine, started on enable, puts the figure on a spot, lets it idle, then repeats
 * talk, walk and idle. The spots are drawn by the parent, so the node must sit in a HeroArea
 * before it is enabled.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.UI.Base;

/// <summary>A crew member who idles, talks and walks to and fro in the <see cref="HeroArea"/> that it is added to.</summary>
public sealed class WanderingHero : Node
{
    private const float TopSpeed = 256;

    private static readonly (string Animation, float Seconds)[] Talks =
    [
        ("talk", 0.167f), ("talk_chifan", 0.667f), ("talk_gongzuo", 1.083f),
        ("talk_shangxin", 0.917f), ("talk_xiaolian", 0.917f), ("talk_zhaoshou", 0.75f),
    ];

    private readonly HeroSpineUIController figure = new(scale: 0.24f);

    public WanderingHero() => Add(figure.Floating(Anchor.Bottom));

    /// <summary>Where it stands, or will once its walk is over.</summary>
    public Vector2 Destination { get; private set; }

    public void Dress(HeroData hero) => figure.ShowHeroAppearance(hero);

    protected override void OnEnable() => StartRoutine(Wander());

    /// <summary>
    /// Publishes the target before the walk starts, so Destination is already the new spot while
    /// Position is still on its way there.
    /// </summary>
    private Vector2 ChooseDestination() => Destination = ((HeroArea)Parent!).DrawSpotFor(this);

    private IEnumerator<Wait> Wander()
    {
        Position = ChooseDestination();
        figure.PlayAnimation("idle", 1);
        yield return Wait.Seconds(Rng.Range(1, 5));
        while (true)
        {
            var (talk, seconds) = Talks[Rng.Range(0, Talks.Length)];
            figure.PlayAnimation(talk, 1);
            // Each clip is listed with its own wait, after which the walk replaces it.
            yield return Wait.Seconds(seconds);

            var (start, target, pace) = (Position, ChooseDestination(), Rng.Range(0.5f, 1f));
            figure.TurnLeftOrRight(isLeft: target.X < start.X);
            figure.PlayAnimation("walk", 1);
            // A lower pace lengthens the walk: 512 units take 512 / 256 / 0.5 = 4 seconds at pace
            // 0.5, and 2.5 seconds at pace 0.8.
            var walkSeconds = Vector2.Distance(start, target) / TopSpeed / pace;
            yield return Wait.Tween(walkSeconds, t => Position = Vector2.Lerp(start, target, t));

            figure.PlayAnimation("idle", pace);
            yield return Wait.Seconds(Rng.Range(3, 5));
        }
    }
}
