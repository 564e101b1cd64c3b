namespace Starhaul.Harness;

/// <summary>Writes a picture of every screen, or of those whose name contains one of the given ones.</summary>
public static class GalleryCommand
{
    public static int Run(CommandLine arguments)
    {
        var width = arguments.Option("--width", 540);
        if (arguments.Rest().ToArray() is not [var folder, .. var names])
            throw new StartupException("Name the folder to write to.");

        foreach (var page in GalleryPage.All.Where(page => names.Length == 0 || names.Any(page.Name.Contains)))
        {
            var path = Path.Combine(folder, page.Name + ".png");
            Console.WriteLine(path);
            using var player = page.Open();
            player.Shot(path, width);
        }

        foreach (var path in Repository.Assets.Missing)
            Console.Error.WriteLine($"Missing resource: {path}");
        return Repository.Assets.Missing.Count == 0 ? 0 : 1;
    }
}
