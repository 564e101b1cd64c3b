using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>The system's Chinese font in one weight, with the glyphs looked up so far.</summary>
public sealed class Typeface
{
    private const float MeasureSize = 1000;
    private const char SampleCharacter = '舱';

    // Skia keeps a strike for each font size that text is drawn at, and with it the font's hinting data for that
    // size: for the Chinese font, with its many sub-fonts, about 75 KB a size. Text meets new sizes whenever it shrinks
    // to fit a changed figure or the window is resized, and by default Skia would keep 2048 strikes, some 150 MB.
    // A screen uses a few dozen sizes; those of an old scale of the window go at once (see ForgetSizes).
    private const int KeptStrikes = 128;

    private static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    private readonly SKFont font;

    static Typeface() => SKGraphics.SetFontCacheCountLimit(KeptStrikes);

    private Typeface(SKFontStyle style)
    {
        Face = Families.Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(face => face is not null && Families.Contains(face.FamilyName))
            ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], SampleCharacter)
            ?? throw new StartupException("没有找到中文字体。No Chinese font was found: install one, such as fonts-noto-cjk.");
        Face = FontFile.Streamed(Face);
        font = new SKFont(Face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    /// <exception cref="StartupException">The system has no Chinese font.</exception>
    public static Typeface Regular => field ??= new Typeface(SKFontStyle.Normal);

    public static Typeface Bold => field ??= new Typeface(SKFontStyle.Bold);

    public SKTypeface Face { get; }

    /// <summary>The character's glyph, and its advance at a font size of 1.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = Sized(MeasureSize).GetGlyph(codePoint);
        return glyphs[codePoint] = (id, font.MeasureText([id]) / MeasureSize);
    }

    /// <summary>
    /// Drops the strikes of every size drawn so far. At a new scale of the window no text is drawn at the old sizes
    /// again, and the strikes of the sizes still in use are made anew at the next frame: about a quarter of a
    /// millisecond each, which a frame at a new scale spends on its new sizes in any case.
    /// </summary>
    internal static void ForgetSizes() => SKGraphics.PurgeFontCache();

    /// <summary>The one shared font, set to this size: use it before asking again.</summary>
    internal SKFont Sized(float size)
    {
        font.Size = size;
        return font;
    }
}
