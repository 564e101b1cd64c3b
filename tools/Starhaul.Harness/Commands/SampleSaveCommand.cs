namespace Starhaul.Harness;

/// <summary>Writes the files of a player some weeks into the game, for the game itself to be started from.</summary>
public static class SampleSaveCommand
{
    public static int Run(CommandLine arguments)
    {
        if (arguments.Rest(most: 1) is not [var folder])
            throw new StartupException("Name the folder to write to.");
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new StartupException($"{folder} is not empty.");

        using var game = new LoadedGame(dataDirectory: Directory.CreateDirectory(folder).FullName);
        SampleSaves.MakeAdvanced();
        game.InOneFrame(game.SaveEverything);
        return 0;
    }
}
