using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The strip at the top of the search: the day, the load, the speed and the settings.</summary>
public sealed class RunStatusBar : Header
{
    private readonly Label dayText = Texts.Title().Colored(Theme.Amber);
    private float shownDay = -1;
    private float dayShare;

    public RunStatusBar()
    {
        Add(dayText.Grow());
        Add(new LoadReadout());
        Add(new SettingsButton());
    }

    protected override void Update()
    {
        var day = GameManager.Instance.Day;
        Repaint(ref dayShare, day % 1);
        if (shownDay != MathF.Round(day, 1))
        {
            shownDay = MathF.Round(day, 1);
            dayText.Text = $"DAY{shownDay:F1}";
        }
    }

    // The lower edge fills through the day, since each dawn may bring an invasion.
    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.FillRect(Edge with { Width = Edge.Width * dayShare }, Theme.Amber);
    }
}
