namespace Starhaul.Game.Config;

/// <summary>The kind of a battle-pass reward.</summary>
public enum BattlePassItemType
{
    item,
    energyCoin,
    advancedEnergyCoin,
    safeBox,
    keyCardCase,
    freeAdCard,
}
