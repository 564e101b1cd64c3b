using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>Runs a scene in a window at sixty frames a second, and draws only the frames that differ.</summary>
internal sealed class FrameLoop(Window window, Scene scene)
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong FrameLength = NanosecondsPerSecond / 60;

    private readonly WindowEvents events = new(window, scene);

    /// <summary>
    /// Runs frames until the player closes the window or the system asks the program to end, telling
    /// <paramref name="afterFrame"/> whether each drew, and then lets the scene keep what the player did.
    /// </summary>
    public void RunUntilClosed(Action<bool> afterFrame)
    {
        var last = SDL_GetTicksNS();
        var due = last;
        while (!events.WasAskedToQuit)
        {
            var now = SDL_GetTicksNS();
            afterFrame(RunFrame((float)(now - last) / NanosecondsPerSecond));
            last = now;

            // Counting from when the frame was due keeps the pace although a sleep overruns; lost time is not made up.
            now = SDL_GetTicksNS();
            due = Math.Max(due + FrameLength, now);
            SDL_DelayNS(due - now);
        }

        scene.Quit();
    }

    /// <summary>Runs one frame, and says whether it drew.</summary>
    public bool RunFrame(float seconds)
    {
        try
        {
            events.Pump();
            scene.Update(seconds);
            if (!scene.NeedsRedraw || !window.CanBeSeen)
                return false;
            window.Draw(scene);
        }
        catch (Exception fault) when (Faults.Absorb(fault))
        {
        }

        return true;
    }
}
