using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>What the rows of the four equipment tables have in common.</summary>
public abstract class EquipmentConfig : ITableRow
{
    public int level;

    /// <summary>The item that this piece is while it lies in a grid.</summary>
    public int itemId;

    public string? materials;

    /// <summary>The crafting materials, item id to count.</summary>
    public Dictionary<int, int> materialsDict = [];

    /// <summary>The row's id within its own table.</summary>
    public abstract int Id { get; }

    public abstract string Name { get; }

    public abstract WarShipSlotType SlotType { get; }

    public abstract EquipmentType EquipmentType { get; }

    // Level 1 cannot be crafted, so having no recipe is nothing to warn about.
    public void Init() => materialsDict = level <= 1 && string.IsNullOrEmpty(materials)
        ? []
        : ParseToDictionary.Parse<int, int>(materials);
}
