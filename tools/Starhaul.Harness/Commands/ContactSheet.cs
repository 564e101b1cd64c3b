/*
 * Lays pictures out in rows on a page of fixed width and saves it as a PNG. Run turns paths from
 * the command line into sized pictures and hands them to Write, which other code can also call
 * with pictures of its own. Write measures tiles as it goes, breaks rows by width, and sizes the
 * scene only when the page is complete.
 */
namespace Starhaul.Harness;

/// <summary>Many pictures on one page, each above its name.</summary>
public static class ContactSheet
{
    private const int PageWidth = 1600;
    private const int Gap = 8;
    private const int NameSize = 15;

    public static int Run(CommandLine arguments)
    {
        var size = arguments.Option("--size", 140);
        if (arguments.Rest() is not [var output, _, ..] all)
            throw new StartupException("Name a PNG file and at least one picture or folder.");
        // A path without pictures inside is kept as it is and taken for a single picture, so
        // SpriteAt can report it if it is neither.
        var paths = all.Skip(1).SelectMany(path => Repository.Assets.PicturesIn(path.TrimEnd('/')).DefaultIfEmpty(path));
        Write(output, paths.Select(path => (new Picture(SpriteAt(path)).Sized(size), Path.GetFileName(path))));
        return 0;
    }

    /// <summary>Writes a PNG of pictures that are already sized in pixels, in as many rows as they need.</summary>
    public static void Write(string output, IEnumerable<(Picture Picture, string Name)> entries)
    {
        var page = new Column(Gap).Padded(Gap).Wide(PageWidth);
        // With no room at the start, the first tile opens the first real row; this initial one
        // never reaches the page.
        var (row, room) = (new Row(Gap), 0f);
        foreach (var (picture, name) in entries)
        {
            var tile = new Column(justify: Justify.End)
            {
                picture,
                new Label(name, NameSize) { Alignment = Anchor.Center, Wraps = false },
            };
            var width = tile.Measure().X + Gap;
            // Widths include a gap, and a fresh row has 1592 of room: the 1584 between the
            // paddings plus the gap that the last tile does not need. Tiles 140 wide take 148
            // each, so ten fit. A tile wider than the page still gets a row to itself.
            if (width > room)
            {
                (row, room) = (new Row(Gap), PageWidth - Gap);
                page.Add(row);
            }

            row.Add(tile);
            room -= width;
        }

        using var scene = new Scene(Vector2.Round(page.Measure()));
        scene.Root.Add(new Swatch(Color.Hex("#18233f")).Fill());
        scene.Root.Add(page);
        Screenshot.Save(scene, output, PageWidth);
    }

    private static Sprite SpriteAt(string path) =>
        Repository.Assets.Sprite(path) ?? throw new StartupException($"No such picture or folder: {path}");
}
