using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>Keeps sprites as bitmaps of the size that they are shown at, and forgets those unused for longest.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 32 << 20;

    // What a trim keeps. Close to the budget, so that the memory held moves little between trims; a trim costs only
    // the sort of the entries, and what it drops is drawn again only if it is shown again.
    private const long KeptBytes = BudgetBytes * 7 / 8;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static readonly Dictionary<Key, Vector2> Missing = [];
    private static long bytes;
    private static long frame;

    public static bool HasMissing => Missing.Count > 0;

    public static void BeginFrame() => frame++;

    /// <summary>The bitmap if it is ready; otherwise it is noted for <see cref="RasterizeMissing"/>.</summary>
    public static SKImage? Find(Sprite sprite, Vector2 size, int width, int height)
    {
        var key = new Key(sprite, width, height);
        if (!Entries.TryGetValue(key, out var entry))
        {
            Missing[key] = size;
            return null;
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    /// <summary>Makes all noted bitmaps at once, on all cores.</summary>
    public static void RasterizeMissing()
    {
        var jobs = Missing.ToArray();
        var images = new SKImage[jobs.Length];
        Missing.Clear();
        Parallel.For(0, jobs.Length, i => images[i] = jobs[i].Key.Sprite.Rasterize(jobs[i].Value, jobs[i].Key.Width, jobs[i].Key.Height));
        for (var i = 0; i < jobs.Length; i++)
        {
            Entries[jobs[i].Key] = new Entry(images[i]) { LastUsed = frame };
            bytes += jobs[i].Key.Bytes;
        }

        if (bytes > BudgetBytes)
            Trim();
    }

    private static void Trim()
    {
        foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes < KeptBytes || entry.LastUsed == frame)
                return;
            Entries.Remove(key);
            entry.Image.Dispose();
            bytes -= key.Bytes;
        }
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
