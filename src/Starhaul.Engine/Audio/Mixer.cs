namespace Starhaul.Engine;

/// <summary>Sums the voices for the sound device. Until one connects, nothing is synthesised and nothing is mixed.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int EffectVoiceCount = 24;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    public Mixer(Resources resources)
    {
        Clips = new ClipLibrary(resources);
        Music = AddVoice(loops: true);
        Effects = [.. Enumerable.Range(0, EffectVoiceCount).Select(_ => AddVoice(loops: false))];
    }

    /// <summary>A voice began a clip, whether or not there is a device to hear it on.</summary>
    public event Action<AudioClip>? Started;

    public ClipLibrary Clips { get; }

    public Voice Music { get; }

    public IReadOnlyList<Voice> Effects { get; }

    public bool IsConnected { get; private set; }

    /// <summary>Guards what the main thread shares with the device's thread.</summary>
    internal Lock Gate { get; } = new();

    public Voice AddVoice(bool loops)
    {
        var voice = new Voice(this, loops);
        lock (Gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Called by the device before it pulls. The clips of the given folders are made ahead of need.</summary>
    public void Connect(params IEnumerable<string> foldersToPrepare)
    {
        IsConnected = true;
        voices.ForEach(voice => voice.Clip?.RenderInBackground());
        AudioClip.RenderInBackground([.. foldersToPrepare.SelectMany(Clips.PathsIn).Select(Clips.Find).OfType<AudioClip>()]);
    }

    /// <summary>Fills a buffer with the next left and right samples. It may be called from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);

            Limit(output);
        }
    }

    internal void OnStarted(AudioClip clip)
    {
        if (IsConnected)
            clip.RenderInBackground();

        Started?.Invoke(clip);
    }

    // A busy battle can add up past full scale: duck at once and come back slowly, which is kinder than clipping.
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
