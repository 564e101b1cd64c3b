using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A crew member to choose, half a screen wide: the card, a few lines about them and one button.</summary>
public sealed class HeroTile : Row
{
    private const float CardWidth = 264;

    private readonly HeroCard card;
    private readonly Label heading = Texts.Heading().Verbatim();
    private readonly Label details = Texts.Hint().OneLine();
    private readonly Label property = Texts.Body().OneLine().Colored(Theme.Accent);

    public HeroTile() : this(CardWidth)
    {
    }

    /// <summary>A narrower card leaves the texts and the button more room.</summary>
    public HeroTile(float cardWidth) : base(gap: 20)
    {
        this.On(Plate.Tile).Padded(18, 18);
        Add(card = new HeroCard(cardWidth));
        Add(new Column(gap: 8) { heading, details, property, new Spacer(), Button }.Grow());
    }

    public Button Button { get; } = new Button("").Compact();

    public void Render(HeroData heroData, string headingText, string detailsText, string propertyText)
    {
        card.Render(heroData);
        (heading.Text, details.Text, property.Text) = (headingText, detailsText, propertyText);
    }
}
