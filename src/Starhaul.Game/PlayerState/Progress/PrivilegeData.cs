namespace Starhaul.Game.PlayerState;

/// <summary>The player's standing with the alliance, which sets the hull, the cabin and the market's terms.</summary>
public sealed class PrivilegeData
{
    private const int TopEarnedLevel = 5;
    private const int LocalTyrantLevel = 6;
    private const int FirstDiscountLevel = 4;

    private static readonly Rank[] Ranks =
    [
        new(BodyLevel: 1, Surcharge: 0.5f, CabinCells: 48, MaxHp: 100, EquipmentSold: 2, ShownDiscount: 0),
        new(BodyLevel: 2, Surcharge: 0.5f, CabinCells: 56, MaxHp: 120, EquipmentSold: 3, ShownDiscount: 0),
        new(BodyLevel: 3, Surcharge: 0.5f, CabinCells: 64, MaxHp: 140, EquipmentSold: 4, ShownDiscount: 0),
        new(BodyLevel: 4, Surcharge: 0.5f, CabinCells: 72, MaxHp: 160, EquipmentSold: 5, ShownDiscount: 0),
        new(BodyLevel: 5, Surcharge: 0.35f, CabinCells: 80, MaxHp: 180, EquipmentSold: 5, ShownDiscount: -0.1f),
        new(BodyLevel: 6, Surcharge: 0.2f, CabinCells: 88, MaxHp: 200, EquipmentSold: 5, ShownDiscount: -0.2f),
        new(BodyLevel: 7, Surcharge: 0.05f, CabinCells: 96, MaxHp: 240, EquipmentSold: 5, ShownDiscount: -0.3f),
    ];

    /// <summary>
    /// The highest level that a record may hold. Levels beyond the table keep the lowest terms, and the screens count
    /// levels from 1, so the one above this must still be a number.
    /// </summary>
    public const int HighestRecordedLevel = int.MaxValue - 1;

    private static readonly Rank UnknownRank = Ranks[0] with { EquipmentSold = 3 };

    public int basicPrivilegeLevel;
    public int basicPrivilegeValue;

    /// <summary>The level that every rule goes by: the earned one, or the one above them all that a bundle buys.</summary>
    public int GetPrivilegeLevel(PrivilegeType privilegeType = PrivilegeType.basicPrivilege) =>
        privilegeType != PrivilegeType.basicPrivilege ? 0
        : Entitlements.Current.IsLocalTyrant ? LocalTyrantLevel
        : basicPrivilegeLevel;

    public int GetPrivilegeValue(PrivilegeType privilegeType = PrivilegeType.basicPrivilege) =>
        privilegeType == PrivilegeType.basicPrivilege ? basicPrivilegeValue : 0;

    /// <summary>Adds merit and gains every level that it pays for. At the top the merit keeps growing.</summary>
    public void AddPrivilegeValue(PrivilegeType privilegeType, int value)
    {
        if (privilegeType != PrivilegeType.basicPrivilege)
        {
            return;
        }

        // Merit beyond the top level only grows; it stops at the largest number rather than turning negative.
        basicPrivilegeValue = int.CreateSaturating((long)basicPrivilegeValue + value);
        while (basicPrivilegeLevel < TopEarnedLevel && basicPrivilegeValue >= GetPrivilegeLevelUpNeedValue(basicPrivilegeLevel))
        {
            basicPrivilegeValue -= GetPrivilegeLevelUpNeedValue(basicPrivilegeLevel);
            basicPrivilegeLevel++;
        }
    }

    public string GetPrivilegeDescription(PrivilegeType privilegeType, int level)
    {
        if (privilegeType != PrivilegeType.basicPrivilege)
        {
            return "";
        }

        var marketTerms = level < FirstDiscountLevel
            ? $"可购买{StringSetting.GetQualityColorName(GetCanBuyEquipmentMaxLevel(level))}色装备"
            : $"购买花费{NumberFormat.Percent(GetShowBuyItemPriceDiscount(level))}";
        return $"等级{level + 1}{marketTerms}，舱室{GetBackpackCellCount(level)}格，船体HP{GetWarShipMaxHp(level)}";
    }

    public static int GetPrivilegeLevelLimit(PrivilegeType privilegeType) =>
        privilegeType == PrivilegeType.basicPrivilege ? TopEarnedLevel : 0;

    public static int GetPrivilegeLevelUpNeedValue(int privilegeLevel) => privilegeLevel switch
    {
        0 => 20,
        1 => 40,
        2 => 80,
        3 => 140,
        4 => 220,
        _ => 0,
    };

    public static int GetWarShipBodyLevel(int level) => RankOf(level).BodyLevel;

    public static float GetBuyItemPriceprecentageBonus(int level) => RankOf(level).Surcharge;

    public static int GetBackpackCellCount(int level) => RankOf(level).CabinCells;

    public static int GetWarShipMaxHp(int level) => RankOf(level).MaxHp;

    /// <summary>The hit points of the best hull that any level gives.</summary>
    public static int HighestWarShipMaxHp => Ranks.Max(rank => rank.MaxHp);

    /// <summary>The best hull that any level gives.</summary>
    public static int HighestWarShipBodyLevel => Ranks.Max(rank => rank.BodyLevel);

    public static int GetCanBuyEquipmentMaxLevel(int level) => RankOf(level).EquipmentSold;

    /// <summary>The change of prices against those of the lowest levels.</summary>
    public static float GetShowBuyItemPriceDiscount(int level) => RankOf(level).ShownDiscount;

    private static Rank RankOf(int level) => (uint)level < Ranks.Length ? Ranks[level] : UnknownRank;

    private sealed record Rank(int BodyLevel, float Surcharge, int CabinCells, int MaxHp, int EquipmentSold, float ShownDiscount);
}
