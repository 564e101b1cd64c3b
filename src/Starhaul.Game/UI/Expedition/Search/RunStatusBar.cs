using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The strip at the top of the search: the day, the load, the speed and the settings.</summary>
public sealed class RunStatusBar : Row
{
    public const float BarHeight = 136;

    private const float DayLineHeight = 6;

    private readonly Label dayText = Texts.Title().Colored(Theme.Amber);
    private float shownDay = -1;
    private float dayShare;

    public RunStatusBar() : base(gap: 12)
    {
        this.FillWidth().Tall(BarHeight).Padded(new Edges(Theme.Margin, 0, 14, 0));
        Add(dayText.Grow());
        Add(new LoadReadout().Inset(0, 0, 24, 0));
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
        var edge = new Rect(0, Size.Y - DayLineHeight, Size.X, DayLineHeight);
        painter.FillRect(LocalRect, Theme.Ink.WithAlpha(0.78f));
        painter.FillRect(edge, Theme.Edge);
        painter.FillRect(edge with { Width = edge.Width * dayShare }, Theme.Amber);
    }
}
