namespace Starhaul.Game.Battle;

/// <summary>A number that pops up where points were lost or gained, floats off and fades.</summary>
internal sealed class JumpText : PooledEffect<JumpText>
{
    private const float Duration = 0.8f;
    private const float PopTime = 0.15f;
    private const float FadeTime = 0.25f;

    private readonly Label label = new Label(fontSize: 68)
    {
        IsBold = true,
        Wraps = false,
        ReadsTags = false,
        Alignment = Anchor.Center,
        Outline = Color.Hex("#0b1020"),
    }.Sized(200, 100);

    private Vector2 drift;

    public JumpText(ObjectPool<JumpText> pool) : base(pool) => Add(label);

    public void SetText(string text, Color color, Vector2 position, Vector2 drift)
    {
        (label.Text, label.Color, this.drift) = (text, color, drift);
        Begin(position);
    }

    protected override bool Animate(float seconds)
    {
        label.Position = drift * Ease.Out(Math.Min(seconds / Duration, 1));
        label.Scale = new Vector2(seconds < PopTime ? float.Lerp(1.5f, 1, seconds / PopTime) : 1);
        Alpha = Math.Min((Duration - seconds) / FadeTime, 1);
        return seconds < Duration;
    }
}
