using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Starhaul.Engine;

/// <summary>One frame of one variant of an SVG drawing. The file is only parsed in full when it is first painted.</summary>
internal sealed class SvgSprite(string file, Variant variant, int frame, Lazy<XElement[]> palette) : Sprite
{
    private SKPicture? picture;
    private bool isRecorded;
    private object? recording;

    public override Vector2 Size { get; } = ReadSize(file);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (LazyInitializer.EnsureInitialized(ref picture, ref isRecorded, ref recording, Record) is not { } drawing)
            return;
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    /// <summary>
    /// Each parse leaves a few kilobytes behind in the SVG library for good, and a picture is painted again at every
    /// size that it is shown at: so the drawing is parsed once, and only a copy of its picture is kept.
    /// </summary>
    private SKPicture? Record()
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(Compose()) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static Vector2 ReadSize(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return box is [_, _, var width, var height]
            ? new Vector2(float.Parse(width), float.Parse(height))
            : throw new InvalidDataException($"{file} has no viewBox");
    }

    private string Compose()
    {
        var text = File.ReadAllText(file);
        var root = Parse(text);
        root.Descendants().Where(element => !variant.Shows(element, frame)).Remove();
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);

        var borrowed = palette.Value.Where(gradient =>
            gradient.Attribute("id")!.Value is var id && text.Contains($"#{id})") && !text.Contains($"id=\"{id}\""));
        root.AddFirst(new XElement(root.Name.Namespace + "defs", borrowed.Select(gradient => new XElement(gradient))));
        return variant.Paint(root.ToString(SaveOptions.DisableFormatting));
    }

    private XElement Parse(string text)
    {
        try
        {
            return XElement.Parse(text);
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }
}
