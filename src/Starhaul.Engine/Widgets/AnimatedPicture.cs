namespace Starhaul.Engine;

/// <summary>Plays a frame animation in scaled time: looping, or once and then hiding itself.</summary>
public class AnimatedPicture : Picture
{
    private float elapsed;

    public AnimatedPicture(SpriteAnimation? animation = null) => Play(animation);

    public SpriteAnimation? Animation { get; private set; }

    public bool Loops { get; set; } = true;

    /// <summary>Starts the animation from its first frame.</summary>
    public void Play(SpriteAnimation? animation)
    {
        Animation = animation;
        elapsed = 0;
        Sprite = animation?.Frames[0];
    }

    protected internal override void Draw(Painter painter)
    {
        // All frames are rasterised together, so that none of them stalls the first loop.
        for (var i = 0; elapsed < 0.1f && i < Animation?.Frames.Count; i++)
            painter.Prepare(Animation.Frames[i], SpriteArea.Size);
        base.Draw(painter);
    }

    protected override void Update()
    {
        if (Animation is null)
            return;
        elapsed += Time.DeltaTime;
        if (!Loops && elapsed >= Animation.Duration)
            Hide();
        else
            Sprite = Animation.FrameAt(elapsed);
    }
}
