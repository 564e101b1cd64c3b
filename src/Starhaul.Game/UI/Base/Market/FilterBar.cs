using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Buttons of which any number can be chosen. The enumeration's zero member means all, and clears the choice.</summary>
public sealed class FilterBar<T>(int columns, Action onChanged) : Grid(columns, gap: 12) where T : struct, Enum
{
    private readonly Dictionary<T, Button> buttons = [];
    private readonly HashSet<T> selected = [];

    public bool AcceptsAll => selected.Count == 0;

    public bool Accepts(T value) => AcceptsAll || selected.Contains(value);

    /// <param name="mark">The colour of a gem before the text, for a choice that a colour stands for.</param>
    public void Add(T value, string text, string? glyph = null, Color? mark = null)
    {
        var button = buttons[value] = new Button(text, () => OnClickFilterBtn(value), ButtonStyle.Quiet, glyph).Compact();
        if (mark is { } color)
        {
            // A narrow button of a long bar: the gem takes its room from the margins, not from the text.
            button.Padding = new Edges(12, 8);
            button.Content.Gap = 8;
            button.Content.Insert(0, new Picture(Art.Glyph("quality")) { Color = color }.Sized(40));
        }
        button.Sound = UISoundType.Change;
        Add(button);
        RenderFilterPart();
    }

    private static bool IsAll(T value) => value.Equals(default(T));

    private void OnClickFilterBtn(T value)
    {
        if (IsAll(value))
            selected.Clear();
        else if (!selected.Remove(value))
            selected.Add(value);
        RenderFilterPart();
        onChanged();
    }

    private void RenderFilterPart()
    {
        foreach (var (value, button) in buttons)
            button.IsSelected = IsAll(value) ? AcceptsAll : selected.Contains(value);
    }
}
