namespace Starhaul.Game.PlayerState;

/// <summary>The values of one item. The same object follows it through grids and mails.</summary>
public sealed class ItemEntityData
{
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
}
