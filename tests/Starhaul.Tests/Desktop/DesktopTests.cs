/*
 * Runs the built game on a private X server, drives it with real mouse clicks and judges it by its
 * screen, log, save files, error output and exit code. A HeadlessPlayer first finds where a
 * control lies on the canvas, and Letterbox turns that point into one in the window. GameProcess
 * then starts the program on the VirtualDisplay, and the tests wait for a visible sign before each
 * next step. The server's screen file and the game's data share one scratch folder, which is
 * deleted last.
 */
using System.Diagnostics;
using Starhaul.Game;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.Desktop;

/// <summary>The real program in a real window.</summary>
public sealed class DesktopTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the folder exists when the display
    /// is given it.
    /// </summary>
    private readonly string scratch = Directory.CreateTempSubdirectory("starhaul-").FullName;

    private readonly VirtualDisplay display;

    public DesktopTests() => display = new VirtualDisplay(scratch);

    private string Data => Path.Combine(scratch, "data");

    [LinuxTheory]
    [InlineData("Gl")]
    [InlineData("Cpu")]
    public void TheWindowShowsTheGameAndAClickLogsInAudibly(string renderer)
    {
        var button = WhereTheLoginScreenShows("本地登录");
        var (recording, save) = (Path.Combine(scratch, "mix.raw"), Path.Combine(Data, "basicInformation.json"));
        // With the music silent, a non-zero sample in the recording can be put down to the click.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Data).FullName, Preferences.FileName), """{"musicVolume": 0}""");
        // SDL's disk driver writes the mixed sound to a file. These words replace the driver
        // "none" that GameProcess sets by default.
        using var game = new GameProcess(
            display, Data, "--renderer", renderer.ToLower(), "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");
        bool HasSounded() => File.ReadAllBytes(recording).Any(part => part != 0);

        // The recording must exist before HasSounded reads it, since reading a missing file
        // throws.
        game.WaitUntil(() => File.Exists(recording) && display.CountColours() > 3000, "the first screen");
        var window = display.Do($"search --onlyvisible --pid {game.Id}");
        Assert.Equal(GameRoot.Title, display.Do($"getwindowname {window}"));
        Assert.Contains($"renderer {renderer}", game.Log);
        // Silence and no save before the click are what make the two waits after it prove
        // anything.
        Assert.False(HasSounded() || File.Exists(save));

        // In a wide window the canvas stands between bars, which the click has to allow for.
        var point = Letterbox.Fit(GameRoot.CanvasSize, new Vector2(1200, 760)).ToWindow(button);
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} 1200 760");
        display.Do($"mousemove --window {window} {point.X:F0} {point.Y:F0} click 1");

        game.WaitUntil(() => File.Exists(save), "the new player's first save");
        game.WaitUntil(HasSounded, "the sound of the click");
        Assert.DoesNotContain($" {LogLevel.Error} ", game.Log);
    }

    [LinuxTheory]
    [InlineData("close button")]
    [InlineData("SIGTERM")]
    public void ClosingTheGameOnTheWarehouseKeepsASaleMadeThere(string way)
    {
        // The headless player is disposed of inside this call, before the real game opens the same
        // data folder.
        var clicks = PrepareASaleInTheWarehouse();
        // Read before the game starts, as the figure to compare with after the sale.
        var coins = CoinsOnDisk();
        using var game = new GameProcess(display, Data);
        game.WaitUntil(() => display.CountColours() > 3000, "the first screen");
        var window = display.Do($"search --onlyvisible --pid {game.Id}");
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} 1200 760");
        var letterbox = Letterbox.Fit(GameRoot.CanvasSize, new Vector2(1200, 760));
        foreach (var click in clicks)
        {
            // The pixels are taken before the click, so that a quick reaction cannot be missed.
            // The wait that follows lets the screen settle before the next click.
            var (before, point) = (display.Pixels(), letterbox.ToWindow(click));
            display.Do($"mousemove --window {window} {point.X:F0} {point.Y:F0} click 1");
            display.WaitForChangeFrom(before, TimeSpan.FromSeconds(30));
        }

        if (way == "SIGTERM")
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        else
            display.Close(window);

        // The save is read after the process has ended, so it includes whatever was written on the
        // way out.
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(CoinsOnDisk() > coins);
    }

    /// <summary>
    /// {0} becomes the scratch folder. A word without an equals sign reaches the program as an
    /// argument. LANG=C has no effect of its own, because LC_ALL outranks it.
    /// </summary>
    [LinuxTheory]
    [InlineData("data", "DISPLAY=", "No display")]
    [InlineData("data", "FONTCONFIG_FILE={0}/no-fonts.conf", "No Chinese font")]
    [InlineData("data", "STARHAUL_CIPHER_KEY=short", "cipherKey")]
    [InlineData("data", "--fullscreen", "未知的参数：--fullscreen")]
    [InlineData("no-fonts.conf/data", "LANG=C", "无法写入存档目录")]
    public void BadSurroundingsGiveOneMessageAndChangeNothing(string folder, string surroundings, string message)
    {
        // The file serves two cases: as a font configuration that lists no font folders, and as a
        // plain file under which no data folder can be made.
        File.WriteAllText(Path.Combine(scratch, "no-fonts.conf"), "<fontconfig><cachedir>/dev/null</cachedir></fontconfig>");
        using var game = new GameProcess(display, Path.Combine(scratch, folder), string.Format(surroundings, scratch));

        AssertRefused(game, message);
        // Not even the data folder may have been created. The server's screen is a file, so it
        // does not count here.
        Assert.Empty(Directory.GetDirectories(scratch));
    }

    [LinuxFact]
    public void WithoutSoundTheGameRunsAndASecondCopyLeavesItAlone()
    {
        using var first = new GameProcess(display, Data);
        // Waiting for the log ensures that the first copy is up before the second tries the same
        // data folder.
        first.WaitUntil(() => first.Log.Contains("No sound device"), "the warning that there is no sound");
        using var second = new GameProcess(display, Data);

        AssertRefused(second, "游戏已在运行");
        Assert.Contains("First frame", first.Log);
        Assert.NotEmpty(display.Do($"search --onlyvisible --pid {first.Id}"));
    }

    public void Dispose()
    {
        // The server goes first, because it keeps its screen file in the folder that is deleted
        // next.
        display.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    private static Vector2 WhereTheLoginScreenShows(Target target)
    {
        using var player = new HeadlessPlayer();
        return target.Locate(player.Scene);
    }

    /// <summary>Gives a player a stone in the warehouse, and the clicks that log in, open the warehouse and sell it.</summary>
    private Vector2[] PrepareASaleInTheWarehouse()
    {
        using var player = new HeadlessPlayer(dataDirectory: Data);
        Starhaul.Engine.Host.Preferences.Set("isDoneNewHandTutor", 1);
        // Each position has to be read while its control is on show, so locating and clicking
        // alternate.
        var login = Where("本地登录");
        player.LogInLocally();
        SampleSaves.Put(GameDataStorage.Instance.warehouseItemGridEntity, 1);
        // Saved with the stone still unsold; the sale itself is left to the real game.
        LocalStorage.Instance.SaveAllData();
        var warehouse = Where("仓库");
        var stone = Where(player.Click("仓库").Item(1));
        // Selecting the stone brings up the button 出售, which is located below but not clicked.
        player.Click(stone);
        return [login, warehouse, stone, Where("出售")];

        Vector2 Where(Target target) => target.Locate(player.Scene);
    }

    private int CoinsOnDisk() =>
        RecordJson.Read<BasicInformation>(AesEncryption.Decrypt(File.ReadAllText(Path.Combine(Data, "basicInformation.json"))))!.energyCoin;

    /// <summary>
    /// Expects exactly one line on the error output, so a stack trace would fail the test even if
    /// it contained the message.
    /// </summary>
    private static void AssertRefused(GameProcess game, string message)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(message, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, code);
    }
}
