/*
 * Shows one line of a ranking: the place, the player's name and a value. The constructor lays the
 * parts out once and RenderRankItemUI only fills them, setting each one on every call, so a row
 * can be rendered again for another player. A place appears either as a medal or as a number,
 * never as both.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>A row of the rank list.</summary>
public sealed class RankItemUI : Row
{
    public const int LastNumberedPlace = 99;
    public const float PlaceWidth = 150;

    private const int LastMedalPlace = 3;

    private readonly Label rankIndex = Texts.Heading().Centered().Colored(Theme.SecondaryText).Named("RankIndex");
    private readonly Picture rankIndexIcon = new Picture().Named("RankIndexIcon");
    private readonly Label userName = Texts.Heading().Verbatim().Named("UserName");
    private readonly Label rankValue = Texts.Heading().AtSize(58).Colored(Theme.Amber).Aligned(Anchor.Right).Named("RankValue");

    public RankItemUI() : base(Theme.Gap)
    {
        this.Tall(146).Padded(24, 0);
        // Label and icon overlap in one node of fixed width, so the name starts at the same spot
        // whichever is visible.
        Add(new Node { rankIndex.Fill(), rankIndexIcon.Sized(120).At(Anchor.Center) }.Wide(PlaceWidth));
        Add(userName.Grow());
        Add(new Glyph("planet", 56, Theme.SecondaryText));
        Add(rankValue.Wide(100));
    }

    public void RenderRankItemUI(int place, string nickName, long value, bool isOwn)
    {
        var hasMedal = place <= LastMedalPlace;
        Background = isOwn ? Plate.Selected : Plate.Tile;
        (rankIndex.Visible, rankIndexIcon.Visible) = (!hasMedal, hasMedal);
        // Place 4 gives "4", 99 gives "99" and 100 gives "99+"; for places up to 3 the text is set
        // but hidden.
        rankIndex.Text = place > LastNumberedPlace ? $"{LastNumberedPlace}+" : $"{place}";
        rankIndexIcon.Sprite = hasMedal ? Art.Ui($"medal-{place}") : null;
        userName.Text = nickName;
        rankValue.Text = $"{value}";
    }
}
