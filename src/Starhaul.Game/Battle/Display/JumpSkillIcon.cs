/*
 * Plays a one-second pop of a skill's icon: Init sets the picture and restarts the clock, and
 * Animate derives size and opacity from the elapsed time alone.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Battle;

/// <summary>The icon of a skill just used: it grows, holds and shrinks where it appeared.</summary>
internal sealed class JumpSkillIcon : AnimEffectEndDestroy<JumpSkillIcon>
{
    private const float GrowTime = 0.3f;
    private const float HoldTime = 0.5f;
    private const float ShrinkTime = 0.2f;
    private const float FullScale = 0.6f;

    public JumpSkillIcon(ObjectPool<JumpSkillIcon> pool) : base(pool) => this.Sized(280);

    public void Init(string skillName, Vector2 position)
    {
        Background = AssetManager.Instance.GetSkillIconSprite(skillName);
        Begin(position);
    }

    protected override bool Animate(float seconds)
    {
        // At 0.15 s grown is 0.5, which gives scale 0.45 and alpha 0.5.
        var grown = Math.Min(seconds / GrowTime, 1);
        // Stays 1 until 0.8 s, is 0.5 at 0.9 s and reaches 0 at 1 s, which ends the effect.
        var left = 1 - Math.Clamp((seconds - GrowTime - HoldTime) / ShrinkTime, 0, 1);
        Scale = new Vector2(float.Lerp(FullScale / 2, FullScale, grown) * left);
        Alpha = grown * left;
        return left > 0;
    }
}
