using System.Text.Json.Serialization;
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>A ship's loadout. A new one is the starter's: the first engine and the first weapon.</summary>
public sealed class WarShipData
{
    private const int BareHullHp = 100;

    public WarShipSlot mainEngineSlot = new(WarShipSlotType.mainEngine, 1);
    public WarShipSlot defenseArmorSlot = new(WarShipSlotType.weapon, 1);
    public WarShipSlot foreHoldSlot = new();
    public WarShipSlot leftCabinSlot = new();
    public WarShipSlot rightCabinSlot = new();

    public WarShipData()
    {
    }

    public WarShipData(WarShipData other)
    {
        foreach (var part in Parts)
        {
            SetWarShipSlot(part, new WarShipSlot(other.GetWarShipSlot(part)));
        }
    }

    public static IReadOnlyList<WarShipSlotPart> Parts { get; } = Enum.GetValues<WarShipSlotPart>();

    /// <summary>The parts that the player can empty; the main engine and the defence only change pieces.</summary>
    public static IReadOnlyList<WarShipSlotPart> CabinParts { get; } =
        [WarShipSlotPart.foreHold, WarShipSlotPart.leftCabin, WarShipSlotPart.rightCabin];

    /// <summary>The five slots, in the order of <see cref="Parts"/>.</summary>
    [JsonIgnore]
    public IEnumerable<WarShipSlot> Slots => Parts.Select(GetWarShipSlot);

    /// <summary>The slot itself, which callers change in place.</summary>
    public WarShipSlot GetWarShipSlot(WarShipSlotPart warShipSlotPart) => SlotAt(warShipSlotPart);

    /// <summary>Stores that very slot; null empties the part.</summary>
    public void SetWarShipSlot(WarShipSlotPart warShipSlotPart, WarShipSlot? newWarShipSlot) =>
        SlotAt(warShipSlotPart) = newWarShipSlot ?? new WarShipSlot();

    /// <summary>The stats of this loadout. The owner then sets the hit points of its own hull.</summary>
    public WarShipPropertyData GetWarShipPropertyData(int extraSecondShieldValue)
    {
        var stats = new WarShipPropertyData { maxHp = BareHullHp, extraSecondShieldValue = extraSecondShieldValue };
        foreach (var part in Parts)
        {
            stats.AddWarShipSlot(GetWarShipSlot(part), isLeft: part != WarShipSlotPart.rightCabin);
        }

        return stats;
    }

    /// <summary>The level of the best fitted shield of that type; 0 without one.</summary>
    public int GetMaxShieldLevel(ShieldType shieldType)
    {
        return Math.Max(Level(foreHoldSlot), Math.Max(Level(leftCabinSlot), Level(rightCabinSlot)));

        int Level(WarShipSlot slot) =>
            slot.GetEquipmentConfig() is ShieldConfig shield && shield.shieldType == shieldType ? shield.level : 0;
    }

    /// <summary>The mean quality over all five slots, empty ones included.</summary>
    public float GetEquipmentLevelAverage() => Slots.Sum(slot => slot.GetItemConfig()?.quality ?? 0) / (float)Parts.Count;

    private ref WarShipSlot SlotAt(WarShipSlotPart part)
    {
        switch (part)
        {
            case WarShipSlotPart.mainEngine: return ref mainEngineSlot;
            case WarShipSlotPart.defenseArmor: return ref defenseArmorSlot;
            case WarShipSlotPart.foreHold: return ref foreHoldSlot;
            case WarShipSlotPart.leftCabin: return ref leftCabinSlot;
            case WarShipSlotPart.rightCabin: return ref rightCabinSlot;
            default: throw new ArgumentOutOfRangeException(nameof(part));
        }
    }
}
