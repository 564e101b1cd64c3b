using SkiaSharp;

namespace Starhaul.Game.UI.Framework;

/// <summary>The surface of every card and button: a gradient with an edge, its top left and bottom right corners cut.</summary>
public sealed class Plate(Color top, Color bottom, Color edge, float cut = 26, float edgeWidth = 3) : Sprite
{
    public static readonly Plate Card = new(Color.Hex("#18233feb"), Color.Hex("#0f172deb"), Theme.Edge) { Corner = Theme.Accent };
    public static readonly Plate Dialog = new(Color.Hex("#1c2a4c"), Color.Hex("#0f172d"), Theme.ButtonEdge, 44, 4) { Corner = Theme.Accent };

    /// <summary>A row of a list, or a card that lies on another.</summary>
    public static readonly Plate Tile = new(Color.Hex("#223158"), Color.Hex("#172341"), Theme.Edge, 20);

    /// <summary>A hollow that holds a picture, a number or typed text.</summary>
    public static readonly Plate Well = new(Color.Hex("#080d1cd9"), Color.Hex("#0d1428d9"), Color.Hex("#24345c"), 16);

    public static readonly Plate Selected = new(Color.Hex("#1f5f8f"), Color.Hex("#173a66"), Theme.Accent, 20, 5);
    /// <summary>Lies over a chosen tile whose own colour must still show.</summary>
    public static readonly Plate Ring = new(Color.Clear, Color.Clear, Theme.Accent, 20, 8);

    public static readonly Plate Button = new(Color.Hex("#2c4478"), Color.Hex("#1b2c52"), Theme.ButtonEdge, 26, 4) { HasGloss = true };
    public static readonly Plate Primary = new(Color.Hex("#ffd27a"), Color.Hex("#f2992e"), Color.Hex("#ffe7b3"), 26, 4) { HasGloss = true };
    public static readonly Plate Danger = new(Color.Hex("#8c2f45"), Color.Hex("#571c33"), Theme.Danger, 26, 4) { HasGloss = true };
    public static readonly Plate Locked = new(Color.Hex("#222c47"), Color.Hex("#1a2238"), Color.Hex("#364366"));

    /// <summary>The tag that says why a grid is shut: opaque, so that it reads over whatever lies around it.</summary>
    public static readonly Plate Seal = new(Color.Hex("#2b3760"), Color.Hex("#182243"), Color.Hex("#8da2d6"), 20, 4);

    /// <summary>Fades the foot of a picture into ink.</summary>
    public static readonly Plate Dusk = new(Theme.Ink.WithAlpha(0), Theme.Ink, Color.Clear, cut: 0, edgeWidth: 0);

    private static readonly Dictionary<Color, Plate> Washes = [];
    private static readonly Dictionary<Color, Plate> Rings = [];

    public override Vector2 Size => new(cut * 4);

    /// <summary>The colour of the stroke that marks the top left corner, if there is one.</summary>
    public Color? Corner { get; init; }

    public bool HasGloss { get; init; }

    /// <summary>The same outline as a faint light, for laying over the plate under the pointer.</summary>
    public Plate Highlight => field ??= new Plate(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.07f), Color.White.WithAlpha(0.5f), cut, edgeWidth);

    /// <summary>A tile washed and edged in a colour, such as a quality's.</summary>
    public static Plate Washed(Color color) => Washes.TryGetValue(color, out var plate)
        ? plate
        : Washes[color] = new Plate(Color.Lerp(Theme.Ink, color, 0.36f), Color.Lerp(Theme.Ink, color, 0.12f), Color.Lerp(Theme.Ink, color, 0.8f), 20, 4);

    /// <summary>A <see cref="Ring"/> in another colour, such as one that says how something turned out.</summary>
    public static Plate Ringed(Color color) => Rings.TryGetValue(color, out var plate)
        ? plate
        : Rings[color] = new Plate(Color.Clear, Color.Clear, color, 20, 8);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = new Rect(Vector2.Zero, size).Shrink(edgeWidth / 2);
        var corner = Math.Min(cut, Math.Min(size.X, size.Y) / 4);
        using var outline = Polygon(
            close: true,
            new(box.X + corner, box.Y), new(box.Right, box.Y), new(box.Right, box.Bottom - corner),
            new(box.Right - corner, box.Bottom), new(box.X, box.Bottom), new(box.X, box.Y + corner));
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Y), [top, (SKColor)bottom], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, Color = edge, StrokeWidth = edgeWidth };
        canvas.DrawPath(outline, fill);
        canvas.DrawPath(outline, stroke);

        if (HasGloss)
        {
            stroke.Color = Color.White.WithAlpha(0.3f);
            canvas.DrawLine(corner + 8, 14, size.X - 14, 14, stroke);
        }

        if (Corner is { } color)
        {
            const float Middle = 2.5f;
            using var mark = Polygon(
                close: false,
                new(Middle, Math.Min(size.Y * 0.7f, corner + 60)), new(Middle, Middle + corner),
                new(Middle + corner, Middle), new(Math.Min(size.X / 2, corner + 90), Middle));
            (stroke.Color, stroke.StrokeWidth) = (color, Middle * 2);
            canvas.DrawPath(mark, stroke);
        }
    }

    private static SKPath Polygon(bool close, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close);
        return builder.Detach();
    }
}
