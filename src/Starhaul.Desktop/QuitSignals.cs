using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>
/// Turns the system's requests to end the program into the window library's quit, which the frame loop answers as it
/// answers the window's close button. Left to itself, the runtime would end the program at once, and what the open
/// screen had not saved yet would be lost.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit), PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit)];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // It comes on a thread of its own, and the window library takes events from any thread.
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
