using System.Diagnostics;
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

    public void Dispose()
    {
        // Asked to end rather than killed, it takes its socket away with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }
}
