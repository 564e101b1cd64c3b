namespace Starhaul.Game.Config;

/// <summary>The bonuses that a dispatched crew gives its ship, as fractions.</summary>
public sealed class HeroPropertyData
{
    public float attackSpeedPrecentageBonus;
    public float moveSpeedPrecentageBonus;
    public float coldingSpeedPrecentageBonus;
    public float repairSpeedPrecentageBonus;
    public float searchSpeedPrecentageBonus;
    public float equipmentLossSpeedPrecentageBonus;

    /// <summary>The captains' bonus, by which the six others have been scaled.</summary>
    public float heroPropertyPrecentageBonus;

    public HeroPropertyData()
    {
    }

    public HeroPropertyData(HeroPropertyData other)
    {
        attackSpeedPrecentageBonus = other.attackSpeedPrecentageBonus;
        moveSpeedPrecentageBonus = other.moveSpeedPrecentageBonus;
        coldingSpeedPrecentageBonus = other.coldingSpeedPrecentageBonus;
        repairSpeedPrecentageBonus = other.repairSpeedPrecentageBonus;
        searchSpeedPrecentageBonus = other.searchSpeedPrecentageBonus;
        equipmentLossSpeedPrecentageBonus = other.equipmentLossSpeedPrecentageBonus;
        heroPropertyPrecentageBonus = other.heroPropertyPrecentageBonus;
    }
}
