using Starhaul.Game.Config;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>An item in a hollow that is the same for every footprint, so that goods and materials line up.</summary>
public sealed class ItemStand : Node
{
    /// <summary>A one-cell item is shown larger than its box, or it would be lost in the hollow.</summary>
    private const float OneCellSide = 170;

    private readonly LimitSizeItemUI icon = new LimitSizeItemUI().At(Anchor.Center);

    public ItemStand()
    {
        this.Tall(LimitSizeItemUI.MaxSide + 32).On(Plate.Well);
        Add(icon);
    }

    public void Show(int itemId)
    {
        if (icon.Init(itemId).Config is { cellType: CellType.c1 })
            icon.Sized(OneCellSide);
    }
}
