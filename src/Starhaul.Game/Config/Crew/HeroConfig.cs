/*
 * Maps a profession to its class, its two effective genes, its bonus per gene level and its
 * display texts, through switches that hold no state. HeroData.GetPropertyValue filters a member's
 * open slots with IsGeneEffective, then sums GetProfessGeneEffectValue over the rest. The bonus
 * method sees only the level, so its caller must check the gene type first. A profession without
 * an arm falls to the defaults: no class, no genes, no bonus.
 */
namespace Starhaul.Game.Config;

/// <summary>The professions: which genes count for each, and what they are worth.</summary>
public static class HeroConfig
{
    public static ProfessionClassType GetProfessionClassType(ProfessionType professionType) => professionType switch
    {
        ProfessionType.weaponOperator or ProfessionType.skillOperator => ProfessionClassType.controller,
        ProfessionType.shipDriver or ProfessionType.captain => ProfessionClassType.commander,
        ProfessionType.shipRepairer or ProfessionType.equipmentMaintainer => ProfessionClassType.repairer,
        ProfessionType.groundExplorer => ProfessionClassType.explorer,
        _ => ProfessionClassType.none,
    };

    /// <summary>
    /// Builds a new list on each call, so a caller may change the result without affecting others.
    /// </summary>
    public static List<GeneType> GetEffectiveGeneTypes(ProfessionType professionType) => professionType switch
    {
        ProfessionType.weaponOperator => [GeneType.perception, GeneType.operation],
        ProfessionType.shipDriver => [GeneType.operation, GeneType.rationality],
        ProfessionType.skillOperator => [GeneType.intelligence, GeneType.operation],
        ProfessionType.shipRepairer => [GeneType.physicalFitness, GeneType.agility],
        ProfessionType.groundExplorer => [GeneType.adaptability, GeneType.perception],
        ProfessionType.equipmentMaintainer => [GeneType.adaptability, GeneType.physicalFitness],
        ProfessionType.captain => [GeneType.sensibility, GeneType.rationality],
        _ => [],
    };

    /// <summary>
    /// No list holds GeneType.none, so an empty slot is never effective.
    /// </summary>
    public static bool IsGeneEffective(GeneType geneType, ProfessionType professionType) =>
        GetEffectiveGeneTypes(professionType).Contains(geneType);

    /// <summary>
    /// Levels outside these two bounds, such as the 0 of a new slot, earn nothing.
    /// </summary>
    public const int LowestGeneLevel = 2;
    public const int HighestGeneLevel = 6;

    /// <summary>The bonus, as a fraction, of one effective gene.</summary>
    public static float GetProfessGeneEffectValue(ProfessionType professionType, int geneLevel)
    {
        // Whole percent: at level 6 a weaponOperator gives 6, a captain 2 * 5 = 10 and the
        // professions between them 12. The range pattern relies on the declaration order of
        // ProfessionType, so moving a member there can change its bonus.
        var percent = geneLevel is < LowestGeneLevel or > HighestGeneLevel ? 0 : professionType switch
        {
            ProfessionType.weaponOperator => geneLevel,
            ProfessionType.captain => 2 * (geneLevel - 1),
            >= ProfessionType.shipDriver and <= ProfessionType.equipmentMaintainer => 2 * geneLevel,
            _ => 0,
        };
        // The float divisor keeps the fraction; integer division would turn 12 percent into 0.
        return percent / 100f;
    }

    public static string GetProfessionAbilityDescription(ProfessionType professionType) => professionType switch
    {
        ProfessionType.weaponOperator => "提高武器射速",
        ProfessionType.shipDriver => "提高飞船左右移速",
        ProfessionType.skillOperator => "降低技能冷却",
        ProfessionType.shipRepairer => "提升维修速度",
        ProfessionType.groundExplorer => "加快搜索",
        ProfessionType.equipmentMaintainer => "降低装备耐久损耗",
        ProfessionType.captain => "提升船员的加成",
        _ => "无",
    };

    /// <summary>
    /// An unknown profession yields an empty name here, unlike the visible text that the
    /// description falls back to.
    /// </summary>
    public static string GetProfessionPropertyName(ProfessionType professionType) => professionType switch
    {
        ProfessionType.weaponOperator => "武器射速",
        ProfessionType.shipDriver => "左右移速",
        ProfessionType.skillOperator => "冷却恢复",
        ProfessionType.shipRepairer => "维修速度",
        ProfessionType.groundExplorer => "搜索速度",
        ProfessionType.equipmentMaintainer => "损耗速度",
        ProfessionType.captain => "船员效果",
        _ => "",
    };
}
