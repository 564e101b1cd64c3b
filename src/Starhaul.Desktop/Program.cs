using System.Diagnostics;
using SDL;
using Starhaul.Game;
using Starhaul.LocalServices;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>Puts the game into a window, with the player's files, the sound device and the local services.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        FreePages.SetUpAllocator();
        try
        {
            var commandLine = new CommandLine(arguments);
            if (commandLine.Flag("--help"))
                Console.WriteLine(Options.Help);
            else if (commandLine.Flag("--version"))
                Console.WriteLine($"Starhaul {GameSettings.Version}");
            else
                Play(Options.From(commandLine));
            return 0;
        }
        catch (StartupException refusal)
        {
            Tell(refusal.Message);
            return 1;
        }
    }

    private static void Play(Options options)
    {
        // Whatever can refuse the start comes before the first write to the data folder.
        GameSettings.Current = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, GameSettings.FileName));
        var font = Typeface.Regular.Face.FamilyName;
        using var window = new Window(GameRoot.Title, GameRoot.CanvasSize, options.Renderer);
        using var data = new DataFolder(options.DataDirectory);
        using var log = new LogFile(data);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        Log.Info($"Starhaul {GameSettings.Version}, renderer {window.Renderer}, font {font}");

        var assets = new Resources(Path.Combine(AppContext.BaseDirectory, "assets"));
        Host.Start(data, assets, TimeProvider.System, Random.Shared.Next());
        Host.LinkOpener = OpenInBrowser;
        using var standIns = new StandIns(GameSettings.Current);
        using var scene = GameRoot.CreateScene();
        var frames = new FrameLoop(window, scene);

        // The first update reads the saves, which may refuse the start too: no window flashes up before it.
        scene.Update(0);
        window.Show(assets.Sprite("Images/UI/app-icon"));
        frames.RunFrame(0);
        using (var self = Process.GetCurrentProcess())
            Log.Info($"First frame {(DateTime.Now - self.StartTime).TotalMilliseconds:0} ms after the program was started");

        using var sound = new SoundDevice(Host.Mixer);
        using var freePages = new FreePages();
        using var signals = new QuitSignals();
        frames.RunUntilClosed(freePages.AfterFrame);
    }

    private static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    private static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // There a program is started from its icon, and its console is gone before anyone can read it.
        if (!OperatingSystem.IsLinux() && !Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameRoot.Title, message, null);
    }
}
