/*
 * Turns a text with tags into glyph blobs placed inside a rectangle. SetText stores the styled
 * characters, Fit calls Measure at falling scales until the broken lines fit and then rebuilds the
 * runs, and Draw paints those runs alone, so the calls go in that order. Measure can also be
 * called by itself: it rewrites the lines but leaves the runs as last fitted.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>Breaks one styled text into lines and keeps its glyph runs ready to draw.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;

    // Chinese characters are centred this far above their baseline.
    private const float CenterAboveBaseline = 0.38f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;
    /// <summary>
    /// Spares a text given exactly its measured width from being broken or shrunk over a rounding
    /// error.
    /// </summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// The builder and the glyph list are shared by every layout, so only one may build runs at a
    /// time.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> GlyphIds = [];

    private readonly List<StyledChar> characters = [];
    private readonly List<Line> lines = [];
    private readonly List<Run> runs = [];
    private float fontSize;
    private bool isBold;

    /// <summary>
    /// Leaves lines and runs alone: Draw keeps showing the former text until the next Fit.
    /// </summary>
    public void SetText(string text, bool readsTags, float size, bool bold)
    {
        Markup.Parse(text, readsTags, characters);
        (fontSize, isBold) = (size, bold);
    }

    /// <summary>The size of the text when its lines may be this wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        lines.Clear();
        var size = Vector2.Zero;
        // An empty text still yields one line, which Fit relies on when it reads lines[0]. A line
        // feed at the very end adds no further line.
        for (var start = 0; start < characters.Count || lines.Count == 0;)
        {
            var line = BreakLine(start, maxWidth + Slack);
            lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
            start = line.End < characters.Count && characters[line.End].CodePoint == '\n' ? line.End + 1 : line.End;
        }

        return size;
    }

    /// <summary>Sets the text in the area, shrunk as far as it takes to fit.</summary>
    public void Fit(Rect area, bool wraps, Vector2 alignment)
    {
        var scale = 1f;
        Vector2 size;
        while (true)
        {
            // Wrapping happens at full font size, so the width is divided by the scale: at 0.5, an
            // area 100 wide takes lines of 200.
            size = Measure(wraps ? area.Width / scale : float.PositiveInfinity) * scale;

            // The room above the first line and below the last is empty, so it may stick out.
            var inkHeight = size.Y - lines[0].FontSize * scale * (LineHeight - 1);
            // Gives up after 32 steps, at a scale of about 0.19, and accepts that size even if the
            // text still sticks out.
            if ((size.X <= area.Width + Slack && inkHeight <= area.Height + Slack) || scale < SmallestScale)
                break;
            scale *= ShrinkStep;
        }

        // The blobs hold native memory, so the old ones are released before their runs are
        // dropped.
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        var top = area.Y + (area.Height - size.Y) * alignment.Y;
        foreach (var line in lines)
        {
            var height = line.FontSize * scale;
            var left = area.X + (area.Width - line.Width * scale) * alignment.X;
            AddRuns(line, new Vector2(left, top + height * (LineHeight / 2 + CenterAboveBaseline)), scale);
            top += height * LineHeight;
        }
    }

    /// <summary>The size of the smallest glyphs as last fitted, or infinity when nothing is set.</summary>
    public float SmallestFittedSize
    {
        get
        {
            var smallest = float.PositiveInfinity;
            foreach (var run in runs)
                smallest = Math.Min(smallest, run.FontSize);
            return smallest;
        }
    }

    public void Draw(Painter painter, Color color, Color outline)
    {
        using var steps = painter.StepTextSize();
        if (outline.A > 0)
        {
            // Outlines go first for all runs, so that none covers a neighbour's fill.
            foreach (var run in runs)
                painter.DrawText(run.Blob, run.Position, outline, run.FontSize / 6);
        }

        foreach (var run in runs)
            painter.DrawText(run.Blob, run.Position, run.Color ?? color);
    }

    private Line BreakLine(int start, float maxWidth)
    {
        var line = new Line(start, start, 0, 0);
        var lastBreak = line;
        for (var i = start; i < characters.Count && characters[i].CodePoint != '\n'; i++)
        {
            var character = characters[i];
            // Here the line still ends before this character, so it is the place to return to if a
            // later one overflows.
            if (i > start && LineBreaks.IsAllowed(characters[i - 1].CodePoint, character.CodePoint))
                lastBreak = line;
            var size = character.Size ?? fontSize;
            var width = line.Width + FaceOf(character).Glyph(character.CodePoint).Advance * size;
            // Without an allowed break the word itself is cut; the first character is always kept,
            // however wide, so that Measure moves on.
            if (width > maxWidth && i > start)
                return lastBreak.End > start ? lastBreak : line;
            line = new Line(start, i + 1, width, Math.Max(line.FontSize, size));
        }

        // A blank line has no characters to take its height from and uses the label's size.
        return line.End > start ? line : line with { FontSize = fontSize };
    }

    private void AddRuns(Line line, Vector2 pen, float scale)
    {
        for (var i = line.Start; i < line.End;)
        {
            var style = characters[i];
            var (face, size, start) = (FaceOf(style), (style.Size ?? fontSize) * scale, pen);
            GlyphIds.Clear();
            // Gathers neighbours that differ in code point only, as one run has one face, size and
            // colour.
            for (; i < line.End && characters[i] with { CodePoint = style.CodePoint } == style; i++)
            {
                var glyph = face.Glyph(characters[i].CodePoint);
                GlyphIds.Add(glyph.Id);
                pen.X += glyph.Advance * size;
            }

            // The font is sized only now because looking up a new glyph sets the same shared font
            // to its measuring size.
            Builder.AddRun(CollectionsMarshal.AsSpan(GlyphIds), face.Sized(size));
            if (Builder.Build() is { } blob)
                runs.Add(new Run(blob, start, style.Color, size));
        }
    }

    private Typeface FaceOf(StyledChar character) => isBold || character.IsBold ? Typeface.Bold : Typeface.Regular;

    /// <summary>
    /// End is exclusive; Width and FontSize are before Fit's scaling, while a Run's FontSize is
    /// after it.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float FontSize);

    private readonly record struct Run(SKTextBlob Blob, Vector2 Position, Color? Color, float FontSize);
}
