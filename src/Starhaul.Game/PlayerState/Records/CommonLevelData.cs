using System.ComponentModel;

namespace Starhaul.Game.PlayerState;

/// <summary>The things that are levelled up with energy coins alone.</summary>
public enum CommonLevelType
{
    [Description("无")] none,
    [Description("钥匙卡包")] keyCardCase,
}

/// <summary>The level of the key-card case.</summary>
public sealed class CommonLevelData
{
    public int keyCardCaseLevel = 1;

    public static int GetLevelLimit(CommonLevelType commonLevelType) => commonLevelType == CommonLevelType.keyCardCase ? 4 : 0;

    /// <summary>The energy coins that it takes to leave a level.</summary>
    public static int GetLevelUpNeedExperience(CommonLevelType commonLevelType, int level) => (commonLevelType, level) switch
    {
        (CommonLevelType.keyCardCase, 1) => 1_000_000,
        (CommonLevelType.keyCardCase, 2) => 2_000_000,
        (CommonLevelType.keyCardCase, 3) => 4_000_000,
        _ => 0,
    };

    /// <summary>The cells that a level of the key-card case gives without any rented tier.</summary>
    public static int GetKeyCardCaseCapacity(int level) => level switch
    {
        <= 1 => 4,
        2 => 6,
        3 => 9,
        _ => 12,
    };

    public int GetLevel(CommonLevelType commonLevelType) => commonLevelType == CommonLevelType.keyCardCase ? keyCardCaseLevel : 0;

    public void AddLevel(CommonLevelType commonLevelType)
    {
        if (commonLevelType == CommonLevelType.keyCardCase)
        {
            keyCardCaseLevel++;
        }
    }
}
