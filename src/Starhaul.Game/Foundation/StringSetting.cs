/*
 * Maps an item quality to rich-text markup, a Color or a Chinese colour name; the first two share
 * one hex table through HexOf, while the name has its own switch.
 */
namespace Starhaul.Game.Foundation;

/// <summary>The colours and colour names of the item qualities.</summary>
public static class StringSetting
{
    private static readonly string[] QualityTextColorStrs = ["D0CECE", "A9D18E", "9DC3E6", "926FAC", "F4B183", "EA7777"];

    public static string SetStringColorByQuality(string originalStr, int quality) =>
        $"<color=#{HexOf(quality)}>{originalStr}</color>";

    public static Color GetQualityColor(int quality) => Color.Hex("#" + HexOf(quality));

    public static string GetQualityColorName(int quality) => quality switch
    {
        2 => "绿",
        3 => "蓝",
        4 => "紫",
        5 => "橙",
        6 => "红",
        7 => "金",
        _ => "白",
    };

    /// <summary>
    /// Quality 4 reads entry 3, 926FAC; anything outside 1 to 6 takes the first entry, so the index
    /// stays inside the table.
    /// </summary>
    private static string HexOf(int quality) => QualityTextColorStrs[quality is >= 1 and <= 6 ? quality - 1 : 0];
}
