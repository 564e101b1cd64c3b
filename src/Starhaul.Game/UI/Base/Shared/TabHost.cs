using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A row of tabs over the page of the chosen one. Its owner remembers the choice and calls <see cref="Show"/>.</summary>
public sealed class TabHost<T> : Column where T : notnull
{
    private readonly Dictionary<T, (Node Page, Action Render)> pages = [];
    private readonly TabBar<T> bar;

    public TabHost(Action<T> onChosen) : base(Theme.Gap) => Add(bar = new TabBar<T>(onChosen));

    public Button this[T tab] => bar[tab];

    public void AddPage(T tab, string text, string glyph, Node page, Action render)
    {
        bar.Add(tab, text, glyph);
        pages[tab] = (page, render);
        Add(page.Grow().Hidden());
    }

    /// <summary>A tab that has no page: a click leaves the choice as it is.</summary>
    public void AddLocked(T tab, string text, string glyph, Action onClick)
    {
        bar.Add(tab, text, glyph);
        (bar[tab].IsLocked, bar[tab].Clicked) = (true, onClick);
    }

    /// <summary>Shows the tab's page afresh and draws it.</summary>
    public void Show(T tab)
    {
        bar.Select(tab);
        foreach (var (page, _) in pages.Values)
            page.Hide();
        if (!pages.TryGetValue(tab, out var chosen))
            return;
        chosen.Page.Show();
        chosen.Render();
    }
}
