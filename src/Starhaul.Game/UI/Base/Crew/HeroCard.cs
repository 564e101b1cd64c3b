/*
 * Draws a member, or an empty place, at any width. The constructor derives the layout from one
 * drawn size, and Render then picks the background, figure and class badge. Callers may play
 * animations through Figure, since Render does not change the one playing.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A crew member standing in the alcove of their quality, under the badge of their class; or the empty alcove.</summary>
public sealed class HeroCard : Node
{
    private const int EmptyQuality = 1;

    private static readonly Vector2 DrawnSize = new(420, 600);

    private readonly Picture professionIcon = new Picture().Named("ProfessionIcon");

    public HeroCard(float width)
    {
        // A width of 210 gives a scale of 0.5: the card is 300 high, the figure's scale 0.47 and
        // the badge 65.
        var scale = width / DrawnSize.X;
        this.Sized(width, DrawnSize.Y * scale);
        Add(Figure = new HeroSpineUIController(scale * 0.94f).At(Anchor.Bottom, 0, -24 * scale));
        Add(professionIcon.Sized(40 + 50 * scale).At(Anchor.BottomLeft, 10 * scale, -12 * scale));
    }

    public HeroSpineUIController Figure { get; }

    public void Render(HeroData? heroData)
    {
        Background = AssetManager.Instance.GetHeroBackgroundSprite(heroData?.Quality ?? EmptyQuality);
        Figure.Visible = professionIcon.Visible = heroData is not null;
        // The hidden figure keeps its last look until a member is rendered again.
        if (heroData is null)
            return;
        Figure.ShowHeroAppearance(heroData);
        professionIcon.Sprite = AssetManager.Instance.GetProfessionIconSprite(heroData.professionType);
    }
}
