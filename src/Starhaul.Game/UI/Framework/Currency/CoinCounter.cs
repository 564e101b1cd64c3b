/*
 * Polls Balance on every update and touches the tag only when the value differs from lastValue.
 */
namespace Starhaul.Game.UI.Framework;

/// <summary>A balance that redraws itself, with a pulse, whenever it changes.</summary>
public abstract class CoinCounter : Node
{
    private const float PulseSeconds = 0.2f;
    private const float PulseGrowth = 0.19f;

    private readonly PriceTag tag;
    private int? lastValue;

    protected CoinCounter(Currency currency, float width)
    {
        this.Sized(width, 100).Padded(20, 0).On(Plate.Well);
        Add(tag = new PriceTag(currency).Fill());
        tag.Amount.Aligned(Anchor.Right).Grow().Origin = Anchor.Right;
    }

    protected abstract int Balance { get; }

    protected override void OnEnable()
    {
        // A pulse cut short by hiding could leave the amount enlarged. Clearing lastValue makes
        // the next update show the balance without a pulse, as there is nothing to compare it
        // with.
        tag.Amount.Scale = Vector2.One;
        lastValue = null;
    }

    protected override void Update()
    {
        if (Balance == lastValue)
            return;
        if (lastValue is not null)
            StartRoutine(Pulse());
        lastValue = Balance;
        tag.Show(Balance);
    }

    private IEnumerator<Wait> Pulse()
    {
        yield return Wait.Tween(PulseSeconds, progress => tag.Amount.Scale = new Vector2(1 + PulseGrowth * progress));
        // The tween ends at 1.19 times the size, so the amount snaps back here.
        tag.Amount.Scale = Vector2.One;
    }
}
