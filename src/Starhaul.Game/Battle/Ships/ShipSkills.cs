/*
 * Carries out a ship's main and sub skill and announces them through the field's events. Init has
 * to run for each battle, as it stores the choice and writes the cool-down into the ship's
 * Property. Main skills last a while, so they run as routines on the field and show themselves in
 * Running; sub skills act at once and then start the cool-down, which Property.Step counts down.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>The main skill and the sub skill that a ship took into battle, and what each of the six does.</summary>
public sealed class ShipSkills(WarShip ship)
{
    private const float InvisibilityTime = 3;
    private const int PulseCount = 20;
    private const float PulseInterval = 0.1f;
    private const int RegenerationHp = 20;
    private const int RepairHp = 30;
    private const int RepairShield = 60;
    private const float HealingScatter = 0.5f;

    public MainSkillType MainSkillType { get; private set; }
    public SubSkillType SubSkillType { get; private set; }

    /// <summary>The main skill that is acting now, if any.</summary>
    public MainSkillType? Running { get; private set; }

    private Property Property => ship.Property;
    private BattleEvents Events => ship.Field.Events;

    /// <summary>Chooses the skills of a battle; the sub skill starts ready.</summary>
    public void Init(MainSkillType mainSkillType, SubSkillType subSkillType, float coldingSpeedPrecentageBonus)
    {
        MainSkillType = mainSkillType;
        SubSkillType = subSkillType;
        Running = null;
        // The bonus is a fraction that speeds up cooling: 10 seconds with 0.25 become 10 / 1.25 =
        // 8.
        Property.subSkillCooldown = SkillConfig.GetSubSkillCoolTime(subSkillType) / (1 + coldingSpeedPrecentageBonus);
        Property.subSkillCoolingTime = 0;
    }

    /// <summary>Has no cool-down of its own: the battle screen limits the player's uses, and the AI its own.</summary>
    public void UseMainSkill()
    {
        Events.MainSkillUsed?.Invoke(ship, MainSkillType);
        ship.Field.Routines.Start(MainSkillType switch
        {
            MainSkillType.regeneration => Pulse(Regeneration),
            MainSkillType.tracking => Pulse(Tracking),
            _ => Invisibility(),
        });
    }

    public void UseSubSkill()
    {
        // While the skill is cooling down, a call does nothing and raises no event.
        if (Property.subSkillCoolingTime > 0)
            return;

        // Raised before the effect, so listeners still see the ship as it was, for a teleport at
        // its old place.
        Events.SubSkillUsed?.Invoke(ship, SubSkillType);
        switch (SubSkillType)
        {
            case SubSkillType.repair:
                UseRepair();
                break;
            case SubSkillType.teleport:
                UseTeleport();
                break;
            case SubSkillType.shield:
                UseShield();
                break;
        }

        Property.subSkillCoolingTime = Property.subSkillCooldown;
    }

    private IEnumerator<Wait> Invisibility()
    {
        Running = MainSkillType.invisibility;
        Property.isInvisible = true;
        yield return Wait.Seconds(InvisibilityTime);
        Property.isInvisible = false;
        Running = null;
    }

    private IEnumerator<Wait> Pulse(Action act)
    {
        Running = MainSkillType;
        // Twenty pulses 0.1 seconds apart take about 2 seconds, so regeneration offers up to 20 *
        // 20 = 400 hp. The wait after the last pulse keeps Running set for that interval too.
        for (var pulse = 0; pulse < PulseCount; pulse++)
        {
            act();
            yield return Wait.Seconds(PulseInterval);
        }

        Running = null;
    }

    private void Regeneration()
    {
        Property.RecoverHp(RegenerationHp);
        ReportHealing(RegenerationHp, isShield: false);
    }

    private void Tracking()
    {
        var target = ship.Enemy;
        // Bullets keep their course for this pulse, but the next one checks again, so tracking
        // resumes if the target becomes visible in time.
        if (target.Property.IsDead() || target.Property.isInvisible)
            return;

        foreach (var collider in ship.Field.FindLayerObjectInBattleArea(BattleLayers.Bullet))
        {
            if (collider.Owner is BulletBase bullet && bullet.Belonger == ship)
                bullet.Redirect(target.Position - bullet.Position);
        }
    }

    private void UseRepair()
    {
        Property.RecoverHp(RepairHp);
        ReportHealing(RepairHp, isShield: false);
        // The layer with the lower ratio gets the charge, and a tie goes to the first. A layer the
        // ship lacks has ratio 1, so it cannot draw the charge away from a damaged one.
        if (Property.ShieldRatio <= Property.SecondShieldRatio)
            Property.RecoverShield(RepairShield);
        else
            Property.RecoverSecondShield(RepairShield);
        ReportHealing(RepairShield, isShield: true);
    }

    private void UseTeleport()
    {
        ship.WarShipController.Teleport();
        Events.Teleported?.Invoke(ship);
    }

    private void UseShield() => ship.Field.Projectiles.GetSkillShield().Init(ship);

    private void ReportHealing(int amount, bool isShield)
    {
        // Drawn even when nobody listens, so that a seed gives the same fight with and without a display.
        var scatter = new Vector2(Rng.Range(-HealingScatter, HealingScatter), Rng.Range(-HealingScatter, HealingScatter));
        Events.Healed?.Invoke(ship, new Healing(amount, isShield, ship.Position + scatter));
    }
}
