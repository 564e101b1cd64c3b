using System.Xml.Linq;

namespace Starhaul.Engine;

/// <summary>
/// One member of a family of pictures, as an entry of a folder's "variants.json": a shared drawing, the colour that it
/// is painted in, and the level, tags and frame that choose which of its details show.
/// </summary>
internal sealed record Variant(string Drawing, int Level = 1, string Color = "#BFBFBF", string[]? Tags = null, int Frames = 1, float Fps = 12)
{
    public bool Shows(XElement element, int frame) =>
        InRange((string?)element.Attribute("data-level"), Level)
        && InRange((string?)element.Attribute("data-frame"), frame)
        && HasTag((string?)element.Attribute("data-tag"));

    public string Paint(string svg)
    {
        var color = Engine.Color.Hex(Color);
        return svg
            .Replace("var(--color)", color.ToHex())
            .Replace("var(--light)", Engine.Color.Lerp(color, Engine.Color.White, 0.55f).ToHex())
            .Replace("var(--dark)", Engine.Color.Lerp(color, new Color(11, 16, 32), 0.5f).ToHex());
    }

    /// <summary>Reads "3", "3-", "-3", "2-4" and lists of those, such as "1,4-5".</summary>
    private static bool InRange(string? ranges, int value) => ranges is null || ranges.Split(',').Any(range =>
    {
        var ends = range.Split('-');
        return (ends[0] == "" || int.Parse(ends[0]) <= value) && (ends[^1] == "" || value <= int.Parse(ends[^1]));
    });

    private bool HasTag(string? tag) => tag is null || (Tags ?? []).Contains(tag.TrimStart('!')) != tag.StartsWith('!');
}
