using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>One of a ship's three reserves, as a name, a figure and a bar.</summary>
internal sealed class Gauge : Column
{
    private const float BarWidth = 438;

    private readonly Label title;
    private readonly Label figure = Texts.Body().OneLine().Verbatim().Bold().Sized(260, 60);
    private readonly Bar bar;
    private (int Value, int Maximum)? shown;

    public Gauge(string name, Color color) : base(gap: 8)
    {
        Width = BarWidth;
        Add(new Row(gap: 18) { (title = Texts.Hint(name).OneLine()), figure }.Padded(6, 0));
        Add(bar = new Bar(color, height: 36));
    }

    public void Describe(string name, Color color) => (title.Text, bar.Color) = (name, color);

    public void Show(int value, int maximum)
    {
        if (shown == (value, maximum))
            return;
        shown = (value, maximum);
        figure.Text = $"{value}/{maximum}";
        figure.Color = value > 0 ? Theme.Text : Theme.SecondaryText;
        bar.Show(value, maximum);
    }
}
