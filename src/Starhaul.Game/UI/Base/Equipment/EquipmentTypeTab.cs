/*
 * Builds its picture, caption and tick once, and Render then overwrites all that depends on the
 * type, so one tab can serve different types in turn. The click handler is set from outside by the
 * panel that shows it.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The tab of one line of equipment, ticked when the edited part holds a piece of that line.</summary>
public sealed class EquipmentTypeTab : Tile
{
    /// <summary>
    /// A type has no icon of its own here; the item at this level lends it one.
    /// </summary>
    private const int PicturedLevel = 3;

    private readonly Picture image = new Picture().Sized(140).At(Anchor.Top, 0, 10);
    private readonly Label caption = Texts.Hint().OneLine().Centered().FillWidth().At(Anchor.Bottom, 0, -8);
    private readonly FittedMark selectChecker = new FittedMark(52).Floating(Anchor.TopRight, 6, -8);

    public EquipmentTypeTab()
    {
        this.Tall(216).Padded(4, 0);
        Sound = UISoundType.Change;
        Add(image);
        Add(caption);
        Add(selectChecker);
    }

    /// <summary>
    /// Holds the enum's default until the first Render; the tutorial finds the laser tab by it.
    /// </summary>
    public EquipmentType Type { get; private set; }

    public void Render(EquipmentType type, bool isSelected, bool isFitted)
    {
        Type = type;
        var tables = DataConfigManager.Instance;
        // Two lookups in a row: type and level give the equipment row, whose itemId gives the
        // item. If either is missing, sample is null and the picture is cleared.
        var sample = tables.GetEquipmentConfig(type, PicturedLevel) is { } row ? tables.GetItemConfig(row.itemId) : null;
        image.Sprite = sample is null ? null : AssetManager.Instance.GetItemIconSprite(sample.assetName);
        caption.Text = type.GetDescription();
        caption.Color = isSelected ? Color.White : Theme.SecondaryText;
        Background = isSelected ? Plate.Selected : Plate.Tile;
        selectChecker.Visible = isFitted;
    }
}
