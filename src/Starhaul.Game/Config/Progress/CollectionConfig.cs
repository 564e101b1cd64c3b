namespace Starhaul.Game.Config;

/// <summary>What the showcase yields: two treasures have an effect on runs, every other booth pays coins each day.</summary>
public static class CollectionConfig
{
    public const int RefractionShieldItemId = 124;
    public const int TransportIntervalItemId = 125;

    /// <summary>The items that give an effect instead of coins.</summary>
    public static List<int> GetCollectionItemIdList() => [RefractionShieldItemId, TransportIntervalItemId];

    public static CollectionEffectType GetCollectionEffectType(int itemId) => itemId switch
    {
        RefractionShieldItemId => CollectionEffectType.refractionShield,
        TransportIntervalItemId => CollectionEffectType.transportInterval,
        _ => CollectionEffectType.none,
    };

    public static float GetCollectionValue(int itemId, int level) => itemId switch
    {
        RefractionShieldItemId => level * 10,
        TransportIntervalItemId => level * 0.1f,
        _ => 0,
    };

    public static int GetDailyEnergyCoin(int level) => level switch
    {
        0 => 0,
        1 => 40_000,
        2 => 80_000,
        3 => 160_000,
        _ => 120_000 * level - 240_000,
    };

    /// <summary>The value and the name of an effect, without a sign.</summary>
    public static string GetCollectionEffectDescription(CollectionEffectType effectType, float value) =>
        GetCollectionEffectValueText(effectType, value) is { Length: > 0 } text ? text + effectType.GetDescription() : "";

    public static string GetCollectionEffectValueText(CollectionEffectType effectType, float value) => effectType switch
    {
        CollectionEffectType.refractionShield => NumberFormat.Plain(value),
        CollectionEffectType.transportInterval => NumberFormat.Percent(value),
        CollectionEffectType.energyCoin => NumberFormat.NumberToDigitBit(value, 1),
        _ => "",
    };

    public static string GetCollectionEffectValueSign(CollectionEffectType effectType) =>
        effectType != CollectionEffectType.none && Enum.IsDefined(effectType) ? "+" : "";
}
