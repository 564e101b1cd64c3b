using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>The strip at the top of a screen: the way back, the title and the two balances.</summary>
public sealed class TopBar : Row
{
    public const float BarHeight = 164;

    public TopBar(string title, Action onBack) : base(gap: 18)
    {
        this.FillWidth().Tall(BarHeight).Padded(Theme.Margin, 0);
        Add(BackButton = new Button("", onBack, glyph: "back").Sized(150, 116).Named("back"));
        Add(Title = Texts.Title(title).Grow().Inset(10, 0, 0, 0));
        Add(Balances);
        BackButton.Sound = UISoundType.Close;
    }

    public Button BackButton { get; }

    public Label Title { get; }

    public Row Balances { get; } = new(gap: 14) { new EnergyCoin(), new AdvancedEnergyCoin() };

    protected override void Draw(Painter painter)
    {
        painter.FillRect(LocalRect, Theme.Ink.WithAlpha(0.78f));
        painter.FillRect(new Rect(0, Size.Y - 3, Size.X, 3), Theme.Edge);
    }
}
