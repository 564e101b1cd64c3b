namespace Starhaul.Game.UI.Base;

/// <summary>A straight stretch of the base's ground.</summary>
public sealed record Promenade(Vector2 From, Vector2 To);

/// <summary>Where a few crew members stroll. They are its children, and their positions are points of the ground.</summary>
public sealed class HeroArea : Node
{
    public const int Capacity = 4;

    private const int SpotsConsidered = 6;

    private readonly Promenade promenade;

    public HeroArea(Promenade promenade)
    {
        this.promenade = promenade;
        this.Sized(0).IgnoresPointer = true;
    }

    public bool HasRoom => Children.Count < Capacity;

    /// <summary>The roomiest of a few random spots, so that nobody comes to stand on top of another.</summary>
    public Vector2 DrawSpotFor(WanderingHero hero) => Enumerable.Range(0, SpotsConsidered)
        .Select(_ => Vector2.Lerp(promenade.From, promenade.To, Rng.Value))
        .MaxBy(spot => this.OfType<WanderingHero>()
            .Where(other => other != hero)
            .Min(other => (float?)Vector2.Distance(other.Destination, spot)));
}
