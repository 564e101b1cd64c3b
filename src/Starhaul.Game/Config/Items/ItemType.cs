namespace Starhaul.Game.Config;

/// <summary>The kind of an item. The tables and the screens use these very names.</summary>
public enum ItemType
{
    无,
    石料,
    金属,
    能量矿物,
    超导材料,
    晶体,
    宠物,
    食材,
    基因样本,
    病毒,
    武器核心,
    能量核心,
    引擎核心,
    火控核心,
    修复核心,
    资料,
    武器,
    主引擎,
    副引擎,
    护盾,
    本赛季展示品,
    往期展示品,
    钥匙,
    凭证,
}
