/*
 * Checks how text is broken into lines, read as markup and shrunk to fit, and how much memory the
 * fonts cost. Line breaks are judged by measured height and shrinking by the pixels that were
 * drawn. The memory test reads the process's own mappings from Linux, so it is limited to that
 * system.
 */
using SkiaSharp;
using Starhaul.Tests.Desktop;

namespace Starhaul.Tests.Engine;

public sealed class TextTests : SceneFixture
{
    /// <summary>
    /// At size 100 a line of 400 holds four characters. A full stop may not begin a line, so 四
    /// moves down with it, giving 一二三, 四。六七 and 八. An opening bracket may not end a line, nor a
    /// closing one begin it. Tags take no room.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四。六七八", 3)]
    [InlineData("一二三（五六七）", 3)]
    [InlineData("<color=#ff0000>一二</color>三四", 1)]
    [InlineData("一\n\n二", 3)]
    public void LinesBreakByChineseRules(string text, int lines) =>
        Assert.Equal(lines, new Label(text, 100).Measure(400).Y / new Label("一", 100).Measure().Y, precision: 2);

    /// <summary>
    /// An unknown tag, a closing tag without an opening one and a lone &lt; are plain text. Once
    /// escaped, even a valid tag must come back as it was typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#A9D18E>绿<size=30>小</size></color>", "绿小")]
    [InlineData("1<2 <i>3</color>", "1<2 <i>3</color>")]
    public void TagsAreReadUnlessTheyAreEscaped(string text, string shown)
    {
        Assert.Equal(shown, Markup.Strip(text));
        Assert.Equal(text, Markup.Strip(Markup.Escape(text)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TextThatIsTooLongShrinksIntoItsBox(bool wraps)
    {
        // Eighteen characters at size 90 need about 1620 units in one line, or five lines of four,
        // so neither form fits 400 x 150 unshrunk.
        var label = Show(new Label("星舱远征的舱室装不下这么多的战利品了", 90) { Wraps = wraps }.Sized(400, 150).At(300, 300));
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        Scene.Draw(canvas, 200, 200);

        // The index runs through the bitmap row by row. Faint edge pixels are left out by the
        // threshold, and a pixel times 5 gives scene units, as 1000 units are drawn on 200 pixels.
        var ink = Enumerable.Range(0, 200 * 200).Where(i => bitmap.GetPixel(i % 200, i / 200).Red > 60).ToList();
        Assert.NotEmpty(ink);
        Assert.All(ink, i => Assert.True(label.Bounds.Contains(new Vector2(i % 200, i / 200) * 5)));
    }

    [LinuxFact]
    public void TextOfEveryChineseCharacterLeavesLittleOfTheFontFilesResident()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        foreach (var face in new[] { Typeface.Regular.Face, Typeface.Bold.Face })
        {
            using var font = new SKFont(face, 24);
            for (var character = 0x4E00; character <= 0x9FFF; character++)
                canvas.DrawText(char.ConvertFromUtf32(character), 8, 40, SKTextAlign.Left, font, paint);
        }

        // Drawn from a mapping of the whole file, these glyphs would hold most of its 20 MB.
        var resident = FontFilePages();
        Assert.True(resident < 6 << 20, $"{resident >> 20} MB of the font files are resident");
    }

    /// <summary>
    /// Returns bytes, not pages: the sum of the resident sizes of all mappings whose file has a
    /// font extension.
    /// </summary>
    private static long FontFilePages()
    {
        long total = 0;
        var font = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping's header starts with an address range such as 7f00-7f80, while the detail
            // lines under it start with a name and a colon. Mappings without a file have fewer
            // than six fields and switch the flag off, so their memory is not counted.
            if (fields.Length > 0 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                font = fields.Length >= 6 && Path.GetExtension(fields[^1]) is ".ttc" or ".ttf" or ".otf";
            else if (font && fields[0] == "Rss:")
                total += long.Parse(fields[1]) << 10;
        }

        return total;
    }
}
