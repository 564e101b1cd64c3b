/*
 * Turns a bonus or a gene into the text that the crew screens show, with the sign chosen by
 * profession.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.UI.Base;

/// <summary>How the crew screens write a bonus.</summary>
public static class HeroTexts
{
    /// <summary>A maintainer lowers wear; every other profession raises something.</summary>
    public static string SignedBonus(ProfessionType profession, float bonus) =>
        (profession == ProfessionType.equipmentMaintainer ? "-" : "+") + NumberFormat.Percent(bonus);

    public static string GeneEffect(GeneSlot gene, ProfessionType profession)
    {
        // The gene's type decides only whether it counts. The size of the bonus comes from
        // profession and level, so two effective genes of equal level read the same after the
        // colon.
        var effect = HeroConfig.IsGeneEffective(gene.geneType, profession)
            ? SignedBonus(profession, HeroConfig.GetProfessGeneEffectValue(profession, gene.level))
              + HeroConfig.GetProfessionPropertyName(profession)
            : "无效基因";
        return $"{gene.geneType.GetDescription()}{NumberFormat.GetNumberLomanString(gene.level)}：{effect}";
    }
}
