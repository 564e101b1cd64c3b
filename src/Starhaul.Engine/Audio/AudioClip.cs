namespace Starhaul.Engine;

/// <summary>A sound whose samples are made off the main thread, the first time that they are needed.</summary>
public sealed class AudioClip(string path, Func<short[]> render)
{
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
            Task.Run(Render);
    }
}
