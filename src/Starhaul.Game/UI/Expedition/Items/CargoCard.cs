using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A grid on a card, under its name and a count of the cells in use.</summary>
public sealed class CargoCard : Card
{
    public const float HeaderHeight = 84;

    /// <param name="content">The view of the area's grid, or something that holds it.</param>
    public CargoCard(string title, string glyph, ItemStoreArea area, Node content) : base(gap: 0)
    {
        Padding = new Edges(7, 4, 5, 12);
        Add(new Row(gap: 12)
        {
            new Glyph(glyph, 54), Texts.Heading(title).AtSize(48), new Spacer(), new UsedCellsLabel(area),
        }.Tall(HeaderHeight).Padded(22, 0));
        Add(content);
    }
}
