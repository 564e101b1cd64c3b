namespace Starhaul.Harness;

/// <summary>Many pictures on one page, each above its name.</summary>
public static class ContactSheet
{
    private const int PageWidth = 1600;
    private const int Gap = 8;

    public static int Run(CommandLine arguments)
    {
        var size = arguments.Option("--size", 140);
        if (arguments.Rest() is not [var output, _, ..] all)
            throw new StartupException("Name a PNG file and at least one picture or folder.");
        Write(output, all.Skip(1), size);
        return 0;
    }

    /// <param name="output">The PNG file to write.</param>
    /// <param name="paths">Resource paths of pictures and of folders.</param>
    /// <param name="size">The side of a picture's box in pixels.</param>
    public static void Write(string output, IEnumerable<string> paths, int size)
    {
        var page = new Grid(Math.Max(1, PageWidth / (size + Gap)), Gap).Padded(Gap).Wide(PageWidth);
        foreach (var path in paths.SelectMany(path => Repository.Assets.PicturesIn(path.TrimEnd('/')).DefaultIfEmpty(path)))
        {
            var sprite = Repository.Assets.Sprite(path) ?? throw new StartupException($"No such picture or folder: {path}");
            page.Add(new Column
            {
                new Picture(sprite).Sized(size),
                new Label(Path.GetFileName(path), 15) { Alignment = Anchor.Center, Wraps = false },
            });
        }

        using var scene = new Scene(Vector2.Round(page.Measure()));
        scene.Root.Add(new Swatch(Color.Hex("#18233f")).Fill());
        scene.Root.Add(page);
        Screenshot.Save(scene, output, PageWidth);
    }
}
