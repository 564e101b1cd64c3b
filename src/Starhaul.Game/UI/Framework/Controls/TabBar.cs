using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>A row of equal tabs, one of them chosen.</summary>
public sealed class TabBar<T>(Action<T> onChosen) : Row(gap: 14) where T : notnull
{
    private readonly Dictionary<T, Button> tabs = [];

    public Button this[T value] => tabs[value];

    public void Add(T value, string text, string? glyph = null)
    {
        var tab = tabs[value] = new Button(text, () => Choose(value), ButtonStyle.Quiet, glyph).Compact();
        tab.Sound = UISoundType.Change;
        Add(tab.Grow());
    }

    /// <summary>Shows which tab is chosen without telling anyone.</summary>
    public void Select(T value)
    {
        foreach (var (key, tab) in tabs)
            tab.IsSelected = key.Equals(value);
    }

    private void Choose(T value)
    {
        Select(value);
        onChosen(value);
    }
}
