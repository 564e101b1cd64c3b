using System.Runtime.InteropServices;

namespace Starhaul.Desktop;

/// <summary>
/// Now and then hands the pages that the C heap holds free back to the system. The C library keeps freed memory
/// for later use, but the bitmaps and glyph caches that the game lets go of come in so many sizes that much of it is
/// never used again: after a quarter of an hour of play a third of the heap was free and still resident.
/// </summary>
internal sealed partial class FreePages : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(20);

    private readonly Timer? timer;

    public FreePages()
    {
        if (OperatingSystem.IsLinux())
            timer = new Timer(_ => Return(), null, Interval, Interval);
    }

    public void Dispose() => timer?.Dispose();

    private void Return()
    {
        try
        {
            // About a third of a millisecond, off the thread that draws.
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it keeps its own ways.
            timer?.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
