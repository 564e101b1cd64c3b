using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>A round skill icon. While the skill cools down, a shadow covers as much of it as is still to wait.</summary>
internal sealed class SkillButton : Pressable
{
    private readonly Label cooldownText = Texts.Title().AtSize(76).Outlined().Centered().Fill();
    private readonly Label caption = Texts.Body().OneLine().Floating(Anchor.Bottom, y: 70);
    private float mask;
    private float shownSeconds;

    public SkillButton(Action onClick, float diameter) : base(onClick)
    {
        this.Sized(diameter);
        Pivot = Anchor.Center;
        Add(cooldownText);
        Add(caption);
    }

    public void Render(string skillName)
    {
        Background = AssetManager.Instance.GetSkillIconSprite(skillName);
        caption.Text = skillName;
    }

    /// <param name="fraction">How much of the cool-down is left.</param>
    /// <param name="seconds">The same in seconds; 0 for a cool-down that is not counted in time.</param>
    public void ShowCooldown(float fraction, float seconds = 0)
    {
        Repaint(ref mask, fraction > 0 ? Math.Min(fraction, 1) : 0);
        caption.Color = mask > 0 ? Theme.SecondaryText : Theme.Text;
        var rounded = seconds > 0 ? MathF.Round(seconds, seconds > 1 ? 0 : 1, MidpointRounding.AwayFromZero) : -1;
        if (rounded != shownSeconds)
            cooldownText.Text = rounded < 0 ? "" : rounded.ToString(seconds > 1 ? "F0" : "F1");
        shownSeconds = rounded;
    }

    protected override void OnStateChanged() => Scale = new Vector2(IsPressed ? 0.93f : IsHovered ? 1.05f : 1);

    protected override void Draw(Painter painter)
    {
        if (mask > 0)
            painter.DrawArc(LocalRect.Shrink(Size.X / 40), 360 * (1 - mask), 360 * mask, Theme.Ink.WithAlpha(0.68f));
    }
}
