using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The levels of the base's facilities, and what each level gives.</summary>
public sealed class FacilityData
{
    /// <summary>Where every facility but the warehouse ends. It adds a perk rather than another step.</summary>
    private const int TopLevel = 7;

    private const int WarehouseTopLevel = 10;

    public int warehouseLevel = 1;
    public int researchCenterLevel = 1;
    public int biologicalCenterLevel = 1;
    public int housingLevel = 1;
    public int receptionLevel = 1;
    public int launcherLevel = 1;

    public int GetFacilityLevel(FacilityType facilityType) => IsFacility(facilityType) ? LevelOf(facilityType) : 0;

    /// <summary>Raises the level by one; the caller has tested the limit and taken the price.</summary>
    public void LevelUpFacility(FacilityType facilityType)
    {
        if (IsFacility(facilityType))
        {
            LevelOf(facilityType)++;
        }
    }

    /// <summary>Item id to count. The map belongs to the rule table, and is only to be read.</summary>
    public Dictionary<int, int> GetFacilityLevelUpMaterials(FacilityType facilityType, int targetLevel) =>
        DataConfigManager.Instance.GetFacilityConfig(facilityType, targetLevel)?.materialsDict ?? [];

    public string GetLevelTipDescription(FacilityType facilityType, int level) => (facilityType, level) switch
    {
        (FacilityType.warehouse, _) => $"仓库总容量{GetWarehouseCapacity(level)}格",
        (FacilityType.researchCenter, < 2) => "无法解析资料",
        (FacilityType.researchCenter, TopLevel) =>
            $"敌人装备损坏概率减半至{NumberFormat.Percent(GetEnemyEquipmentBrokenProbability(level))}"
            + $"，守卫减半至{NumberFormat.Percent(GetGuardianEquipmentBrokenProbability(level))}",
        (FacilityType.researchCenter, _) =>
            $"可免广重新解析{GetReParseDataCount(level)}次资料"
            + $"，可以解析{StringSetting.GetQualityColorName(GetCanParseDataMaxQuality(level))}色品质资料。",
        (FacilityType.biologicalCenter, < 2) => "无法解析基因",
        (FacilityType.biologicalCenter, TopLevel) => "基因改造无须病毒",
        (FacilityType.biologicalCenter, _) =>
            $"可免广重新解析{GetReParseGeneCount(level)}次基因"
            + $"，可以解析{StringSetting.GetQualityColorName(GetCanParseGeneMaxQuality(level))}色品质基因。"
            + $"基因改造成功率为{NumberFormat.Percent(GetParseGeneSuccessRate(level))}",
        (FacilityType.housing, TopLevel) => "不再限制携带船员的类型",
        (FacilityType.housing, _) =>
            $"可容纳{GetCanAccommodateBoatManCount(level)}名船员，每次出动可携带{GetCanTransferBoatManCount(level)}名船员。",
        (FacilityType.reception, 1) => "无法使用展示柜",
        (FacilityType.reception, _) =>
            $"展示柜可升级至{GetCollectionLevelLimit(level)}级"
            + $"，完成任务获得星联功勋+{NumberFormat.Percent(GetTaskExploitPrecentageBonus(level))}",
        (FacilityType.launcher, TopLevel) => "无出动损耗。",
        (FacilityType.launcher, _) =>
            $"出动损耗-{NumberFormat.Percent(GetDispatchCostDiscount(level))}。可以直接跳跃至{GetCanSkipPlanetLevel(level)}星等的星球。",
        _ => "",
    };

    public static int GetFacilityLevelLimit(FacilityType facilityType) =>
        facilityType == FacilityType.warehouse ? WarehouseTopLevel : IsFacility(facilityType) ? TopLevel : 0;

    public static int GetWarehouseCapacity(int level) => int.CreateSaturating(35L * level + 70);

    /// <summary>Research centre: the re-parses that need no ad.</summary>
    public static int GetReParseDataCount(int level) => AtLevel(level, [0, 0, 1, 2, 3, 4, 4]);

    public static int GetCanParseDataMaxQuality(int level) => AtLevel(level, [1, 2, 3, 4, 5, 6, 6], otherwise: 1);

    /// <summary>Research centre: the chance that a piece of a beaten enemy is destroyed.</summary>
    public static float GetEnemyEquipmentBrokenProbability(int level) => level == TopLevel ? 0.25f : 0.5f;

    public static float GetGuardianEquipmentBrokenProbability(int level) => level == TopLevel ? 0.35f : 0.7f;

    /// <summary>Biological centre: the re-rolls that need no ad.</summary>
    public static int GetReParseGeneCount(int level) => AtLevel(level, [0, 0, 1, 2, 3, 4, 4]);

    public static int GetCanParseGeneMaxQuality(int level) => AtLevel(level, [1, 2, 3, 4, 5, 6, 6], otherwise: 1);

    public static float GetParseGeneSuccessRate(int level) => AtLevel(level, [0, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 0.9f]);

    public static bool GetIsParseGeneNeedVirus(int level) => level < TopLevel;

    /// <summary>Housing: the crew that the base can hold.</summary>
    public static int GetCanAccommodateBoatManCount(int level) => AtLevel(level, [3, 6, 9, 12, 15, 18, 18]);

    /// <summary>Housing: the crew that can go on a run.</summary>
    public static int GetCanTransferBoatManCount(int level) => AtLevel(level, [1, 2, 3, 4, 5, 6, 6]);

    public static bool IsLimitDispatchBoatManProfessionClassType(int level) => level < TopLevel;

    /// <summary>Reception: the highest level of a showcase booth.</summary>
    public static int GetCollectionLevelLimit(int level) => AtLevel(level, [0, 2, 4, 6, 8, 10, 20]);

    /// <summary>Reception: the extra share of merit that a claimed task gives.</summary>
    public static float GetTaskExploitPrecentageBonus(int level) => AtLevel(level, [0, 0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]);

    public static float GetDispatchCostDiscount(int level) => AtLevel(level, [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.5f]);

    /// <summary>Launcher: the highest planet level at which a run may start.</summary>
    public static int GetCanSkipPlanetLevel(int level) => AtLevel(level, [1, 3, 5, 7, 9, 11, 11], otherwise: 1);

    private static T AtLevel<T>(int level, ReadOnlySpan<T> fromLevelOne, T otherwise = default) where T : struct =>
        level >= 1 && level <= fromLevelOne.Length ? fromLevelOne[level - 1] : otherwise;

    private static bool IsFacility(FacilityType facilityType) =>
        facilityType != FacilityType.none && Enum.IsDefined(facilityType);

    private ref int LevelOf(FacilityType facilityType)
    {
        switch (facilityType)
        {
            case FacilityType.warehouse: return ref warehouseLevel;
            case FacilityType.researchCenter: return ref researchCenterLevel;
            case FacilityType.biologicalCenter: return ref biologicalCenterLevel;
            case FacilityType.housing: return ref housingLevel;
            case FacilityType.reception: return ref receptionLevel;
            case FacilityType.launcher: return ref launcherLevel;
            default: throw new ArgumentOutOfRangeException(nameof(facilityType));
        }
    }
}
