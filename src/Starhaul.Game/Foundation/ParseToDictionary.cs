using System.Globalization;
using System.Text.RegularExpressions;

namespace Starhaul.Game.Foundation;

/// <summary>Reads the pair format of the rule tables, such as <c>(101,2)(102,3)</c>.</summary>
public static partial class ParseToDictionary
{
    /// <summary>The pairs as a map in order of first appearance; a repeated key takes the later value.</summary>
    /// <exception cref="FormatException">A key or a value is not of its type.</exception>
    public static Dictionary<TKey, TValue> Parse<TKey, TValue>(string? input)
        where TKey : IParsable<TKey>
        where TValue : IParsable<TValue>
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in ParseToList<TKey, TValue>(input))
        {
            map[key] = value;
        }

        return map;
    }

    /// <summary>The pairs in their order, repeated keys included.</summary>
    /// <exception cref="FormatException">A key or a value is not of its type.</exception>
    public static List<(TKey Key, TValue Value)> ParseToList<TKey, TValue>(string? input)
        where TKey : IParsable<TKey>
        where TValue : IParsable<TValue>
    {
        if (string.IsNullOrEmpty(input))
        {
            Log.Warning("输入为空");
            return [];
        }

        var pairs = new List<(TKey, TValue)>();
        foreach (Match match in Bracketed().Matches(input.Replace('（', '(').Replace('）', ')').Replace(" ", "")))
        {
            var segment = match.Groups[1].Value;
            if (segment.Split(',', StringSplitOptions.TrimEntries) is [var key, var value])
            {
                pairs.Add((TKey.Parse(key, CultureInfo.InvariantCulture), TValue.Parse(value, CultureInfo.InvariantCulture)));
            }
            else
            {
                Log.Warning("无法解析键值对: " + segment);
            }
        }

        return pairs;
    }

    [GeneratedRegex(@"\(([^()]*)\)")]
    private static partial Regex Bracketed();
}
