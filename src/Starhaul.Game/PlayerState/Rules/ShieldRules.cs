/*
 * Reads, repairs and refills shield charge, which is stored on each slot, while the maximum comes
 * from the slot's table row. FittedShields pairs the two, and the sums, the daily repair and the
 * full recharge of fitted shields all go through it. The extra second shield is a separate number
 * on the game data with its own maximum. Nothing here saves, so that is left to the caller.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The charge of the own ship's shields between battles, and the daily repair.</summary>
public static class ShieldRules
{
    private const float DailyRepairShare = 0.1f;

    private static readonly WarShipSlotPart[] ShieldParts =
        [WarShipSlotPart.leftCabin, WarShipSlotPart.rightCabin, WarShipSlotPart.foreHold];

    /// <summary>
    /// Yields the ship's own slot objects, so writing shieldValue in a loop changes the ship
    /// itself.
    /// </summary>
    extension(WarShipData ship)
    {
        /// <summary>The slots that hold a shield, each with its table row.</summary>
        public IEnumerable<(WarShipSlot Slot, ShieldConfig Config)> FittedShields()
        {
            foreach (var part in ShieldParts)
            {
                var slot = ship.GetWarShipSlot(part);
                // The type test passes over slots whose row is not a shield's.
                if (slot.GetEquipmentConfig() is ShieldConfig config)
                {
                    yield return (slot, config);
                }
            }
        }
    }

    extension(GameDataStorage game)
    {
        public int OwnWarShipShieldValue =>
            ChargeOf(game.ownWarShipData, ShieldType.gravitational) + ChargeOf(game.ownWarShipData, ShieldType.electromagnetic);

        public int OwnWarShipSecondShieldValue => ChargeOf(game.ownWarShipData, ShieldType.refraction);

        // Only the refraction charge comes from slots; the extra part is stored apart from them.
        public int OwnTotalWarShipSecondShieldValue => game.ownExtraSecondShieldValue + game.OwnWarShipSecondShieldValue;

        /// <summary>Gives the hull and each shield back one day's share of its own maximum.</summary>
        public void RecoverOwnWarShipHpAndShield()
        {
            // A crew bonus of 0.5 makes the share 0.15: a shield with a maximum of 250 gains 37,
            // the fraction being cut, so 230 ends at 250 and not 267.
            var share = DailyRepairShare * (1 + game.GetDispatchedHeroPropertyData().repairSpeedPrecentageBonus);
            var maxHp = game.ownWarShipPropertyData.maxHp;
            game.ownWarShipHp = Math.Min(maxHp, game.ownWarShipHp + (int)(share * maxHp));
            foreach (var (slot, config) in game.ownWarShipData.FittedShields())
            {
                slot.shieldValue = Math.Min(config.shieldValue, slot.shieldValue + (int)(share * config.shieldValue));
            }

            // The minimum also pulls a stored value down if the maximum has since dropped below
            // it.
            var maxExtra = game.GetExtraSecondShieldValue;
            game.ownExtraSecondShieldValue = Math.Min(maxExtra, (int)(share * maxExtra + game.ownExtraSecondShieldValue));
        }

        /// <summary>Charges every shield on board, fitted or carried.</summary>
        public void ResetAllShield()
        {
            foreach (var (slot, config) in game.ownWarShipData.FittedShields())
            {
                slot.shieldValue = config.shieldValue;
            }

            foreach (var item in game.backpackItemGridEntity.itemStoreDatas.Concat(game.safeBoxItemGridEntity.itemStoreDatas))
            {
                if (item.Config is { itemType: ItemType.护盾 } shield)
                {
                    // A carried piece has no slot, so its full charge is read from a freshly made
                    // item of the same kind.
                    item.itemEntityData.shieldValue = ItemEntityData.Fresh(shield).shieldValue;
                }
            }
        }
    }

    /// <summary>
    /// Gives 0 when no shield of that type is fitted.
    /// </summary>
    private static int ChargeOf(WarShipData ship, ShieldType type) =>
        ship.FittedShields().Where(shield => shield.Config.shieldType == type).Sum(shield => shield.Slot.shieldValue);
}
