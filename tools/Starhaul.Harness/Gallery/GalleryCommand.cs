/*
 * Runs the gallery from the command line: it opens, shoots and disposes of one page after another,
 * then writes the contact sheets, and last reports the resources found missing on the way.
 */
namespace Starhaul.Harness;

/// <summary>Writes a picture of every screen and the art's contact sheets, or those whose name contains a given one.</summary>
public static class GalleryCommand
{
    public static int Run(CommandLine arguments)
    {
        var width = arguments.Option("--width", 540);
        // The first remaining argument is the folder and the others are filters; without a folder
        // the pattern fails.
        if (arguments.Rest().ToArray() is not [var folder, .. var names])
            throw new StartupException("Name the folder to write to.");

        // Matches any part of a name, case-sensitively: "Dialog-new" selects BuyHeroDialog-new. No
        // filters select everything.
        bool IsWanted(string name) => names.Length == 0 || names.Any(name.Contains);

        foreach (var page in GalleryPage.All.Where(page => IsWanted(page.Name)))
        {
            var path = Path.Combine(folder, page.Name + ".png");
            Console.WriteLine(path);
            using var player = page.Open();
            player.Shot(path, width);
        }

        foreach (var sheet in ArtSheets.Names.Where(IsWanted))
        {
            var path = Path.Combine(folder, sheet + ".png");
            Console.WriteLine(path);
            ArtSheets.Write(sheet, path);
        }

        foreach (var path in Repository.Assets.Missing)
            Console.Error.WriteLine($"Missing resource: {path}");
        // Missing art makes the exit code 1, although the pictures have been written.
        return Repository.Assets.Missing.Count == 0 ? 0 : 1;
    }
}
