using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>One way to answer an encounter: its button, and beside it what it does or why it is not to be had.</summary>
public sealed class EncounterAnswer : Row
{
    private readonly Button button;
    private readonly Label tipText = Texts.Hint().AtSize(44);

    /// <param name="glyph">The button's symbol; without one, the button carries the mark of an ad.</param>
    /// <param name="onAskWhy">Opens a longer explanation, for an answer that has one.</param>
    public EncounterAnswer(string text, Action onClick, string? glyph, Action? onAskWhy = null) : base(Theme.Gap)
    {
        this.On(Plate.Well).Padded(14, 14);
        Add(button = new Button(text, onClick, glyph: glyph) { ShowsAdMark = glyph is null }.Wide(440));
        Add(tipText.Grow());
        if (onAskWhy is not null)
        {
            Add(new IconButton("info", onAskWhy));
        }
    }

    public void Render(string tip, bool isAvailable = true)
    {
        tipText.Text = tip;
        tipText.Color = isAvailable ? Theme.Text : Theme.SecondaryText;
        button.IsLocked = !isAvailable;
    }
}
