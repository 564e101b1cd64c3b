using System.Text;

namespace Starhaul.Engine;

/// <summary>A character with the style that the tags around it give; null stands for the label's own.</summary>
internal readonly record struct StyledChar(int CodePoint, Color? Color, float? Size, bool IsBold);

/// <summary>The tags of a label's text: &lt;color=#rrggbb&gt;, &lt;size=40&gt; and &lt;b&gt;. Anything else shows as it stands.</summary>
public static class Markup
{
    // Takes no room and is never drawn; after a "<" it keeps a tag from being one.
    private const char Breaker = '\u200B';

    private static readonly Stack<Color?> Colors = new();
    private static readonly Stack<float?> Sizes = new();

    /// <summary>Makes what a player or a peer wrote safe to put into a text with tags.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Breaker}");

    public static string Colored(this string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>The text as it reads on the screen.</summary>
    public static string Strip(string text)
    {
        List<StyledChar> characters = [];
        Parse(text, readsTags: true, characters);
        return string.Concat(characters.Select(character => char.ConvertFromUtf32(character.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool readsTags, List<StyledChar> characters)
    {
        var style = default(StyledChar);
        characters.Clear();
        Colors.Clear();
        Sizes.Clear();
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], ref style))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value is not (Breaker or '\r'))
                characters.Add(style with { CodePoint = rune.Value == '\t' ? ' ' : rune.Value });
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref StyledChar style)
    {
        if (tag.StartsWith("color=") && ParseColor(tag[6..].Trim('"')) is { } color)
        {
            Colors.Push(style.Color);
            style = style with { Color = color };
        }
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], out var size))
        {
            Sizes.Push(style.Size);
            style = style with { Size = size };
        }
        else if (tag is "/color" && Colors.TryPop(out var outerColor))
            style = style with { Color = outerColor };
        else if (tag is "/size" && Sizes.TryPop(out var outerSize))
            style = style with { Size = outerSize };
        else if (tag is "b" or "/b")
            style = style with { IsBold = tag is "b" };
        else
            return false;
        return true;
    }

    /// <summary>The named colours are softened to read well on a dark ground.</summary>
    private static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "red" => new Color(255, 92, 108),
        "green" => new Color(111, 224, 138),
        "yellow" => new Color(255, 210, 122),
        "white" => Color.White,
        _ => Color.TryParse(text, out var color) ? color : null,
    };
}
