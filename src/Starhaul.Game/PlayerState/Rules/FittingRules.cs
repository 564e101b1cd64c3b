using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>A piece that fell a level: a copy of its slot as it wore out, and the ship's slot after the fall.</summary>
public sealed record EquipmentLevelDownData(
    WarShipSlotPart warShipSlotPart, WarShipSlot oldWarShipSlot, WarShipSlot newWarShipSlot);

/// <summary>How equipment gets into and out of a ship's slots, wears out and becomes craftable. Nothing here saves.</summary>
public static class FittingRules
{
    private static DataConfigManager Tables => DataConfigManager.Instance;

    extension(GameDataStorage game)
    {
        /// <summary>Fits a stored piece; the displaced one goes into the same grid, or else nothing changes.</summary>
        public bool TryFit(ItemGridEntity grid, ItemStoreData item, WarShipData ship, WarShipSlotPart part)
        {
            if (Tables.GetWarShipSlot(item.itemId) is not { } slot || !grid.RemoveItem(item))
            {
                return false;
            }

            if (ship.GetWarShipSlot(part).GetItemGridEntity() is { } displaced && !grid.TryAddItem(displaced.itemId, displaced))
            {
                grid.PutBack(item);
                Feedback.Current.Toast("没有空位放置换下的装备");
                return false;
            }

            slot.durability = item.itemEntityData.durability;
            slot.shieldValue = item.itemEntityData.shieldValue;
            slot.enhancementValue = item.itemEntityData.enhancementValue;
            ship.SetWarShipSlot(part, slot);
            game.RebuildOwnWarShipPropertyData();
            return true;
        }

        /// <summary>Exchanges the contents of two slots, of one ship or of two.</summary>
        public void SwapEquipment(WarShipData ship, WarShipSlotPart part, WarShipData otherShip, WarShipSlotPart otherPart)
        {
            var slot = ship.GetWarShipSlot(part);
            ship.SetWarShipSlot(part, otherShip.GetWarShipSlot(otherPart));
            otherShip.SetWarShipSlot(otherPart, slot);
            game.RebuildOwnWarShipPropertyData();
        }

        /// <summary>Fits the own ship with the warehouse's first piece of the chosen kind.</summary>
        public bool ReplaceEquipment(WarShipSlotPart warShipSlotPart, WarShipSlot targetWarShipSlot)
        {
            var warehouse = game.warehouseItemGridEntity;
            if (targetWarShipSlot.GetItemConfig() is { } kind && warehouse.GetFirstFoundItemStoreData(kind.itemId) is { } item)
            {
                return game.TryFit(warehouse, item, game.ownWarShipData, warShipSlotPart);
            }

            Feedback.Current.Toast("库存不足");
            return false;
        }

        /// <summary>Takes a piece off the own ship into the warehouse; false, with no change, when it finds no room.</summary>
        public bool DischargeEquipment(WarShipSlotPart warShipSlotPart)
        {
            if (game.ownWarShipData.GetWarShipSlot(warShipSlotPart).GetItemGridEntity() is not { } piece
                || !game.warehouseItemGridEntity.TryAddItem(piece.itemId, piece))
            {
                return false;
            }

            game.ownWarShipData.SetWarShipSlot(warShipSlotPart, null);
            game.RebuildOwnWarShipPropertyData();
            return true;
        }

        public int GetDurabilityLossPerBattle() => (int)MathF.Ceiling(
            DataConfigManager.EquipmentDurabilityLossPerBattle
            / (1 + game.GetDispatchedHeroPropertyData().equipmentLossSpeedPrecentageBonus));

        /// <summary>Wears the own equipment by one battle and lists the pieces that fell a level.</summary>
        public List<EquipmentLevelDownData> SettlementEquipmentLoss()
        {
            var wear = game.GetDurabilityLossPerBattle();
            var fallen = new List<EquipmentLevelDownData>();
            foreach (var part in WarShipData.Parts)
            {
                var slot = game.ownWarShipData.GetWarShipSlot(part);
                if (slot.GetEquipmentConfig() is not { level: > 1 } row)
                {
                    continue;
                }

                slot.durability -= wear;
                if (slot.durability <= 0 && Tables.GetEquipmentConfig(row.EquipmentType, row.level - 1) is { } lower)
                {
                    fallen.Add(new EquipmentLevelDownData(part, new WarShipSlot(slot), slot));
                    slot.id = lower.Id;
                    slot.durability = DataConfigManager.EquipmentMaxDurability;
                    slot.shieldValue = Math.Min(slot.shieldValue, (lower as ShieldConfig)?.shieldValue ?? 0);
                }
            }

            game.RebuildOwnWarShipPropertyData();
            return fallen;
        }

        /// <summary>Whether the research for the piece's line has reached its level.</summary>
        public bool IsCanMakeEquipment(WarShipSlot warShipSlot) =>
            warShipSlot.GetEquipmentConfig() is { } row
            && LocalStorage.Instance.researchData.GetTechnologyLevel(TechnologyOf(row.EquipmentType)) >= row.level;

        public bool IsCanMakeEquipment(int equipmentItemId) =>
            Tables.GetWarShipSlot(equipmentItemId) is { } slot && game.IsCanMakeEquipment(slot);
    }

    private static TechnologyType TechnologyOf(EquipmentType line) => line switch
    {
        EquipmentType.mainEngine => TechnologyType.mainEngine,
        EquipmentType.subEngine => TechnologyType.SubEngine,
        EquipmentType.kineticEnergyWeapon => TechnologyType.kineticEnergy,
        EquipmentType.plasmaWeapon => TechnologyType.plasma,
        EquipmentType.laserWeapon => TechnologyType.laser,
        EquipmentType.gravitationalShield => TechnologyType.gravitational,
        EquipmentType.electromagneticShield => TechnologyType.electromagnetic,
        EquipmentType.refractionShield => TechnologyType.refraction,
        _ => TechnologyType.none,
    };
}
