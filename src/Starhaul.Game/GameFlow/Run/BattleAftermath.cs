/*
 * Carries the outcome of a battle into GameDataStorage, from which the run goes on. The steps do
 * not call one another: damage is read from the ships that BattleManager still holds, while wear,
 * breakage and credit work on the stored loadouts, the run and its tasks. Both sides' shields go
 * through ShareCharge, which splits the charge left in each layer among the fitted shields.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.GameFlow;

/// <summary>What a battle leaves behind in the run: damage, wear, wreckage and credit.</summary>
public static class BattleAftermath
{
    public static bool WasMainSkillUsed => BattleManager.Instance.isOwnUseMainSkill;

    private static GameDataStorage Game => GameDataStorage.Instance;

    public static void CarryDamageOver()
    {
        var (own, enemy) = (BattleManager.Instance.ownWarShip.Property, BattleManager.Instance.enemyWarShip.Property);
        Game.ownWarShipHp = own.currentHp;
        var extra = ShareCharge(Game.ownWarShipData, Game.ownWarShipPropertyData, own);

        // The showcase's field is drained only through a fitted refraction shield.
        if (Game.ownWarShipPropertyData.secondShieldValue > 0)
        {
            Game.ownExtraSecondShieldValue = extra;
        }

        // Called for its effect on the enemy's slots; the returned share is not needed here.
        ShareCharge(Game.enemyWarShipData, Game.enemyWarShipPropertyData, enemy);
    }

    public static void WearEquipment()
    {
        var losses = Game.SettlementEquipmentLoss();
        if (losses.Count > 0)
        {
            UIManager.Instance.ShowEquipmentLossDialog(losses);
        }

        TutorialManager.Instance.OnCompleteBattle();
    }

    public static void BreakEnemyEquipment(EncounterType encounterType)
    {
        var researchLevel = LocalStorage.Instance.facilityData.researchCenterLevel;
        var chance = encounterType == EncounterType.guardian
            ? FacilityData.GetGuardianEquipmentBrokenProbability(researchLevel)
            : FacilityData.GetEnemyEquipmentBrokenProbability(researchLevel);
        foreach (var slot in Game.enemyWarShipData.Slots)
        {
            // The |= keeps an earlier break and still draws a number for each slot. A slot without
            // data is not broken by the roll.
            slot.isBroken |= Rng.Value < chance && !slot.IsNotData();
        }
    }

    public static void RecordVictory(GameManager run)
    {
        Game.ownMainSkillCooldown = Math.Max(0, Game.ownMainSkillCooldown - 1);
        if (run.encounterType != EncounterType.guardian)
        {
            // Slots without an item config give null, which OfType drops, so the task sees fitted
            // items only.
            var fitted = Game.ownWarShipData.Slots.Select(slot => slot.GetItemConfig()).OfType<ItemConfig>();
            TaskManager.Instance.OnDefeatPlayerWithTargetEquipment([.. fitted.Select(item => item.itemId)]);
        }
        else if (Game.planet.GetCurrentLandformData() is { } landform)
        {
            TaskManager.Instance.OnDefeatGuardian(landform.guardianId, run.planetLevel);
            landform.isExistGuardian = false;
        }
    }

    /// <summary>A battle knows only the two layers, so each fitted shield gets its layer's share of its own maximum.</summary>
    /// <returns>The charge that falls to the showcase's part of the second layer.</returns>
    private static int ShareCharge(WarShipData ship, WarShipPropertyData stats, Property left)
    {
        // With 50 left of a total of 100, of which 40 is extra, the showcase gets 50 * 40 / 100 =
        // 20, and 30 remains for the fitted refraction shields. A total of zero would divide by
        // zero, hence the check.
        var extra = stats.TotalSecondShieldValue > 0
            ? (int)((float)left.secondShieldValue * stats.extraSecondShieldValue / stats.TotalSecondShieldValue)
            : 0;
        foreach (var (slot, config) in ship.FittedShields())
        {
            var (charge, maximum) = config.shieldType == ShieldType.refraction
                ? (left.secondShieldValue - extra, stats.secondShieldValue)
                : (left.shieldValue, stats.shieldValue);
            if (maximum > 0)
            {
                // If that 30 is set against a layer maximum of 60, a shield of 30 gets 30 / 60 *
                // 30 = 15. Without the cast to float, integer division would turn a partial charge
                // into 0. The result is cut to a whole number, so the slots may add up to slightly
                // less than the layer.
                slot.shieldValue = (int)((float)charge / maximum * config.shieldValue);
            }
        }

        return extra;
    }
}
