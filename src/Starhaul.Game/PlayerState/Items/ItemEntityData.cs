using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The values of one item. The same object follows it through grids and mails.</summary>
public sealed class ItemEntityData
{
    /// <summary>How often a new key opens its room.</summary>
    public const int KeyUses = 10;

    public int itemId;

    /// <summary>The item has come home from a run before; tasks count it only the first time.</summary>
    public bool isBringOut;

    /// <summary>The wear left in equipment, or the uses left in a key.</summary>
    public int durability;

    public int shieldValue;
    public int enhancementValue;

    public ItemEntityData()
    {
    }

    public ItemEntityData(ItemEntityData other)
    {
        itemId = other.itemId;
        isBringOut = other.isBringOut;
        durability = other.durability;
        shieldValue = other.shieldValue;
        enhancementValue = other.enhancementValue;
    }

    /// <summary>The values of a newly made item: equipment undamaged, a shield charged, a key unused.</summary>
    public static ItemEntityData Fresh(ItemConfig item) => new()
    {
        itemId = item.itemId,
        durability = item.IsEquipment ? DataConfigManager.EquipmentMaxDurability : item.itemType == ItemType.钥匙 ? KeyUses : 0,
        shieldValue = item.itemType == ItemType.护盾
            ? DataConfigManager.Instance.GetShieldConfig(item.correlativeId)?.shieldValue ?? 0
            : 0,
    };
}
