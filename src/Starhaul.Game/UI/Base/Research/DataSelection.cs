/*
 * Shows one data level as a clickable tile with its icon, stock, lock and selection border. Render
 * sets whatever depends on the level, so the same tile can be given another level later. StockOf
 * is also what the research panel uses for its description and its stock check, which keeps the
 * numbers in step.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One level of data to choose for parsing, with its stock.</summary>
public sealed class DataSelection : Tile
{
    private static readonly Plate Marked = new(Color.White.WithAlpha(0.22f), Color.Clear, Theme.Amber, cut: 20, edgeWidth: 10);

    private readonly Picture image = new Picture().Sized(170).At(Anchor.Center);
    private readonly Label stockText = Texts.Heading().AtSize(42).Outlined().At(Anchor.BottomRight, -20, -4);
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Sized(56).At(Anchor.TopRight, -10, 10).Named("Lock");
    private readonly Node border = new Node().Fill().On(Marked).Named("Border");

    public DataSelection()
    {
        Height = 200;
        Sound = UISoundType.Change;
        foreach (var part in (Node[])[border, image, stockText, lockMark])
            Add(part);
    }

    /// <summary>
    /// Counts the warehouse grid only; a level without a configured item counts as 0.
    /// </summary>
    public static int StockOf(int dataLevel) => DataConfigManager.Instance.GetDataItemConfig(dataLevel) is { } item
        ? GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(item.itemId)
        : 0;

    public void Render(int dataLevel, bool isSelected, bool isLocked, Action<int> onClick)
    {
        Name = $"data{dataLevel}";
        // Assigned and not added, so a tile that is rendered again keeps a single handler. A
        // locked tile reports its clicks too, and the receiver has to turn them down.
        Clicked = () => onClick(dataLevel);
        Background = isLocked ? Plate.Locked : Plate.Washed(AssetManager.Instance.GetQualityColor(dataLevel));
        var item = DataConfigManager.Instance.GetDataItemConfig(dataLevel);
        image.Sprite = AssetManager.Instance.GetItemIconSprite(item?.assetName ?? "");
        image.Alpha = isLocked ? 0.45f : 1;
        stockText.Text = $"×{StockOf(dataLevel)}";
        border.Visible = isSelected;
        lockMark.Visible = isLocked;
    }
}
