/*
 * Within both formats a figure and counts its miss, so call it once per figure and read Misses
 * only after the last one.
 */
namespace Starhaul.Harness;

/// <summary>Prints figures in columns, and marks and counts those that miss their target.</summary>
internal sealed class BalanceReport(TextWriter output)
{
    private const int ColumnWidth = 9;

    public int Misses { get; private set; }

    public void Heading(string text) => output.WriteLine($"\n{text}");

    public void Line(params IEnumerable<string> cells) =>
        output.WriteLine(string.Join(' ', cells.Select(cell => cell.PadLeft(ColumnWidth))));

    public string Within(double value, double min, double max, string unit)
    {
        // Both bounds are inclusive, and the negated form makes NaN a miss, since NaN fails every
        // comparison.
        var isMiss = !(value >= min && value <= max);
        Misses += isMiss ? 1 : 0;
        return $"{value:F1}{unit}{(isMiss ? " MISS" : "")}";
    }
}
