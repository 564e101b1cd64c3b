/*
 * Starts the game as a child process and lets a test poll it, read its log and collect its exit
 * code and error output. The constructor launches it with defaults that the caller's words can
 * override. WaitUntil and WaitForExit fail the test when their time is up, and Dispose ends a game
 * that is still running.
 */
using System.Diagnostics;

namespace Starhaul.Tests.Desktop;

/// <summary>The built program, running as a player would run it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logPath;

    /// <param name="display">The X display to open the window on.</param>
    /// <param name="dataDirectory">The data folder.</param>
    /// <param name="words">Options, and variables of the environment written as NAME=value.</param>
    public GameProcess(VirtualDisplay display, string dataDirectory, params string[] words)
    {
        // The last folder of the test's own output path names the configuration, so the tests run
        // the game built in the same one.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var program = Path.Combine(Repository.Root, "artifacts", "bin", "Starhaul.Desktop", configuration, "Starhaul.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataDirectory])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "none", ["LC_ALL"] = "C.UTF-8" },
        };

        // Keeps the window off the desktop of whoever runs the tests.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        foreach (var word in words)
        {
            // Splits at the first equals sign, so a value may contain more of them, and "DISPLAY="
            // sets an empty value. Coming after the defaults, a variable given here wins.
            if (word.Split('=', 2) is [var name, var value])
                start.Environment[name] = value;
            else
                start.ArgumentList.Add(word);
        }

        logPath = Path.Combine(dataDirectory, "starhaul.log");
        process = Process.Start(start)!;
        // Reading starts at once, so that a full pipe cannot block the game.
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>
    /// Empty until the log exists, so callers can poll it from the start.
    /// </summary>
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>
    /// The condition is tested before the exit, so a game that met it and then ended still passes.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log:\n{Log}");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        // Waits for the real end, so the game no longer holds its files when the caller deletes
        // their folder.
        process.WaitForExit();
        process.Dispose();
    }
}
