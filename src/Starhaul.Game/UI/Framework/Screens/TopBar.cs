using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>The header of the base's screens: the way back, the title and the two balances.</summary>
public sealed class TopBar : Header
{
    public TopBar(string title, Action onBack)
    {
        Add(BackButton = new Button("", onBack, glyph: "back").Sized(140, Theme.TouchSize).Named("back"));
        Add(Title = Texts.Title(title).Grow().Inset(14, 0, 0, 0));
        Add(new EnergyCoin());
        Add(new AdvancedEnergyCoin());
        BackButton.Sound = UISoundType.Close;
    }

    public Button BackButton { get; }

    public Label Title { get; }
}
