using System.Globalization;

namespace Starhaul.Game.Foundation;

/// <summary>Numbers as the screens write them.</summary>
public static class NumberFormat
{
    private const string ChineseNumbers = "零一二三四五六七八九";
    private static readonly string[] ChineseUnits = ["", "十", "百", "千", "万", "十", "百", "千", "亿", "十"];
    private static readonly string[] RomanNumbers = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>An amount shortened with K, M or B.</summary>
    public static string NumberToDigitBit(float number, int precision) => Shorten(number, precision, 1e3, "K", "M", "B");

    /// <summary>An amount shortened with 万, 亿 or 万亿.</summary>
    public static string NumberToChineseDigitBit(float number, int precision) =>
        Shorten(number, precision, 1e4, "万", "亿", "万亿");

    /// <summary>A computed number with only the decimals that it needs, and without float noise such as 4.3999996.</summary>
    public static string Plain(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>A fraction as a whole percentage: 0.25 reads 25%.</summary>
    public static string Percent(float fraction) => fraction.ToString("0%", CultureInfo.InvariantCulture);

    /// <summary>The Roman numeral of 1 to 10; any other number in digits.</summary>
    public static string GetNumberLomanString(int number) =>
        number >= 1 && number <= RomanNumbers.Length ? RomanNumbers[number - 1] : number.ToString(CultureInfo.InvariantCulture);

    public static string GetNumberChineseString(int number)
    {
        if (number == 0)
        {
            return "零";
        }

        var text = "";
        var rest = Math.Abs((long)number);
        for (var position = 0; rest > 0; position++, rest /= 10)
        {
            var digit = (int)(rest % 10);
            if (digit != 0)
            {
                text = ChineseNumbers[digit] + ChineseUnits[position] + text;
            }
            else if (position == 4 && rest % 10_000 != 0)
            {
                text = ChineseUnits[position] + text;
            }
            else if (text.Length > 0 && text[0] is not ('零' or '万'))
            {
                text = "零" + text;
            }
        }

        return number < 0 ? "负" + text : text;
    }

    // The two large units are cut rather than rounded, so a fortune never reads as more than it is.
    private static string Shorten(float number, int precision, double step, string small, string medium, string large)
    {
        var size = Math.Abs((double)number);
        return size < step ? Round(number)
            : size < step * step ? Round(number / (float)step) + small
            : size < step * step * step ? Cut(step * step) + medium
            : Cut(step * step * step) + large;

        // A decimal rounds as people do, halves up. As a float, 2.5 would round to 2, and 1.15 to 1.1.
        string Round(float value) => ((decimal)value).ToString("F" + precision, CultureInfo.InvariantCulture);

        string Cut(double unit)
        {
            var scale = Math.Pow(10, precision);
            return (Math.Floor(number * scale / unit) / scale).ToString("F" + precision, CultureInfo.InvariantCulture);
        }
    }
}
