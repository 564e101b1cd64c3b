/*
 * Draws the remould controls for one chosen level, passed in as a GeneSupplies. Render refreshes
 * the level tiles, the description and the button's cost from that value, so the three agree. The
 * bench keeps no selection of its own: a tile click only reports its level through onSelect, and
 * the ring moves when the owner calls Render again with the new choice.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The foot of the crew screen: the five levels, what the chosen one does, and the button with its cost.</summary>
public sealed class GeneBench : Card
{
    private const int ShortageQuality = 6;

    private readonly PooledList<GeneSelectionUI> geneSelectionContent = new(gap: 14, columns: 5);
    private readonly Label downTipText = Texts.Body().AtSize(44).Centered().Tall(130);
    private readonly Picture geneImage = new Picture().Sized(100);
    private readonly Picture virusImage = new Picture().Sized(100);
    private readonly Label geneCount = Texts.Heading().Named("GeneCount");
    private readonly Label virusCount = Texts.Heading().Named("VirusCount");
    private readonly Row cost;
    private readonly Action<int> onSelect;

    public GeneBench(Action<int> onSelect, Action onRemould)
    {
        this.onSelect = onSelect;
        cost = new Row(gap: 12) { geneImage, geneCount.Inset(0, 0, 24, 0), virusImage, virusCount }.On(Plate.Well).Padded(30, 6);
        var remouldButton = new Button("基因改造", onRemould, ButtonStyle.Primary, "gene").Tall(160);
        remouldButton.Content.Add(cost.Inset(30, 0, 0, 0));
        Add(geneSelectionContent);
        Add(downTipText);
        Add(remouldButton);
    }

    public void Render(GeneSupplies chosen)
    {
        RenderGeneSelectionContent(chosen);
        RenderDownTip(chosen);
        RenderRemouldButton(chosen);
    }

    /// <summary>
    /// Colours the text when something is short and otherwise returns it unchanged.
    /// </summary>
    private static string Warned(string text, bool isShort) =>
        isShort ? StringSetting.SetStringColorByQuality(text, ShortageQuality) : text;

    private void RenderGeneSelectionContent(GeneSupplies chosen)
    {
        // Starts at LowestLevel, so level 0, which stands for no choice, gets no tile. With
        // nothing chosen, no tile matches and none is ringed.
        var levels = Enumerable.Sequence(GeneSupplies.LowestLevel, GeneSupplies.HighestLevel, 1);
        geneSelectionContent.Show(levels, (option, level) =>
        {
            option.Render(new GeneSupplies(level), isSelected: level == chosen.Level);
            // Assigning replaces the handler of the previous render, so repeated renders do not
            // make one click report twice.
            option.Clicked = () => onSelect(level);
        });
    }

    private void RenderDownTip(GeneSupplies chosen)
    {
        // Level 0 has to leave here, before the numeral, the colours and the variation chance are
        // looked up by level.
        if (!chosen.IsChosen)
        {
            downTipText.Text = "未选中病毒";
            return;
        }

        var virus = StringSetting.SetStringColorByQuality("病毒" + chosen.Numeral, chosen.Level);
        var gene = StringSetting.SetStringColorByQuality(chosen.Numeral + "级基因", chosen.Level);
        // One missing item is enough for the shortage text. A virus the centre does not require
        // never counts as missing.
        var stock = chosen.LacksGene || chosen.LacksVirus ? Warned("库存不足", isShort: true) : "库存充足";
        downTipText.Text = $"已选中{virus},可抽出随机类型{gene},\n{GeneConfig.GetGeneVaryProbability(chosen.Level):0.0%}概率抽出变异基因，{stock}";
    }

    private void RenderRemouldButton(GeneSupplies chosen)
    {
        cost.Visible = chosen.IsChosen;
        // Returns before Gene and Virus are read, since both look up an item by level and level 0
        // is no real level.
        if (!chosen.IsChosen)
            return;
        geneImage.Sprite = AssetManager.Instance.GetItemIconSprite(chosen.Gene.assetName);
        virusImage.Sprite = AssetManager.Instance.GetItemIconSprite(chosen.Virus.assetName);
        geneCount.Text = Warned("1", chosen.LacksGene);
        // Shows 0 when the centre needs no virus. LacksVirus is then false as well, so the 0 keeps
        // its normal colour even if the warehouse holds none.
        virusCount.Text = Warned(GeneSupplies.NeedsVirus ? "1" : "0", chosen.LacksVirus);
    }
}
