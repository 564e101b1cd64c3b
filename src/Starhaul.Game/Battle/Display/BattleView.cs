using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The picture of a fight, about the node's centre. It only watches the field, and draws no random numbers.</summary>
internal sealed class BattleView : Node
{
    private const float NumberStep = 0.2f;
    private const float ShipRadius = ShipGeometry.ShieldRadius * WarShipShower.DrawingScale;

    private static readonly Color OwnHullLoss = new(255, 50, 50);
    private static readonly Color OwnShieldLoss = new(255, 130, 50);
    private static readonly Color EnemyHullLoss = Color.White;
    private static readonly Color EnemyShieldLoss = new(50, 240, 255);
    private static readonly Color HullGain = new(0, 255, 0);
    private static readonly Color ShieldGain = new(124, 169, 131);
    private static readonly Color Warp = Color.Hex("#4fd6ff");

    private readonly SpriteAnimation? hullSpark = Host.Resources.Animation("Images/Battle/HullSpark");
    private readonly SpriteAnimation? shieldSpark = Host.Resources.Animation("Images/Battle/ShieldSpark");
    private readonly BattleField field;
    private readonly WarShipShower own;
    private readonly WarShipShower enemy;
    private readonly ObjectPoolManager pools;

    public BattleView(BattleField field)
    {
        this.field = field;
        IgnoresPointer = true;
        var beneathShips = new Node().Fill();
        Add(beneathShips);
        Add(enemy = new WarShipShower(field.EnemyWarShip));
        Add(own = new WarShipShower(field.OwnWarShip));
        Add(new SkillAura(field.EnemyWarShip, enemy, own).Fill());
        Add(new SkillAura(field.OwnWarShip, own, enemy).Fill());
        pools = new ObjectPoolManager(beneathShips, this);

        var events = field.Events;
        events.Launched += OnLaunched;
        events.Blocked += bullet => pools.GetSpark().Play(shieldSpark, FieldSpace.ToCanvas(bullet.Position), 160);
        events.Hit += OnHit;
        events.ShieldBroken += OnShieldBroken;
        events.Healed += OnHealed;
        events.MainSkillUsed += OnMainSkillUsed;
        events.SubSkillUsed += OnSubSkillUsed;
        events.Teleported += ship => Ring(ship, Warp, 2, 0.6f);
    }

    /// <summary>Draws both ships as they were set up for a new battle.</summary>
    public void Init()
    {
        own.Init();
        enemy.Init();
    }

    private WarShipShower ShowerOf(WarShip ship) => ship == field.OwnWarShip ? own : enemy;

    private void OnLaunched(Projectile projectile)
    {
        pools.GetProjectile().Follow(projectile);
        if (projectile is not BulletBase { Belonger.Property.isInvisible: false } bullet)
            return;

        var muzzle = bullet.Position + bullet.Direction * ShipGeometry.BarrelLength / WarShip.DrawingUnitsPerUnit;
        pools.GetSpark().Play(bullet.WeaponType == WeaponType.kineticEnergy ? hullSpark : shieldSpark, FieldSpace.ToCanvas(muzzle), 90);
    }

    private void OnHit(WarShip ship, Vector2 point, DamageResult hit)
    {
        ShowerOf(ship).Flinch(hit);
        pools.GetSpark().Play(hit.IsShieldHit ? shieldSpark : hullSpark, FieldSpace.ToCanvas(point), 200);
        if (hit.isKilled)
            pools.GetSpark().Play(Host.Resources.Animation("Images/Battle/ShipExplosion"), FieldSpace.ToCanvas(ship.Position), 600);

        // The two numbers of one hit drift apart, and both away from the ship so that they do not hide it.
        var side = point.X < ship.Position.X ? -1 : 1;
        var place = point with { Y = point.Y - NumberStep };
        if (hit.hpDelta < 0)
        {
            ShowLoss(hit.hpDelta, ship.IsOwn ? OwnHullLoss : EnemyHullLoss, place, new Vector2(side * 1.3f, ship.Facing * 0.3f));
            place.Y += ship.Facing * NumberStep;
        }

        if (hit.IsShieldHit)
        {
            var color = ship.IsOwn ? OwnShieldLoss : EnemyShieldLoss;
            ShowLoss(hit.shieldDelta + hit.secondShieldDelta, color, place, new Vector2(side * 0.7f, ship.Facing * 0.9f));
        }
    }

    private void ShowLoss(int delta, Color color, Vector2 point, Vector2 drift) =>
        pools.GetJumpText().SetText((-delta).ToString(), color, FieldSpace.ToCanvas(point), FieldSpace.ToCanvas(drift));

    private void OnHealed(WarShip ship, Healing healing)
    {
        var drift = Heading.Normalize(healing.Position - ship.Position) * 1.4f;
        var color = healing.IsShield ? ShieldGain : HullGain;
        pools.GetJumpText().SetText($"+{healing.Amount}", color, FieldSpace.ToCanvas(healing.Position), FieldSpace.ToCanvas(drift));
    }

    private void OnShieldBroken(ShieldBase shield) =>
        Ring(shield.BelongWarShip, ShowerOf(shield.BelongWarShip).ShieldColor(shield.ShieldType), 1, 1.8f, isShattered: true);

    private void OnMainSkillUsed(WarShip ship, MainSkillType skill)
    {
        ShowIcon(ship, skill);
        if (skill == MainSkillType.invisibility)
            Ring(ship, Color.White, 1.6f, 0.1f);
    }

    private void OnSubSkillUsed(WarShip ship, SubSkillType skill)
    {
        ShowIcon(ship, skill);
        if (skill == SubSkillType.repair)
            Ring(ship, HullGain, 0.5f, 1.5f);
        else if (skill == SubSkillType.teleport)
            Ring(ship, Warp, 0.6f, 1.4f, isShattered: true);
    }

    private void ShowIcon<T>(WarShip ship, T skill) where T : struct, Enum =>
        pools.GetJumpSkillIcon().Init(skill.GetDescription(), FieldSpace.ToCanvas(ship.Position));

    /// <summary>A shockwave round a ship, with radii counted in ships.</summary>
    private void Ring(WarShip ship, Color color, float from, float to, bool isShattered = false) =>
        pools.GetShockwave().Play(FieldSpace.ToCanvas(ship.Position), color, from * ShipRadius, to * ShipRadius, isShattered);
}
