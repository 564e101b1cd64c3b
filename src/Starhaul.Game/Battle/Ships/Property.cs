/*
 * Holds a ship's hull, shield, speed and skill timing values during a battle and changes them
 * through hits, repairs and time. InitProperty fills in hull, shields and speeds from the computed
 * stats, while ShipSkills.Init sets the sub skill's cool-down. OnDamage lets one shield layer
 * absorb its share and takes the rest off the hull. Step, which the ship calls while it lives,
 * counts the timers down and recharges the shields about once a second.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Battle;

/// <summary>The live numbers of a ship in battle, and how a hit is shared between its shields and its hull.</summary>
public sealed class Property
{
    private const float ShieldRecoverInterval = 1;

    public int maxHp;
    public int currentHp;
    public float leftForwardSpeed;
    public float rightForwardSpeed;
    public ShieldType shieldType;
    public int maxShieldValue;
    public int shieldValue;
    public int maxSecondShieldValue;
    public int secondShieldValue;
    public int shieldRecoverSpeed;
    public int secondShieldRecoverSpeed;
    public float kineticEnergyDamageReduction;
    public float plasmaDamageReduction;
    public bool isInvisible;
    public float subSkillCooldown;
    public float subSkillCoolingTime;
    public float shieldRecoverTimer;

    // What a ship does not have counts as full: there is nothing to repair.
    public float HpRatio => Ratio(currentHp, maxHp);
    public float ShieldRatio => Ratio(shieldValue, maxShieldValue);
    public float SecondShieldRatio => Ratio(secondShieldValue, maxSecondShieldValue);

    public void InitProperty(WarShipPropertyData stats)
    {
        maxHp = currentHp = stats.maxHp;
        leftForwardSpeed = stats.leftForwardSpeed;
        rightForwardSpeed = stats.rightForwardSpeed;
        shieldType = stats.shieldType;
        maxShieldValue = shieldValue = stats.shieldValue;
        maxSecondShieldValue = secondShieldValue = stats.TotalSecondShieldValue;
        shieldRecoverSpeed = stats.shieldRecoverSpeed;
        secondShieldRecoverSpeed = stats.secondShieldRecoverSpeed;
        kineticEnergyDamageReduction = stats.GetKineticEnergyDamageReduction();
        plasmaDamageReduction = stats.GetPlasmaDamageReduction();
        isInvisible = false;
    }

    public bool IsDead() => currentHp <= 0;

    /// <summary>Kinetic and plasma hits meet only the first layer, lasers only the second.</summary>
    public DamageResult OnDamage(int damage, WeaponType weaponType)
    {
        // A hit on a dead ship yields an empty result, so isKilled is reported once, by the hit
        // that brings the hull to zero.
        if (IsDead() || weaponType == WeaponType.none)
            return default;

        // The reduction is the part of the damage asked of the first layer. With 0.5, a hit of 100
        // asks for 50; a layer holding 30 gives 30 and breaks, leaving 70 for the hull. The cast
        // drops fractions, which then fall to the hull.
        var result = weaponType switch
        {
            WeaponType.kineticEnergy => ShieldDefend((int)(kineticEnergyDamageReduction * damage)),
            WeaponType.plasma => ShieldDefend((int)(plasmaDamageReduction * damage)),
            _ => SecondShieldDefend(damage),
        };
        // Shield deltas are negative, so the sum is what the layers let through. The clamp keeps
        // the hull from gaining if a layer took more than the damage, and from dropping below
        // zero.
        result.hpDelta = -Math.Clamp(damage + result.shieldDelta + result.secondShieldDelta, 0, currentHp);
        currentHp += result.hpDelta;
        result.isKilled = IsDead();
        return result;
    }

    public void RecoverHp(int recoverHp) => Recover(ref currentHp, maxHp, recoverHp);

    public void RecoverShield(int recoverShield) => Recover(ref shieldValue, maxShieldValue, recoverShield);

    public void RecoverSecondShield(int recoverShield) => Recover(ref secondShieldValue, maxSecondShieldValue, recoverShield);

    /// <summary>
    /// The argument is a fraction: 0.25 of a maximum of 400 restores 100.
    /// </summary>
    public void RecoverHpByPrecentage(float precentage) => RecoverHp((int)(maxHp * precentage));

    public void RecoverShieldByPrecentage(float precentage) => RecoverShield((int)(maxShieldValue * precentage));

    public void RecoverSecondShieldByPrecentage(float precentage) =>
        RecoverSecondShield((int)(maxSecondShieldValue * precentage));

    internal void Step()
    {
        if (subSkillCoolingTime > 0)
            subSkillCoolingTime -= BattleField.StepTime;

        if (shieldRecoverTimer > 0)
        {
            shieldRecoverTimer -= BattleField.StepTime;
            return;
        }

        // Reached on the step after the timer has run out. Hits do not reset it, and an empty
        // layer recharges like a damaged one.
        shieldRecoverTimer = ShieldRecoverInterval;
        if (shieldValue < maxShieldValue)
            RecoverShield(shieldRecoverSpeed);
        if (secondShieldValue < maxSecondShieldValue)
            RecoverSecondShield(secondShieldRecoverSpeed);
    }

    private static float Ratio(int value, int max) => max > 0 ? (float)value / max : 1;

    /// <summary>A layer breaks only when it is asked for more than it holds; one that is exactly used up just empties.</summary>
    private static (int Delta, bool IsBreak) Absorb(ref int charge, int share)
    {
        // An empty layer reports no break, so a broken shield does not break again with further
        // hits until it has regained charge.
        if (charge <= 0)
            return (0, false);

        var taken = Math.Min(share, charge);
        charge -= taken;
        return (-taken, taken < share);
    }

    private DamageResult ShieldDefend(int share)
    {
        var (delta, isShieldBreak) = Absorb(ref shieldValue, share);
        return new DamageResult
        {
            shieldDelta = delta,
            isGravitationalShieldBreak = isShieldBreak && shieldType == ShieldType.gravitational,
            isElectromagneticShieldBreak = isShieldBreak && shieldType == ShieldType.electromagnetic,
            isSyncreticShieldBreak = isShieldBreak && shieldType == ShieldType.syncretic,
        };
    }

    private DamageResult SecondShieldDefend(int damage)
    {
        var (delta, isSecondShieldBreak) = Absorb(ref secondShieldValue, damage);
        return new DamageResult { secondShieldDelta = delta, isRefractionShieldBreak = isSecondShieldBreak };
    }

    private void Recover(ref int value, int max, int amount)
    {
        // Repairs must not revive a dead ship. The cap also makes charging a layer that the ship
        // lacks do nothing, as its maximum is 0.
        if (!IsDead())
            value = Math.Min(max, value + amount);
    }
}
