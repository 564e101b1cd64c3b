namespace Starhaul.Tests.Desktop;

/// <summary>The real program in a real window.</summary>
public sealed class DesktopTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly string scratch = Directory.CreateTempSubdirectory("starhaul-").FullName;

    private string Data => Path.Combine(scratch, "data");

    [LinuxTheory]
    [InlineData("data", "DISPLAY=", "No display")]
    [InlineData("data", "FONTCONFIG_FILE={0}/no-fonts.conf", "No Chinese font")]
    [InlineData("data", "STARHAUL_CIPHER_KEY=short", "cipherKey")]
    [InlineData("data", "--fullscreen", "--fullscreen")]
    [InlineData("no-fonts.conf/data", "LANG=C", "无法写入存档目录")]
    public void BadSurroundingsGiveOneMessageAndChangeNothing(string folder, string surroundings, string message)
    {
        File.WriteAllText(Path.Combine(scratch, "no-fonts.conf"), "<fontconfig><cachedir>/dev/null</cachedir></fontconfig>");
        using var game = new GameProcess(display, Path.Combine(scratch, folder), string.Format(surroundings, scratch));

        AssertRefused(game, message);
        Assert.Single(Directory.GetFileSystemEntries(scratch));
    }

    [LinuxFact]
    public void WithoutSoundTheGameRunsAndASecondCopyLeavesItAlone()
    {
        using var first = new GameProcess(display, Data);
        first.WaitUntil(() => first.Log.Contains("No sound device"), "the warning that there is no sound");
        using var second = new GameProcess(display, Data);

        AssertRefused(second, "游戏已在运行");
        Assert.Contains("First frame", first.Log);
        Assert.NotEmpty(display.Do($"search --onlyvisible --pid {first.Id}"));
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    private static void AssertRefused(GameProcess game, string message)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(message, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, code);
    }
}
