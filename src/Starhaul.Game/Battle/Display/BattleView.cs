/*
 * Builds the layers of the battle picture once and then lets the field's events drive it. The two
 * ship views and the auras update themselves from the ships, while the handlers here answer each
 * event by taking an effect from the pools and starting it. Effects return to their pools on their
 * own, so no handler keeps hold of one. Positions arrive in field units and are turned into canvas
 * units by FieldSpace just before an effect starts.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The picture of a fight, about the node's centre. It only watches the field, and draws no random numbers.</summary>
internal sealed class BattleView : Node
{
    /// <summary>
    /// In canvas units: the shield's radius is given in units of the hull's drawing, and
    /// DrawingScale converts it.
    /// </summary>
    private static readonly float ShipRadius = ShipGeometry.ShieldRadius * WarShipShower.DrawingScale;

    private readonly SpriteAnimation? hullSpark = Host.Resources.Animation("Images/Battle/HullSpark");
    private readonly SpriteAnimation? shieldSpark = Host.Resources.Animation("Images/Battle/ShieldSpark");
    private readonly SpriteAnimation? explosion = Host.Resources.Animation("Images/Battle/ShipExplosion");
    private readonly WarShipShower own;
    private readonly WarShipShower enemy;
    private readonly ObjectPoolManager pools;

    public BattleView(BattleField field)
    {
        IgnoresPointer = true;
        // The order of the Add calls is the drawing order. Shots go into this first node and so
        // pass under the ships; the auras come after both ships and lie over them.
        var beneathShips = new Node().Fill();
        Add(beneathShips);
        Add(enemy = new WarShipShower(field.EnemyWarShip));
        Add(own = new WarShipShower(field.OwnWarShip));
        Add(new SkillAura(field.EnemyWarShip, enemy, own).Fill());
        Add(new SkillAura(field.OwnWarShip, own, enemy).Fill());
        // This has to follow the ships and auras, because the constructor adds its own effect
        // layers to this node and they must end up on top.
        pools = new ObjectPoolManager(beneathShips, this);

        var numbers = new FloatingNumbers(pools);
        var events = field.Events;
        events.Launched += OnLaunched;
        events.Blocked += bullet => Flash(shieldSpark, bullet.Position, 160);
        events.Hit += OnHit;
        events.Hit += numbers.ShowHit;
        events.ShieldBroken += OnShieldBroken;
        events.Healed += numbers.ShowHealing;
        events.MainSkillUsed += OnMainSkillUsed;
        events.SubSkillUsed += OnSubSkillUsed;
        events.Teleported += ship => Ring(ship, Theme.Accent, 2, 0.6f);
    }

    /// <summary>Draws both ships as they were set up for a new battle.</summary>
    public void Init()
    {
        // The constructors leave the hulls undressed. Init reads each ship's data, level and
        // shell, so those must be set before this call.
        own.Init();
        enemy.Init();
    }

    private WarShipShower ShowerOf(WarShip ship) => ship.IsOwn ? own : enemy;

    private void OnLaunched(Projectile projectile)
    {
        if (projectile is not BulletBase bullet)
        {
            pools.GetProjectile().Follow(projectile);
            return;
        }

        pools.GetBullet(bullet.WeaponType, bullet.Level).Follow(bullet);
        // The shot already has its view by now, so it is still seen. Only the muzzle flash is left
        // out, as it would mark where the invisible ship is.
        if (bullet.Belonger.Property.isInvisible)
            return;

        // BarrelLength is in drawing units, so it is divided down to field units before it is
        // added to the position.
        var muzzle = bullet.Position + bullet.Direction * ShipGeometry.BarrelLength / WarShip.DrawingUnitsPerUnit;
        var flash = bullet.WeaponType == WeaponType.kineticEnergy ? hullSpark : shieldSpark;
        Flash(flash, muzzle, 90);
    }

    private void OnHit(WarShip ship, Vector2 point, DamageResult hit)
    {
        ShowerOf(ship).Flinch(hit);
        Flash(hit.IsShieldHit ? shieldSpark : hullSpark, point, 200);
        if (hit.isKilled)
            Flash(explosion, ship.Position, 600);
    }

    /// <summary>
    /// The ring takes its colour from the ship's own shield overlay, so the two match.
    /// </summary>
    private void OnShieldBroken(ShieldBase shield) =>
        Ring(shield.BelongWarShip, ShowerOf(shield.BelongWarShip).ShieldColor(shield.ShieldType), 1, 1.8f, isShattered: true);

    private void OnMainSkillUsed(WarShip ship, MainSkillType skill)
    {
        ShowIcon(ship, skill);
        // Here the start radius is larger than the end radius, so the ring closes in on the ship
        // instead of spreading.
        if (skill == MainSkillType.invisibility)
            Ring(ship, Color.White, 1.6f, 0.1f);
    }

    private void OnSubSkillUsed(WarShip ship, SubSkillType skill)
    {
        ShowIcon(ship, skill);
        if (skill == SubSkillType.repair)
            Ring(ship, Theme.Health, 0.5f, 1.5f);
        else if (skill == SubSkillType.teleport)
            Ring(ship, Theme.Accent, 0.6f, 1.4f, isShattered: true);
    }

    /// <summary>
    /// The skill's description is the key to its icon, and BattleSounds uses the same text as a
    /// clip name, so a changed description affects both.
    /// </summary>
    private void ShowIcon<T>(WarShip ship, T skill) where T : struct, Enum =>
        pools.GetJumpSkillIcon().Init(skill.GetDescription(), FieldSpace.ToCanvas(ship.Position));

    /// <summary>A spark at a point of the field, its side given as drawn. It moves in as far as it takes to show it whole.</summary>
    private void Flash(SpriteAnimation? frames, Vector2 point, float side)
    {
        var (at, half) = (FieldSpace.ToCanvas(point), side * FieldSpace.Zoom / 2);
        // Half must not exceed the view's half width, or Math.Clamp throws. The largest side, 600,
        // is 600 / 128 / 2 = 2.34 field units each way against the 2.25 kept beyond the track, so
        // an explosion at the track's end moves in by about 0.09 units.
        var edge = FieldSpace.ViewHalfWidth - half;
        pools.GetSpark().Play(frames, at with { X = Math.Clamp(at.X, -edge, edge) }, 2 * half);
    }

    /// <summary>A shockwave round a ship, with radii counted in ships.</summary>
    private void Ring(WarShip ship, Color color, float from, float to, bool isShattered = false) =>
        pools.GetShockwave().Play(FieldSpace.ToCanvas(ship.Position), color, from * ShipRadius, to * ShipRadius, isShattered);
}
