using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>Draws a tree of nodes. A node is handed the painter with its own space, alpha and tint already applied.</summary>
public sealed class Painter : IDisposable
{
    // How far a badge or a glow may stick out of a node that is itself out of sight.
    private const float Overhang = 80;
    private const int MaxRasterSide = 4096;
    private const int MaxTintFilters = 256;

    // Text is drawn at a size in pixels of its own under a scaled node, and Skia makes and keeps a strike for each size
    // drawn: with the Chinese font's hinting data some 75 KB. A scale that is animated, as a number popping up in
    // battle, would meet a new size in every frame and fill the cache with a hundred of them; so such text takes the
    // nearest of a few sizes an octave.
    private const float TextStepsPerOctave = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<Color, SKColorFilter> tintFilters = [];
    private readonly TurnedBitmap turned = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 transform;
    private Rect clip;
    private Color tint;
    private float pixelsPerUnit;
    private int clipDepth;
    private bool isOnProcessor;

    /// <summary>The part of the node's own space that can be seen. Large nodes draw only this.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(transform, out var toLocal) ? clip.Transform(toLocal) : default;

    public void DrawSprite(Sprite? sprite, Rect area) => DrawSprite(sprite, area, Color.White);

    public void DrawSprite(Sprite? sprite, Rect area, Color color)
    {
        if (sprite is null || area.IsEmpty || !area.Transform(transform).Overlaps(clip))
            return;
        var (size, (width, height)) = (area.Size, RasterSize(area.Size));
        var orientation = Math.Max(width, height) < MaxRasterSide ? Orientation.Of(transform, pixelsPerUnit) : null;
        if (orientation is { SwapsSides: true })
            (size, width, height) = (new Vector2(size.Y, size.X), height, width);
        if (RasterCache.Find(orientation is null ? sprite : sprite.Laid(orientation.Value), size, width, height) is not { } image
            || RasterCache.HasMissing)
            return;

        if (orientation is not null)
        {
            // Pixel for pixel: the sharpest way to show a bitmap, and by far the quickest.
            var corner = Vector2.Round(
                Vector2.Min(Vector2.Transform(area.Position, transform), Vector2.Transform(area.Position + area.Size, transform)));
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, ImageBrush(color));
        }
        else if (!isOnProcessor || transform is { M12: 0, M21: 0 } || !turned.TryDraw(canvas, image, area, transform, clip, ImageBrush(color)))
        {
            ApplyTransform();
            canvas.DrawImage(image, area, Smooth, ImageBrush(color));
        }
    }

    /// <summary>Draws the sprite over the area, then moved, turned or mirrored within the node's space.</summary>
    public void DrawSprite(Sprite? sprite, Rect area, in Matrix3x2 placement)
    {
        var outer = transform;
        transform = placement * outer;
        DrawSprite(sprite, area);
        transform = outer;
    }

    /// <summary>Has the sprite rasterised for this size with the present frame, so that showing it later costs nothing.</summary>
    public void Prepare(Sprite sprite, Vector2 size)
    {
        var (width, height) = RasterSize(size);
        if (size is { X: > 0, Y: > 0 })
            RasterCache.Find(sprite, size, width, height);
    }

    public void FillRect(Rect area, Color color, float radius = 0) => DrawRect(area, radius, Brush(color));

    /// <summary>Takes the colour out of what is already drawn under the area, keeping its lightness.</summary>
    public void Desaturate(Rect area, float radius = 0)
    {
        var brush = Brush(Color.Black);
        brush.BlendMode = SKBlendMode.Saturation;
        DrawRect(area, radius, brush);
        brush.BlendMode = SKBlendMode.SrcOver;
    }

    public void StrokeRect(Rect area, Color color, float thickness, float radius = 0) =>
        DrawRect(area.Shrink(thickness / 2), radius, Brush(color, thickness));

    /// <summary>Fills the area except for the holes in it.</summary>
    public void FillAround(ReadOnlySpan<Rect> holes, Rect area, Color color)
    {
        var brush = Brush(color);
        canvas.Save();
        foreach (var hole in holes)
            canvas.ClipRect(hole, SKClipOperation.Difference);
        canvas.DrawRect(area, brush);
        canvas.Restore();
    }

    public void FillCircle(Vector2 center, float radius, Color color) => canvas.DrawCircle(center.X, center.Y, radius, Brush(color));

    public void StrokeCircle(Vector2 center, float radius, Color color, float thickness) =>
        canvas.DrawCircle(center.X, center.Y, radius, Brush(color, thickness));

    public void DrawLine(Vector2 from, Vector2 to, Color color, float thickness) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, thickness));

    /// <summary>An arc, or a slice when the thickness is 0. Degrees run clockwise from the top.</summary>
    public void DrawArc(Rect oval, float startDegrees, float sweepDegrees, Color color, float thickness = 0) =>
        canvas.DrawArc(oval, startDegrees - 90, sweepDegrees, useCenter: thickness == 0, Brush(color, thickness));

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        turned.Dispose();
        ForgetTintFilters();
    }

    internal void DrawText(SKTextBlob text, Vector2 position, Color color, float outline = 0) =>
        canvas.DrawText(text, position.X, position.Y, Brush(color, outline));

    /// <summary>While it lasts, the node's space is scaled about its origin to the nearest step of text sizes.</summary>
    internal TextSteps StepTextSize()
    {
        var outer = transform;
        var zoom = Zoom();
        if (zoom > 0 && MathF.Abs(zoom - 1) > 1e-4f)
        {
            var step = MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * TextStepsPerOctave) / TextStepsPerOctave);
            transform = Matrix3x2.CreateScale(step / zoom) * transform;
        }

        return new TextSteps(this, outer);
    }

    /// <summary>Shows the drawing from its bitmap, which is first drawn again if it is stale. The area must hold all of it.</summary>
    internal void DrawKept(KeptDrawing drawing, Rect area)
    {
        if (transform is not { M12: 0, M21: 0 } || transform.M11 != pixelsPerUnit || transform.M22 != pixelsPerUnit)
        {
            drawing.Draw(this);
            return;
        }

        var (width, height) = RasterSize(area.Size);
        var surface = drawing.SurfaceOf(width, height);
        if (drawing.IsStale)
        {
            var outer = (canvas, transform, clip, tint, isOnProcessor);
            transform = Matrix3x2.CreateTranslation(-area.Position) * Matrix3x2.CreateScale(pixelsPerUnit);
            (canvas, clip, tint, isOnProcessor) = (surface.Canvas, new Rect(0, 0, width, height), Color.White, true);
            canvas.Clear();
            drawing.Draw(this);
            drawing.IsStale = RasterCache.HasMissing;
            (canvas, transform, clip, tint, isOnProcessor) = outer;
        }

        var corner = Vector2.Round(Vector2.Transform(area.Position, transform));
        canvas.ResetMatrix();
        canvas.DrawSurface(surface, corner.X, corner.Y, ImageBrush(Color.White));
    }

    internal void DrawFrame(SKCanvas target, Node root, Vector2 pixels)
    {
        canvas = target;
        isOnProcessor = target.Context is null;
        if (pixelsPerUnit != 0 && Letterbox.Fit(root.Size, pixels).Scale != pixelsPerUnit)
            Typeface.ForgetSizes();
        RasterCache.BeginFrame();
        DrawPass(root, pixels);

        // The first pass found out which bitmaps are missing; making them together is much quicker than one by one.
        if (RasterCache.HasMissing)
        {
            RasterCache.RasterizeMissing();
            DrawPass(root, pixels);
        }
    }

    private void DrawPass(Node root, Vector2 pixels)
    {
        var letterbox = Letterbox.Fit(root.Size, pixels);
        pixelsPerUnit = letterbox.Scale;
        transform = Matrix3x2.CreateScale(letterbox.Scale) * Matrix3x2.CreateTranslation(letterbox.Offset);
        clip = new Rect(letterbox.Offset, Vector2.Round(root.Size * letterbox.Scale));
        tint = Color.White;
        clipDepth = 0;

        var saved = canvas.Save();
        try
        {
            canvas.Clear(SKColors.Black);
            canvas.ClipRect(clip);
            DrawNode(root);
        }
        catch (Exception fault) when (Faults.Absorb(fault))
        {
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void DrawNode(Node node)
    {
        if (!node.Visible || node.Alpha <= 0)
            return;

        var (outerTransform, outerTint) = (transform, tint);
        transform = node.LocalTransform * transform;
        if (clipDepth == 0 || node.LocalRect.IsEmpty || node.LocalRect.Shrink(-Overhang).Transform(transform).Overlaps(clip))
        {
            tint *= node.Alpha < 1 ? node.Tint.WithAlpha(node.Alpha * node.Tint.A / 255) : node.Tint;
            DrawSprite(node.Background, node.LocalRect);
            node.Draw(this);
            if (node.ClipsChildren)
                DrawClippedChildren(node);
            else
                DrawChildren(node);
        }

        (transform, tint) = (outerTransform, outerTint);
    }

    private void DrawChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            DrawNode(node.Children[i]);
    }

    private void DrawClippedChildren(Node node)
    {
        var outerClip = clip;
        clip = clip.Intersect(node.LocalRect.Transform(transform));
        clipDepth++;
        canvas.Save();
        ApplyTransform();
        canvas.ClipRect(node.LocalRect);
        DrawChildren(node);
        canvas.Restore();
        clipDepth--;
        clip = outerClip;
    }

    /// <summary>A scaled node uses the nearest power of two, so that animating its scale rasterises nothing.</summary>
    private (int Width, int Height) RasterSize(Vector2 size)
    {
        var zoom = Zoom();
        var step = zoom is > 0.56f and < 1.2f ? 1 : MathF.Pow(2, Math.Max(-2, MathF.Ceiling(MathF.Log2(zoom) - 0.2f)));
        var pixels = Vector2.Clamp(Vector2.Round(size * pixelsPerUnit * step), Vector2.One, new Vector2(MaxRasterSide));
        return ((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>How much larger than the canvas's own scale the node's space is shown.</summary>
    private float Zoom() => MathF.Sqrt(Math.Max(
        transform.M11 * transform.M11 + transform.M12 * transform.M12,
        transform.M21 * transform.M21 + transform.M22 * transform.M22)) / pixelsPerUnit;

    private void DrawRect(Rect area, float radius, SKPaint paint)
    {
        if (radius > 0)
            canvas.DrawRoundRect(area, radius, radius, paint);
        else
            canvas.DrawRect(area, paint);
    }

    private SKPaint Brush(Color color, float thickness = 0)
    {
        ApplyTransform();
        shapePaint.Color = color * tint;
        shapePaint.Style = thickness > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = thickness;
        return shapePaint;
    }

    private SKPaint ImageBrush(Color color)
    {
        color *= tint;
        imagePaint.Color = SKColors.White.WithAlpha(color.A);
        imagePaint.ColorFilter = TintFilter(color with { A = 255 });
        return imagePaint;
    }

    private void ApplyTransform() =>
        canvas.SetMatrix(new SKMatrix(transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));

    private SKColorFilter? TintFilter(Color color)
    {
        if (color == Color.White)
            return null;
        if (tintFilters.TryGetValue(color, out var filter))
            return filter;
        if (tintFilters.Count == MaxTintFilters)
            ForgetTintFilters();
        return tintFilters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTintFilters()
    {
        foreach (var filter in tintFilters.Values)
            filter.Dispose();
        tintFilters.Clear();
    }

    internal readonly ref struct TextSteps(Painter painter, Matrix3x2 outer)
    {
        public void Dispose() => painter.transform = outer;
    }
}
