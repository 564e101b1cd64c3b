using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>A clickable row for a kind of equipment: its picture, its name and a button that describes it.</summary>
public class EquipmentRow : Tile
{
    // Darker than a usual tile, so that a purple name still reads.
    private static readonly Plate RestingPlate = new(Color.Hex("#141d38"), Color.Hex("#0b1124"), Color.Hex("#3d5894"), cut: 20);

    private readonly Picture icon = new();
    private readonly Label equipmentName = Texts.Heading().AtSize(48).Named("EquipmentName");
    private readonly IconButton infoBtn;

    public EquipmentRow() : this(height: 130)
    {
    }

    protected EquipmentRow(float height)
    {
        this.On(RestingPlate).Tall(height);
        infoBtn = new IconButton("info", OnClickDescriptionBtn, symbolSize: 58).Named("InfoBtn");
        infoBtn.Symbol.Color = Theme.Accent;
        Add(new Row(gap: 18) { Leading, icon.Sized(height - 22), equipmentName.Grow(), Trailing, Arrow.Hidden(), infoBtn }
            .Fill().Padded(14, 0));
    }

    public WarShipSlot Slot { get; private set; } = new();

    /// <summary>Shows on a row that unfolds something.</summary>
    protected Glyph Arrow { get; } = new("down", 52);

    protected Row Leading { get; } = new();

    protected Row Trailing { get; } = new(gap: 18);

    /// <param name="slot">The equipment; an empty slot reads "无".</param>
    /// <param name="detail">What follows the name, in the same colour.</param>
    public void Render(WarShipSlot slot, string detail = "")
    {
        Slot = slot;
        var item = slot.GetItemConfig();
        icon.Background = item is null ? Plate.Well : AssetManager.Instance.GetItemBackgroundSprite(item.quality, CellType.c1);
        icon.Sprite = item is null ? null : AssetManager.Instance.GetItemIconSprite(item.assetName);
        equipmentName.Text = slot.GetEquipmentConfig() is { } row
            ? StringSetting.SetStringColorByQuality(row.Name + detail, row.level)
            : "无";
    }

    public void SetOpen(bool isOpen)
    {
        Background = isOpen ? Plate.Washed(Theme.Accent) : RestingPlate;
        Arrow.Rotation = isOpen ? 180 : 0;
    }

    private void OnClickDescriptionBtn() => UIManager.Instance.ShowDescriptionDialog(
        infoBtn, offsetY: 10, DescriptionDialogType.both, isShowTitle: false, "",
        WarShipSlot.GetLeftDescription(Slot), WarShipSlot.GetRightDescription(Slot));
}
