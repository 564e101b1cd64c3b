using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>One place of a ship, with the piece of equipment fitted there.</summary>
public sealed class WarShipSlot
{
    public WarShipSlotType warShipSlotType;

    /// <summary>The row in the table that <see cref="warShipSlotType"/> stands for.</summary>
    public int id;

    public int durability;
    public int shieldValue;

    /// <summary>Percent for engines and weapons; points recovered each second for shields.</summary>
    public int enhancementValue;

    /// <summary>A beaten enemy's piece that did not survive, and cannot be taken.</summary>
    public bool isBroken;

    public WarShipSlot()
    {
    }

    public WarShipSlot(WarShipSlotType warShipSlotType, int id) => (this.warShipSlotType, this.id) = (warShipSlotType, id);

    public WarShipSlot(WarShipSlot other)
        : this(other.warShipSlotType, other.id)
    {
        durability = other.durability;
        shieldValue = other.shieldValue;
        enhancementValue = other.enhancementValue;
        isBroken = other.isBroken;
    }

    /// <summary>The table row of the fitted piece; null for an empty slot.</summary>
    public EquipmentConfig? GetEquipmentConfig() => DataConfigManager.Instance.GetEquipmentConfig(warShipSlotType, id);

    /// <summary>Whether both hold the same row of the same table, whatever their wear.</summary>
    public bool IsSameKindAs(WarShipSlot other) => (warShipSlotType, id) == (other.warShipSlotType, other.id);

    public bool IsNotData() => GetEquipmentConfig() is null;

    public ItemConfig? GetItemConfig() =>
        GetEquipmentConfig() is { } row ? DataConfigManager.Instance.GetItemConfig(row.itemId) : null;

    /// <summary>The piece as an item that can go into a grid.</summary>
    public ItemEntityData? GetItemGridEntity() => GetItemConfig() is not { } item ? null : new ItemEntityData
    {
        itemId = item.itemId,
        durability = durability,
        shieldValue = shieldValue,
        enhancementValue = enhancementValue,
    };

    /// <summary>How many such pieces lie in the warehouse.</summary>
    public int GetHaveCount() =>
        GetEquipmentConfig() is { } row ? GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(row.itemId) : 0;

    public int GetPrice() => GetItemConfig()?.price ?? 0;

    public Dictionary<int, int>? GetMaterialsDict() => GetEquipmentConfig()?.materialsDict;

    public EquipmentType GetEquipmentType() => GetEquipmentConfig()?.EquipmentType ?? EquipmentType.none;

    /// <summary>Charges a shield fully; anything else holds no charge.</summary>
    public void ResetShield() => shieldValue = (GetEquipmentConfig() as ShieldConfig)?.shieldValue ?? 0;

    public static string GetLeftDescription(WarShipSlot warShipSlot) => warShipSlot.GetEquipmentConfig() switch
    {
        MainEngineConfig engine =>
            $"基础移速：{engine.basicMoveSpeed}\n基础装载能力：{engine.loadCapability}"
            + $"\n装载上限：{(int)(engine.maxLoadCapabilityMultiplier * engine.loadCapability)}"
            + $"\n满载减速：-{engine.fullLoadSubSpeed}\n超载减速：-{engine.overloadSubSpeed}",
        WeaponConfig weapon => $"类型：{weapon.weaponType.GetDescription()}\n等级：{weapon.level}\n弹速：{weapon.bulletSpeed}",
        ShieldConfig shield => $"类型：{shield.shieldType.GetDescription()}\n等级：{shield.level}",
        SubEngineConfig engine => $"额外移速：{engine.moveSpeed}\n额外装载能力：{engine.loadCapability}",
        _ => "无",
    };

    public static string GetRightDescription(WarShipSlot warShipSlot) => warShipSlot.GetEquipmentConfig() switch
    {
        ShieldConfig shield => $"护盾值：{shield.shieldValue}",
        WeaponConfig weapon =>
            $"射击间隔：{weapon.attackInterval}s\n单发伤害：{weapon.singleAttack}\n转向速度：{weapon.turningVelocity}°/s",
        _ => "",
    };
}
