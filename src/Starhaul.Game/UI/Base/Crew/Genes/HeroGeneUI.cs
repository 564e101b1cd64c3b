/*
 * Draws one gene slot of a member in one of three states, worked out afresh from the member and
 * the slot's index. RenderHeroGeneUI sets the background, icon, lock, text and selection mark.
 * Outline is separate and survives a render, so whoever sets it must also clear it.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One gene slot of a crew member: closed, empty, or with its gene and what that does.</summary>
public sealed class HeroGeneUI : Tile
{
    private readonly Picture geneIcon = new();
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Named("Lock");
    private readonly Label geneEffect = Texts.Body().OneLine();
    private readonly Node selected = new Node { new Glyph("check", 60).At(Anchor.Right, -28) }.On(Plate.Ring).Named("Selected");
    private readonly Node outline = new Node().Named("Outline").Hidden();

    public HeroGeneUI(float height)
    {
        // Sizes follow the tile's height: at 160 the socket is 140 wide and the lock 72.
        var socket = new Node { geneIcon.Fill().Inset(new Edges(6, 6)), lockMark.Sized(height * 0.45f).At(Anchor.Center) };
        this.Tall(height);
        Add(new Row(gap: 18) { socket.Sized(height - 20).On(Plate.Well), geneEffect.Grow() }.Fill().Padded(12, 10));
        Add(selected.Fill());
        Add(outline.Fill());
    }

    /// <summary>A ring over the slot's own colour, such as the colour of what a remould did to it; null for none.</summary>
    public Color? Outline
    {
        get;
        set
        {
            // Visibility and background change together, so null removes both the ring and its
            // colour.
            field = value;
            (outline.Visible, outline.Background) = value is { } color ? (true, Plate.Ringed(color)) : (false, null);
        }
    }

    public void RenderHeroGeneUI(HeroData heroData, int index, bool isSelected = false)
    {
        // Indexes count from 0: with a geneSlotCount of 1, index 0 is open while 1 and 2 are
        // closed.
        var isOpen = index < heroData.geneSlotCount;
        // A slot can be open with no entry in the list yet. ElementAtOrDefault then gives null
        // instead of throwing, and the slot counts as empty, just like an entry of type none.
        var gene = isOpen && heroData.geneSlots.ElementAtOrDefault(index) is { geneType: not GeneType.none } slot ? slot : null;
        var isEffective = gene is not null && HeroConfig.IsGeneEffective(gene.geneType, heroData.professionType);
        Background = Plate.Washed(ColorOf(gene?.level));
        Alpha = isOpen ? 1 : 0.7f;
        lockMark.Visible = !isOpen;
        selected.Visible = isSelected;
        geneIcon.Sprite = gene is null ? null : AssetManager.Instance.GetGeneIconSprite(gene.geneType);
        // A gene that does nothing for this profession is dimmed, unless the slot is selected.
        geneEffect.Color = isEffective || isSelected ? Theme.Text : Theme.SecondaryText;
        geneEffect.Text = gene is not null ? HeroTexts.GeneEffect(gene, heroData.professionType)
            : isOpen ? "暂无基因，可植入基因"
            : "需抽出变异基因以解锁";
    }

    /// <summary>
    /// Null, for a closed or empty slot, falls to the last case and shares its grey with level 1.
    /// </summary>
    private static Color ColorOf(int? geneLevel) => Color.Hex(geneLevel switch
    {
        2 => "#7CA669",
        3 => "#4D81AC",
        4 => "#8A57A2",
        5 => "#C2844D",
        6 => "#C85855",
        _ => "#969696",
    });
}
