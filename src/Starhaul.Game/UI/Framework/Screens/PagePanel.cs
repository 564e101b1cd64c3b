namespace Starhaul.Game.UI.Framework;

/// <summary>The usual screen of the base: a top bar with the way back, and a column of content below it.</summary>
public abstract class PagePanel : Panel
{
    protected PagePanel(string title, string? backdrop) : base(backdrop)
    {
        Add(Body.Fill().Inset(Theme.Margin, Header.BarHeight + Theme.Gap, Theme.Margin, Theme.Margin + 10));
        Add(TopBar = new TopBar(title, OnClickBackBtn));
    }

    protected TopBar TopBar { get; }

    protected Column Body { get; } = new(Theme.Gap);

    protected abstract void OnClickBackBtn();
}
