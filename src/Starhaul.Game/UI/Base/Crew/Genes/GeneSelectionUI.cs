/*
 * Draws one level as a tile with gene, virus and numeral. Render sets every part that depends on
 * the level, the lock or the selection, so a tile can be drawn again for another level without
 * traces of the last. Lock and selection are independent: a locked level can carry the ring too.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One level to remould at, shown by its gene sample and its virus.</summary>
public sealed class GeneSelectionUI : Tile
{
    private readonly Picture geneIcon = new();
    private readonly Picture virusIcon = new();
    private readonly Label numeral = Texts.Heading().AtSize(46).Outlined();
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Named("Lock");
    private readonly Node border = new Node().On(Plate.Ring).Named("Border");

    public GeneSelectionUI()
    {
        this.Tall(220);
        Sound = UISoundType.Change;
        Add(geneIcon.Sized(140).At(14, 14));
        Add(virusIcon.Sized(124).At(Anchor.BottomRight, -12, -12));
        Add(numeral.At(Anchor.BottomLeft, 20, -8));
        Add(lockMark.Sized(60).At(Anchor.TopRight, -12, 12));
        Add(border.Fill());
    }

    public void Render(GeneSupplies supplies, bool isSelected)
    {
        // The name follows the level drawn, so level 3 makes the tile GeneLevel3.
        Name = $"GeneLevel{supplies.Level}";
        Background = supplies.IsUnlocked ? Plate.Washed(StringSetting.GetQualityColor(supplies.Level)) : Plate.Locked;
        geneIcon.Sprite = AssetManager.Instance.GetItemIconSprite(supplies.Gene.assetName);
        virusIcon.Sprite = AssetManager.Instance.GetItemIconSprite(supplies.Virus.assetName);
        // Locked levels keep their icons, only fainter, so the player still sees what they would
        // take.
        geneIcon.Alpha = virusIcon.Alpha = supplies.IsUnlocked ? 1 : 0.45f;
        (numeral.Text, numeral.Color) = (supplies.Numeral, StringSetting.GetQualityColor(supplies.Level));
        lockMark.Visible = !supplies.IsUnlocked;
        border.Visible = isSelected;
    }
}
