/*
 * Shows one kind of item by its configuration id, in a box that follows its footprint, and opens
 * the info dialog on a click.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A kind of item outside the grids, at most two small cells either way. A click describes it.</summary>
public sealed class LimitSizeItemUI : ItemPicture, IClickable
{
    public const float CellSize = 110;
    public const float MaxSide = 2 * CellSize;

    /// <summary>
    /// Each side is capped alone, so a footprint 3 wide and 1 high gives 220 by 110.
    /// </summary>
    public static Vector2 GetCollectedItemUISize(CellType cellType) => Vector2.Min(
        new Vector2(CellSystem.GetCellWidth(cellType), CellSystem.GetCellHeight(cellType)) * CellSize, new Vector2(MaxSide));

    public LimitSizeItemUI Init(int itemId)
    {
        ShowItem(DataConfigManager.Instance.GetItemConfig(itemId));
        // Without a configuration the box takes the size of c1, and a click only makes its sound.
        var size = GetCollectedItemUISize(Config?.cellType ?? CellType.c1);
        return this.Sized(size.X, size.Y);
    }

    public void OnClick(PointerEvent pointer)
    {
        AudioManager.Instance.PlayClickSound();
        if (Config is not null)
        {
            UIManager.Instance.ShowItemInfoDialog(this, Config);
        }
    }
}
