namespace Starhaul.Engine;

/// <summary>Frames of one size, shown in turn.</summary>
public sealed record SpriteAnimation(IReadOnlyList<Sprite> Frames, float FramesPerSecond)
{
    public float Duration => Frames.Count / FramesPerSecond;

    /// <summary>The frame that shows so long after the start, looping.</summary>
    public Sprite FrameAt(float seconds) => Frames[(int)(seconds * FramesPerSecond) % Frames.Count];
}
