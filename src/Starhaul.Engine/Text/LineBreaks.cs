namespace Starhaul.Engine;

/// <summary>Where a line of Chinese text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】〉”’…—·％%,.;:?!)]} ";
    private const string NeverLast = "（《「『【〈“‘([{￥¥";

    /// <summary>Between any two characters, except before closing or after opening marks, and within a word or number.</summary>
    public static bool IsAllowed(int before, int after) =>
        !Lists(NeverFirst, after) && !Lists(NeverLast, before) && !(IsWordCharacter(before) && IsWordCharacter(after));

    private static bool Lists(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsWordCharacter(int codePoint) => codePoint is > ' ' and < 0x7F;
}
