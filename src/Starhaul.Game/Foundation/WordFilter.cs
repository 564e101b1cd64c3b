using System.Text.RegularExpressions;

namespace Starhaul.Game.Foundation;

/// <summary>Masks the words of a list with asterisks, whatever their case, the longest word first.</summary>
public sealed class WordFilter
{
    private readonly Regex? regexPattern;

    /// <param name="wordList">One word a line.</param>
    public WordFilter(string? wordList)
    {
        var words = wordList?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (words is null or [])
        {
            Log.Warning(words is null ? "未指定敏感词文件" : "敏感词列表为空");
            return;
        }

        var longestFirst = words.Distinct().OrderByDescending(word => word.Length).Select(Regex.Escape);
        regexPattern = new Regex(string.Join('|', longestFirst), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    public string Mask(string input) => regexPattern?.Replace(input, match => new string('*', match.Length)) ?? input;
}
