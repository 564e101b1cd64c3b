using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Steps through the qualities of a material, and shows how many of the chosen one an action takes.</summary>
public sealed class MaterialChooser : Row
{
    private const int ShortageQuality = 6;
    private const float IconCell = 100;

    private readonly int lowest;
    private readonly ItemPicture icon = new();
    private readonly Label nameText = Texts.Hint().OneLine().Centered();
    private readonly Label countText = Texts.Heading();
    private readonly IconButton leftBtn;
    private readonly IconButton rightBtn;
    private int highest;
    private Func<int, (ItemConfig? Material, int Count)> needOf = _ => default;

    public MaterialChooser(int lowest) : base(gap: 8)
    {
        Quality = this.lowest = lowest;
        leftBtn = new IconButton("left", () => Choose(Quality - 1), symbolSize: 60);
        rightBtn = new IconButton("right", () => Choose(Quality + 1), symbolSize: 60);

        // Each part keeps its place while the others come and go, so an arrow never slips from under the pointer.
        Add(new Node { leftBtn }.Sized(Theme.TouchSize));
        Add(new Column { new Row(gap: 12, Justify.Center) { icon, countText }.Tall(2 * IconCell), nameText }.Wide(330));
        Add(new Node { rightBtn }.Sized(Theme.TouchSize));
    }

    public event Action? Chosen;

    /// <summary>Kept from one showing to the next, as far as the range allows.</summary>
    public int Quality { get; private set; }

    public void Render(int highest, Func<int, (ItemConfig? Material, int Count)> needOf)
    {
        (this.highest, this.needOf) = (Math.Max(lowest, highest), needOf);
        Choose(Quality);
    }

    private void Choose(int quality)
    {
        Quality = Math.Clamp(quality, lowest, highest);
        (leftBtn.Visible, rightBtn.Visible) = (Quality > lowest, Quality < highest);

        var (material, count) = needOf(Quality);
        var footprint = material?.cellType ?? CellType.c1;
        icon.Sized(CellSystem.GetCellWidth(footprint) * IconCell, CellSystem.GetCellHeight(footprint) * IconCell);
        icon.ShowItem(material);
        nameText.Text = material?.itemName ?? "";
        var isShort = material is null || ItemActions.CountAtHand(material.itemId) < count;
        countText.Text = isShort ? StringSetting.SetStringColorByQuality($"X{count}", ShortageQuality) : $"X{count}";
        Chosen?.Invoke();
    }
}
