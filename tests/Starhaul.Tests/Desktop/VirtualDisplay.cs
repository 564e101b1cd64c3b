using System.Diagnostics;

namespace Starhaul.Tests.Desktop;

/// <summary>An X server without a screen, and a mouse and keyboard to use on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualDisplay() => Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));

    public string Name { get; }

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
