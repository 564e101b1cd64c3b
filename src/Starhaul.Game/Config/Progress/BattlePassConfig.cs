namespace Starhaul.Game.Config;

/// <summary>A row of the silver or the golden battle pass: the reward of one level.</summary>
public sealed class BattlePassConfig
{
    public int battlePassLevel;
    public BattlePassItemType battlePassItemType;

    /// <summary>The item id of an item reward.</summary>
    public int correlationId;

    /// <summary>The quality in which the reward is framed.</summary>
    public int battlePassItemLevel;

    public int count;

    /// <summary>The cells of a rented safe box or key-card case.</summary>
    public int size;

    public int effectiveDays;
    public string imgSrc = "";

    public string GetBattlePassItemDescription() => battlePassItemType switch
    {
        BattlePassItemType.item => $"{count}×{DataConfigManager.Instance.GetItemConfig(correlationId)?.itemName}",
        BattlePassItemType.energyCoin => NumberFormat.NumberToChineseDigitBit(count, 1),
        BattlePassItemType.advancedEnergyCoin => $"{count}",
        BattlePassItemType.safeBox => $"{effectiveDays}天{NumberFormat.GetNumberChineseString(size)}格保险库",
        BattlePassItemType.keyCardCase => $"{effectiveDays}天{NumberFormat.GetNumberChineseString(size)}格钥匙卡包",
        BattlePassItemType.freeAdCard => $"{effectiveDays}天免广卡",
        _ => "",
    };
}
