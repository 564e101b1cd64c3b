using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>A number that pops up where points were lost or gained, floats off and fades.</summary>
internal sealed class JumpText : AnimEffectEndDestroy<JumpText>
{
    private const float Duration = 0.8f;
    private const float PopTime = 0.15f;
    private const float DriftTime = 0.35f;
    private const float FadeTime = 0.25f;
    private const float RiseSpeed = 30;

    private readonly Label label = new Label(fontSize: 76)
    {
        IsBold = true,
        Wraps = false,
        ReadsTags = false,
        Alignment = Anchor.Center,
        Outline = Theme.Ink,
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
        label.Position = drift * Ease.Out(Math.Min(seconds / DriftTime, 1)) + new Vector2(0, -RiseSpeed * seconds);
        label.Scale = new Vector2(seconds < PopTime ? float.Lerp(0.6f, 1, seconds / PopTime) : 1);
        Alpha = Math.Min((Duration - seconds) / FadeTime, 1);
        return seconds < Duration;
    }
}
