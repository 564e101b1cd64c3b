namespace Starhaul.Game.Battle;

/// <summary>A frame animation played once on the spot: a muzzle flash, an impact or an explosion.</summary>
internal sealed class Spark(ObjectPool<Spark> pool) : AnimEffectEndDestroy<Spark>(pool)
{
    private SpriteAnimation? animation;

    public void Play(SpriteAnimation? frames, Vector2 position, float side)
    {
        animation = frames;
        this.Sized(side);
        Begin(position);
    }

    protected override bool Animate(float seconds)
    {
        Background = animation?.FrameAt(seconds);
        return seconds < animation?.Duration;
    }
}
