/*
 * Ties together a ship's numbers, movement, AI, skills, weapons and colliders. The constructor
 * builds the parts once; for a battle, InitWarShip loads the stats and weapons, and InitSpeed must
 * follow it because it adjusts the speeds just loaded. EnterField places the ship, Step advances
 * the parts while the hull holds, and LeaveField turns the colliders off. A hit goes through
 * OnDamage, which changes Property and raises the events.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>A ship in battle. It lives as long as its field, and each battle sets it up anew.</summary>
public sealed class WarShip
{
    /// <summary>How much of the hull's drawing makes one field unit.</summary>
    public const float DrawingUnitsPerUnit = 256;

    private const float DistanceFromCentre = 4;
    private const float HullRadius = 0.86f;
    private const float BaseBulletSpeed = 10;

    private readonly Collider hull;
    private readonly WeaponBase[] weapons;

    // Outermost first: the first one that is up catches the bullets.
    private readonly ShieldBase[] shields;

    internal WarShip(BattleField field, bool isOwn)
    {
        Field = field;
        IsOwn = isOwn;
        WarShipController = new WarShipController(Property);
        AIControl = new AIControl(this) { isEnabled = !isOwn, isCanUseSubSkillUnlimited = isOwn };
        Skills = new ShipSkills(this);
        hull = new Collider(field.Contacts, BattleLayers.WarShip, this, Shape.Circle(HullRadius));
        weapons = [.. WeaponBase.Parts.Select(part => new WeaponBase(this, part))];
        // Refraction has the larger radius. Of the other three at most one is up, the one matching
        // the ship's shieldType.
        ShieldType[] types = [ShieldType.refraction, ShieldType.syncretic, ShieldType.electromagnetic, ShieldType.gravitational];
        shields = [.. types.Select(type => new ShieldBase(field.Contacts, this, type))];
    }

    public bool IsOwn { get; }
    public Property Property { get; } = new();
    public WarShipController WarShipController { get; }
    public AIControl AIControl { get; }
    public ShipSkills Skills { get; }
    public ReadOnlySpan<WeaponBase> Weapons => weapons;
    public ReadOnlySpan<ShieldBase> Shields => shields;
    public WarShipData WarShipData { get; private set; } = new();
    public int BodyLevel { get; private set; }
    public bool IsShowGuardianShell { get; private set; }
    public bool IsOnField { get; private set; }

    public WarShip Enemy => IsOwn ? Field.EnemyWarShip : Field.OwnWarShip;

    /// <summary>The sign of y in which the nose points. The enemy is turned half a turn.</summary>
    public int Facing => IsOwn ? 1 : -1;

    public Vector2 Position => new(WarShipController.X, -Facing * DistanceFromCentre);

    internal BattleField Field { get; }

    public void InitWarShip(
        WarShipData warShipData, int bodyLevel, float attackSpeedPrecentageBonus, int extraSecondShieldValue,
        bool isShowGuardianShell)
    {
        WarShipData = warShipData;
        BodyLevel = bodyLevel;
        IsShowGuardianShell = isShowGuardianShell;
        Property.InitProperty(warShipData.GetWarShipPropertyData(extraSecondShieldValue));
        foreach (var weapon in weapons)
            InitComponentWeapon(weapon, warShipData.GetWarShipSlot(weapon.aimSlotPart), attackSpeedPrecentageBonus);
    }

    /// <summary>Takes the cargo's penalty off both speeds, then adds the crew's bonus.</summary>
    public void InitSpeed(float loadPenalty, float moveSpeedPrecentageBonus)
    {
        // Speed 5, penalty 1 and bonus 0.5 give (5 - 1) * 1.5 = 6. The enemy's sides are swapped
        // because its left is the field's right. A second call without InitWarShip would take the
        // penalty off again.
        var left = (Property.leftForwardSpeed - loadPenalty) * (1 + moveSpeedPrecentageBonus);
        var right = (Property.rightForwardSpeed - loadPenalty) * (1 + moveSpeedPrecentageBonus);
        (Property.leftForwardSpeed, Property.rightForwardSpeed) = IsOwn ? (left, right) : (right, left);
    }

    /// <summary>
    /// Flips y for the own ship and x for the enemy, which amounts to the half turn between them. A
    /// mount at (128, -256) lies (0.5, 1) from the own ship's position and (-0.5, -1) from the
    /// enemy's.
    /// </summary>
    public Vector2 GetWarShipSlotPartPosition(WarShipSlotPart warShipSlotPart) =>
        Position + ShipGeometry.MountOf(warShipSlotPart) * new Vector2(Facing, -Facing) / DrawingUnitsPerUnit;

    public DamageResult OnDamage(int damage, WeaponType weaponType, Vector2 point)
    {
        var result = Property.OnDamage(damage, weaponType);
        // Raised even for an empty result, and before ShieldBroken. When nothing broke,
        // BrokenShield is none, which matches no shell below.
        Field.Events.Hit?.Invoke(this, point, result);
        foreach (var shield in shields)
        {
            if (shield.ShieldType == result.BrokenShield)
                shield.OnBreak();
        }

        return result;
    }

    internal void EnterField()
    {
        IsOnField = true;
        WarShipController.RandomXPosition();
        CheckCollider();
    }

    internal void LeaveField()
    {
        IsOnField = false;
        CheckCollider();
    }

    internal void Step()
    {
        if (Property.IsDead())
            return;

        // The AI goes before the controller so that a direction it sets counts in the same step.
        // Colliders come last, since movement and recharge decide where they stand and which one
        // is on.
        AIControl.Step();
        WarShipController.Step();
        Property.Step();
        foreach (var weapon in weapons)
            weapon.Step();
        CheckCollider();
    }

    private static void InitComponentWeapon(WeaponBase weaponBase, WarShipSlot warShipSlot, float attackSpeedPrecentageBonus)
    {
        // Weapons outlive a battle, so one whose slot now holds no weapon has to be disabled.
        if (warShipSlot.GetEquipmentConfig() is not WeaponConfig row)
        {
            weaponBase.Disable();
            return;
        }

        // The bonuses add up: with enhancement 20 and attack speed bonus 0.1, an interval of 2.6
        // becomes 2.6 / 1.3 = 2, and bullets fly at 10 * 1.2 = 12.
        var enhancement = warShipSlot.enhancementValue / 100f;
        weaponBase.InitWeapon(
            row, row.attackInterval / (1 + attackSpeedPrecentageBonus + enhancement), BaseBulletSpeed * (1 + enhancement));
    }

    /// <summary>Leaves exactly one collider on, where the ship stands: the outermost layer with charge, else the hull.</summary>
    private void CheckCollider()
    {
        // Stays true until a charged layer is met. With refraction empty and a gravitational
        // shield charged, the first three shells are off, the gravitational one is on and the hull
        // is off. Away from the field it starts false, which turns all of them off.
        var isExposed = IsOnField;
        foreach (var shield in shields)
        {
            shield.Collider.Position = Position;
            shield.Collider.Enabled = isExposed && shield.IsUp;
            isExposed &= !shield.IsUp;
        }

        hull.Position = Position;
        hull.Enabled = isExposed;
    }
}
