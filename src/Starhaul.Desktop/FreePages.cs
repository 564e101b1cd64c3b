using System.Runtime.InteropServices;

namespace Starhaul.Desktop;

/// <summary>
/// Now and then hands the memory that the game has let go of back to the system.
/// The pictures, paths and text that the game draws live in native memory behind small managed handles. The collector
/// sees only the handles, and with a heap as small as the game's it seldom looks at its oldest generation, so what
/// dropped handles hold waits there for their finalisers: over 10 MB after three quarters of an hour of play. A
/// collection that runs beside the game, once a minute, lets it go.
/// The C library keeps freed memory for later use, but the bitmaps and glyph caches come in so many sizes that much
/// of it is never used again: after a quarter of an hour of play a third of the heap was free and still resident.
/// </summary>
internal sealed partial class FreePages : IDisposable
{
    private const int TrimsPerCollection = 3;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(20);

    private readonly Timer timer;
    private int ticks;
    private bool trims = OperatingSystem.IsLinux();

    public FreePages() => timer = new Timer(_ => Return(), null, Interval, Interval);

    public void Dispose() => timer.Dispose();

    private void Return()
    {
        if (Interlocked.Increment(ref ticks) % TrimsPerCollection == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        if (!trims)
            return;

        try
        {
            // About a third of a millisecond, off the thread that draws. The pages that the last collection's
            // finalisers freed go back at the next call.
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it keeps its own ways.
            trims = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
