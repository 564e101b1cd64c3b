using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A grid on a card, under its name and a count of the cells in use.</summary>
public sealed class CargoCard : Card
{
    private readonly Label usedCellsText = Texts.Hint().OneLine();
    private readonly ItemStoreArea area;
    private (ItemGridEntity? Grid, int Revision) counted;

    /// <param name="content">The view of the area's grid, or something that holds it.</param>
    public CargoCard(string title, string glyph, ItemStoreArea area, Node content) : base(gap: 0)
    {
        this.area = area;
        Padding = new Edges(7, 4, 5, 12);
        var heading = new Row(gap: 12) { new Glyph(glyph, 54), Texts.Heading(title).AtSize(48), new Spacer(), usedCellsText };
        Add(heading.Tall(84).Padded(22, 0));
        Add(content);
    }

    protected override void Update()
    {
        if (ItemEntityManager.GridOf(area) is not { } grid || counted == (grid, grid.Revision))
            return;
        counted = (grid, grid.Revision);
        var used = grid.itemStoreDatas.Sum(item => item.Config is { } config ? CellSystem.GetCellCount(config.cellType) : 0);
        var free = grid.cellMap.Sum(column => column.Count(cell => cell == CellOccupyType.empty));
        usedCellsText.Text = $"{used}/{used + free}";
        usedCellsText.Color = free == 0 ? Theme.Amber : Theme.SecondaryText;
    }
}
