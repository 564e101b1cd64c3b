namespace Starhaul.Engine;

/// <summary>One channel of the mixer, which plays one clip at a time.</summary>
public sealed class Voice
{
    // A jump in the wave is heard as a click, so the gain takes 10 ms to cross its range.
    private const float GainStep = 1f / (0.01f * Mixer.SampleRate);

    private readonly Mixer mixer;
    private Playhead current;
    private Playhead fading;

    internal Voice(Mixer mixer, bool loops) => (this.mixer, Loops) = (mixer, loops);

    public bool Loops { get; }

    /// <summary>The clip that plays, or that played last.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public bool IsPlaying => current.Clip is not null;

    /// <summary>Plays a clip from its beginning, in place of whatever was playing. A missing clip leaves silence.</summary>
    public void Play(AudioClip? clip)
    {
        Stop();
        Clip = clip;
        if (clip is null)
            return;
        mixer.OnStarted(clip);

        // With no device to use its samples up, a single shot would hold the voice for ever.
        if (Loops || mixer.IsConnected)
        {
            lock (mixer.Gate)
            {
                current = new Playhead { Clip = clip, Gain = Loops ? 0 : Volume };
            }
        }
    }

    public void Stop()
    {
        lock (mixer.Gate)
        {
            if (current.Position > 0)
                fading = current;
            current = default;
        }
    }

    internal void AddTo(Span<float> output)
    {
        Advance(ref current, Volume, output);
        Advance(ref fading, 0, output);
        if (fading.Gain == 0)
            fading = default;
    }

    private void Advance(ref Playhead head, float volume, Span<float> output)
    {
        if (head.Clip?.Samples is not { } samples)
            return;
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            if (head.Position == samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    head = default;
                    return;
                }

                head.Position = 0;
            }

            head.Gain += Math.Clamp(volume - head.Gain, -GainStep, GainStep);
            var scale = head.Gain / short.MaxValue;
            output[i] += samples[head.Position++] * scale;
            output[i + 1] += samples[head.Position++] * scale;
        }
    }

    private struct Playhead
    {
        public AudioClip? Clip;
        public int Position;
        public float Gain;
    }
}
