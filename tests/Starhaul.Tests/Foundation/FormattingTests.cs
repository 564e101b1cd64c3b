/*
 * Fixes the exact output of the number formatters and the leniency of the pair parser, whose
 * results depend on edge cases that are easily changed by accident.
 */
using Starhaul.Game.Config;

namespace Starhaul.Tests.Foundation;

public sealed class FormattingTests
{
    /// <summary>
    /// 2.5 thousand rounds up to 3K, whereas rounding to even would give 2K. The unit is chosen
    /// before rounding, hence 1000.0K. Millions are cut downwards, so 1.999999 gives 1.9 and -1.25
    /// gives -1.3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0.0")]
    [InlineData(999, 1, "999.0")]
    [InlineData(2500, 0, "3K")]
    [InlineData(1150, 1, "1.2K")]
    [InlineData(999_999, 1, "1000.0K")]
    [InlineData(1_999_999, 1, "1.9M")]
    [InlineData(2_300_000, 1, "2.3M")]
    [InlineData(-1_250_000, 1, "-1.3M")]
    [InlineData(2_500_000_000, 1, "2.5B")]
    public void Thousands_are_rounded_and_larger_units_are_cut(float number, int precision, string expected) =>
        Assert.Equal(expected, NumberFormat.NumberToDigitBit(number, precision));

    /// <summary>
    /// 万 is 10,000 and begins at exactly that number; 亿 is 100,000,000. Both are cut, so 1.59
    /// becomes 1.5.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999.0")]
    [InlineData(10_000, "1.0万")]
    [InlineData(159_000_000, "1.5亿")]
    public void Chinese_units_step_by_ten_thousand(float number, string expected) =>
        Assert.Equal(expected, NumberFormat.NumberToChineseDigitBit(number, 1));

    /// <summary>
    /// Ten is written with its leading 一, as in 一十五, and the two empty places in 1005 share a
    /// single 零.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(15, "一十五")]
    [InlineData(100, "一百")]
    [InlineData(1005, "一千零五")]
    [InlineData(200_000, "二十万")]
    [InlineData(-7, "负七")]
    public void Chinese_numerals_write_one_zero_for_a_gap(int number, string expected) =>
        Assert.Equal(expected, NumberFormat.GetNumberChineseString(number));

    [Fact]
    public void A_member_without_a_display_text_shows_its_name() =>
        Assert.Equal(["电浆", "武器"], new[] { WeaponType.plasma.GetDescription(), ItemType.武器.GetDescription() });

    /// <summary>
    /// A repeated key takes the later value but keeps its first place. Full-width brackets are
    /// accepted but a full-width comma is not, and a group that is unclosed or does not hold
    /// exactly two numbers is skipped.
    /// </summary>
    [Theory]
    [InlineData("(101,2)(102,3)", "101:2 102:3")]
    [InlineData(" （ 101 , 2 ） ", "101:2")]
    [InlineData("(101,2)(102,3)(101,5)", "101:5 102:3")]
    [InlineData("((101,2)x)(102,3", "101:2")]
    [InlineData("（101，2）(101)(1,2,3)", "")]
    [InlineData(null, "")]
    public void Pairs_are_read_leniently_and_in_order(string? text, string expected) =>
        Assert.Equal(expected, string.Join(' ', ParseToDictionary.Parse<int, int>(text).Select(p => $"{p.Key}:{p.Value}")));
}
