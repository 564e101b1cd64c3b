using Starhaul.Game.Config;

namespace Starhaul.Game.UI.Base;

/// <summary>A member's number is the quality that it stands for.</summary>
public enum GoodsQualityFilterType { all, quality1, quality2, quality3, quality4, quality5, quality6 }

public enum GoodsTypeFilterType { all, weapon, shield, engine, orc, biology, core, data, key, rare }

/// <summary>Which items each filter stands for.</summary>
public static class GoodsFilters
{
    /// <summary>Null for the kinds that no filter names.</summary>
    public static GoodsTypeFilterType? FilterOf(ItemType itemType) => itemType switch
    {
        ItemType.武器 => GoodsTypeFilterType.weapon,
        ItemType.护盾 => GoodsTypeFilterType.shield,
        ItemType.主引擎 or ItemType.副引擎 => GoodsTypeFilterType.engine,
        >= ItemType.石料 and <= ItemType.晶体 => GoodsTypeFilterType.orc,
        >= ItemType.宠物 and <= ItemType.病毒 => GoodsTypeFilterType.biology,
        >= ItemType.武器核心 and <= ItemType.修复核心 => GoodsTypeFilterType.core,
        ItemType.资料 => GoodsTypeFilterType.data,
        ItemType.钥匙 => GoodsTypeFilterType.key,
        ItemType.本赛季展示品 => GoodsTypeFilterType.rare,
        _ => null,
    };
}
