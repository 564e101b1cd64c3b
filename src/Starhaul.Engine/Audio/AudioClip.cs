namespace Starhaul.Engine;

/// <summary>A sound whose samples are made off the main thread, the first time that they are needed.</summary>
public sealed class AudioClip(string path, Func<short[]> render)
{
    private const int LongClipSamples = 30 * Mixer.SampleRate * Mixer.Channels;

    private readonly Lazy<short[]> samples = new(render);

    /// <summary>The resource path that the clip is known by.</summary>
    public string Path => path;

    /// <summary>Left and right samples in turn, or null while they are not ready.</summary>
    internal short[]? Samples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Makes the samples on the calling thread, unless they exist already.</summary>
    public short[] Render() => samples.Value;

    internal void RenderInBackground()
    {
        if (!samples.IsValueCreated)
            RenderInBackground([this]);
    }

    /// <summary>Makes the samples of clips that do not have them yet, one after another off the main thread.</summary>
    internal static void RenderInBackground(IReadOnlyList<AudioClip> clips) => Task.Run(() => RenderAndTidy(clips));

    // Music is made in several times its own size, which the collector would not otherwise hand back to the system.
    private static void RenderAndTidy(IReadOnlyList<AudioClip> clips)
    {
        var madeLong = false;
        foreach (var clip in clips)
        {
            if (!clip.samples.IsValueCreated)
                madeLong |= clip.Render().Length > LongClipSamples;
        }

        if (madeLong)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
