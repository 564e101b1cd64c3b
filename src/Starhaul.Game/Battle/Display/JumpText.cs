using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>A number that pops up where points were lost or gained, rises and fades.</summary>
internal sealed class JumpText : AnimEffectEndDestroy<JumpText>
{
    private const float Duration = 0.8f;
    private const float PopTime = 0.15f;
    private const float FadeTime = 0.25f;
    private const float RiseSpeed = 30;

    // Until then it is more than half opaque.
    private const float LegibleTime = Duration - FadeTime / 2;

    private readonly Label label = new(fontSize: 76)
    {
        IsBold = true,
        Wraps = false,
        ReadsTags = false,
        Outline = Theme.Ink,
    };

    private Vector2 size;
    private float age;

    public JumpText(ObjectPool<JumpText> pool) : base(pool) => Add(label);

    /// <summary>Whether it can still be read, and so must not be covered.</summary>
    public bool IsLegible => Visible && age < LegibleTime;

    /// <summary>Where the text lies now, measured like its position.</summary>
    public Rect Area => new(Position + label.Position - size / 2, size);

    public void SetText(string text, Color color, Vector2 position)
    {
        (label.Text, label.Color) = (text, color);
        size = label.Measure();
        Begin(position);
    }

    protected override bool Animate(float seconds)
    {
        age = seconds;
        label.Position = new Vector2(0, -RiseSpeed * seconds);
        label.Scale = new Vector2(seconds < PopTime ? float.Lerp(0.6f, 1, seconds / PopTime) : 1);
        Alpha = Math.Min((Duration - seconds) / FadeTime, 1);
        return seconds < Duration;
    }
}
