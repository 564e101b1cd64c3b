using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Starhaul.Tests.Desktop;

/// <summary>An X server without a screen, and a mouse and keyboard to use on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string screenFile;

    /// <param name="folder">Where the server keeps the pixels of its screen.</param>
    public VirtualDisplay(string folder)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x960x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
        screenFile = Path.Combine(folder, "Xvfb_screen0");
    }

    public string Name { get; }

    /// <summary>How many different colours the screen shows. An empty one has a few hundred, from the file's header.</summary>
    public int CountColours() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(screenFile)).ToArray().Distinct().Count();

    /// <summary>Runs an xdotool command, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits until the screen has changed from what it showed and has come to rest.</summary>
    public void WaitForChangeFrom(byte[] before, TimeSpan patience)
    {
        var (waited, still) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        var last = before;
        while (waited.Elapsed < patience)
        {
            Thread.Sleep(100);
            var now = Pixels();
            if (!now.AsSpan().SequenceEqual(last))
                (last, still) = (now, Stopwatch.StartNew());
            else if (!now.AsSpan().SequenceEqual(before) && still.Elapsed > TimeSpan.FromSeconds(0.5))
                return;
        }

        throw new TimeoutException("The screen did not change.");
    }

    public byte[] Pixels() => File.ReadAllBytes(screenFile);

    /// <summary>Asks a window to close, as the close button of its title bar does.</summary>
    public void Close(string window)
    {
        var connection = XOpenDisplay(Name);
        if (connection == 0)
            throw new IOException($"Display {Name} cannot be opened.");
        try
        {
            var close = new ClientMessage
            {
                Type = ClientMessageType,
                Window = ulong.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
            };
            close.Data[0] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
            XSendEvent(connection, close.Window, false, 0, ref close);
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    public void Dispose()
    {
        // Asked to end rather than killed, it takes its socket away with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }

    private const int ClientMessageType = 33;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, ref ClientMessage message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    /// <summary>The client message of X, padded to the size of any of its events.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ClientMessage
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public FiveLongs Data;
        public Padding Rest;
    }

    [InlineArray(5)]
    private struct FiveLongs
    {
        private long first;
    }

    [InlineArray(12)]
    private struct Padding
    {
        private long first;
    }
}
