using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>One particular item at the place where it lies. Drags and pending actions hold this, never a widget.</summary>
public abstract record OwnedItem(ItemConfig Config)
{
    /// <summary>The item's values as they would go into a grid.</summary>
    public abstract ItemEntityData Values { get; }

    /// <summary>False once the item has been moved, sold or used up.</summary>
    public abstract bool IsInPlace { get; }

    public abstract void Repair();

    public abstract void Enhance(int enhancementValue);

    public abstract bool TryRemove();

    /// <summary>Moves the item to that place of a grid, or changes nothing.</summary>
    public bool TryMoveTo(ItemGridEntity grid, GridIndex position)
    {
        if (!TryRemove())
        {
            return false;
        }

        if (grid.AddItem(Config.itemId, position, Values))
        {
            return true;
        }

        PutBack();
        return false;
    }

    protected abstract void PutBack();
}

/// <summary>An item in a grid.</summary>
public sealed record StoredItem(ItemGridEntity Grid, ItemStoreData Entry, ItemStoreArea Area) : OwnedItem(Entry.Config!)
{
    public override ItemEntityData Values => Entry.itemEntityData;

    public override bool IsInPlace => Grid.itemStoreDatas.Contains(Entry);

    public override void Repair() => Values.durability = DataConfigManager.EquipmentMaxDurability;

    public override void Enhance(int enhancementValue) => Values.enhancementValue = enhancementValue;

    public override bool TryRemove() => Grid.RemoveItem(Entry);

    /// <summary>A copy of the grid as it would be with the item lifted out.</summary>
    public ItemGridEntity GridWithoutIt()
    {
        var copy = new ItemGridEntity(Grid);
        copy.RemoveItem(Entry.itemId, Entry.Position);
        return copy;
    }

    protected override void PutBack() => Grid.PutBack(Entry);
}

/// <summary>A piece of equipment in a ship's slot.</summary>
public sealed record FittedItem(WarShipData Ship, WarShipSlotPart Part, WarShipSlot Slot) : OwnedItem(Slot.GetItemConfig()!)
{
    public override ItemEntityData Values => Slot.GetItemGridEntity()!;

    public override bool IsInPlace => Ship.GetWarShipSlot(Part) == Slot;

    /// <summary>The piece in that part; null for an empty one.</summary>
    public static FittedItem? At(WarShipData ship, WarShipSlotPart part) =>
        ship.GetWarShipSlot(part) is var slot && slot.GetItemConfig() is not null ? new FittedItem(ship, part, slot) : null;

    public override void Repair() => Slot.durability = DataConfigManager.EquipmentMaxDurability;

    public override void Enhance(int enhancementValue) => Slot.enhancementValue = enhancementValue;

    public override bool TryRemove()
    {
        if (!IsInPlace)
        {
            return false;
        }

        Ship.SetWarShipSlot(Part, null);
        return true;
    }

    protected override void PutBack() => Ship.SetWarShipSlot(Part, Slot);
}
