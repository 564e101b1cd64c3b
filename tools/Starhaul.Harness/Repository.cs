using Starhaul.Game;

namespace Starhaul.Harness;

/// <summary>The checkout that the tools run from. They read its assets in place, so a changed picture needs no build.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static Resources Assets { get; } = new(Path.Combine(Root, "assets"));

    public static GameSettings LoadSettings() => GameSettings.Load(Path.Combine(Root, GameSettings.FileName));

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools run from inside the repository.")
        : File.Exists(Path.Combine(folder, "Starhaul.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
