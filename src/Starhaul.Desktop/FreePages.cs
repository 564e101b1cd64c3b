using System.Runtime.InteropServices;

namespace Starhaul.Desktop;

/// <summary>
/// Now and then hands the memory that the game has let go of back to the system.
/// The pictures, paths and text that the game draws live in native memory behind small managed handles. The collector
/// sees only the handles, and with a heap as small as the game's it seldom looks at its oldest generation, so what
/// dropped handles hold waits there for their finalisers: over 10 MB after three quarters of an hour of play. So once
/// a minute a full collection is due. It waits for a still screen, where it may stop the game for the few milliseconds
/// that packing the heap takes; a screen that keeps moving gets one that runs beside the game and packs nothing.
/// The C library keeps freed memory for later use, but the bitmaps and glyph caches come in so many sizes that much
/// of it is never used again: after a quarter of an hour of play a third of the heap was free and still resident.
/// </summary>
internal sealed partial class FreePages : IDisposable
{
    private const int TrimsPerCollection = 3;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>About half a second: long enough that the player is looking at a picture, not at motion.</summary>
    private const int StillFramesForPause = 30;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(20);

    /// <summary>Why the allocator could not be set up; the log is not open yet when that is tried.</summary>
    private static string? allocatorFault;

    private readonly Timer timer;
    private int ticks;
    private int collectionDue;
    private int stillFrames;
    private bool trims = OperatingSystem.IsLinux();

    public FreePages()
    {
        if (allocatorFault is not null)
            GiveUpTrimming(allocatorFault);
        timer = new Timer(_ => Return(), null, Interval, Interval);
    }

    /// <summary>
    /// Sets the C library's allocator, on Linux, to give large blocks back as soon as they are freed and to keep
    /// few heaps. Left alone it raises the size from which blocks get pages of their own to the largest block ever
    /// freed, so that bitmaps come from its heaps and leave holes there, and it keeps a heap for each thread that ever
    /// allocated, which every core's share of drawing pictures at a new size then leaves partly empty. Call it first,
    /// before the threads that draw start.
    /// </summary>
    public static void SetUpAllocator()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Mallopt(MmapThreshold, 128 << 10);
            Mallopt(ArenaMax, 2);
        }
        catch (Exception error) when (IsMissing(error))
        {
            // A C library without it keeps its own ways.
            allocatorFault = error.Message;
        }
    }

    /// <summary>Called on the main thread after every frame, with whether the frame drew.</summary>
    public void AfterFrame(bool drew)
    {
        stillFrames = drew ? 0 : Math.Min(stillFrames + 1, StillFramesForPause);
        if (stillFrames < StillFramesForPause || Interlocked.Exchange(ref collectionDue, 0) == 0)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose() => timer.Dispose();

    private void Return()
    {
        // Every third call makes a collection due. One still due from the call before has met no still screen in a
        // minute: it runs beside the game now, and the packed one stays due for the next still screen.
        if (Interlocked.Increment(ref ticks) % TrimsPerCollection == 0 && Interlocked.Exchange(ref collectionDue, 1) == 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        if (!trims)
            return;

        try
        {
            // About a third of a millisecond, off the thread that draws. The pages that the last collection's
            // finalisers freed go back at the next call.
            MallocTrim(0);
        }
        catch (Exception error) when (IsMissing(error))
        {
            GiveUpTrimming(error.Message);
        }
    }

    private static bool IsMissing(Exception error) => error is DllNotFoundException or EntryPointNotFoundException;

    private void GiveUpTrimming(string reason)
    {
        trims = false;
        Log.Warning($"The C library's allocator cannot be tuned, and freed memory is left to it: {reason}");
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
