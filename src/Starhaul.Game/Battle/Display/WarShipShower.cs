using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>Shows a battle ship: where it is, where its mounts point, which shields are up, and how it takes a hit.</summary>
internal sealed class WarShipShower : Node
{
    /// <summary>Canvas units to a unit of the hull's drawing.</summary>
    public static readonly float DrawingScale = FieldSpace.Unit / WarShip.DrawingUnitsPerUnit;

    private const float OwnInvisibleAlpha = 0.3f;
    private const float FlinchTime = 0.16f;
    private const float FlinchDistance = 14;
    private const float RestingShieldAlpha = 0.7f;

    // A picture that stands exactly square is rasterised anew for that quarter turn, which a sweeping mount has no use for.
    private const float OffSquare = 0.2f;

    private static readonly Color Scorched = new(255, 150, 140);

    private readonly WarShip ship;
    private readonly WarShipUI figure = new WarShipUI(DrawingScale) { IsInBattle = true }.Floating(Anchor.Center);
    private float hullFlinch;
    private float shieldFlinch;

    public WarShipShower(WarShip ship)
    {
        this.ship = ship;
        this.Floating(Anchor.Center);
        figure.Rotation = ship.IsOwn ? 0 : 180;
        Add(figure);
    }

    public void Init()
    {
        figure.Init(ship.WarShipData, ship.BodyLevel, ship.IsShowGuardianShell);
        hullFlinch = shieldFlinch = 0;
        Update();
    }

    public Color ShieldColor(ShieldType type) => figure.Shield(type).Color;

    public void Flinch(DamageResult hit)
    {
        if (hit.IsShieldHit)
            shieldFlinch = 1;
        else if (hit.hpDelta < 0)
            hullFlinch = 1;
    }

    protected override void Update()
    {
        figure.Visible = ship.IsOnField;
        if (ship.Property.isInvisible)
            EnterInvisible(ship.IsOwn);
        else
            EnterVisible();
        Position = FieldSpace.ToCanvas(ship.Position with { X = ship.WarShipController.PreviousX }, ship.Position);
        figure.Position = new Vector2(0, ship.Facing * FlinchDistance * hullFlinch);
        figure.HullTint = hullFlinch > 0.4f ? Scorched : Color.White;

        foreach (var weapon in ship.Weapons)
        {
            if (weapon.IsEnabled)
                figure.Mount(weapon.aimSlotPart).Rotation = FieldSpace.ToRotation(weapon.Angle) - figure.Rotation + OffSquare;
        }

        CheckShield();
        hullFlinch = Math.Max(0, hullFlinch - Time.DeltaTime / FlinchTime);
        shieldFlinch = Math.Max(0, shieldFlinch - Time.DeltaTime / FlinchTime);
    }

    private void EnterVisible() => Alpha = 1;

    // The player has to see their own ship to steer it.
    private void EnterInvisible(bool isOwn) => Alpha = isOwn ? OwnInvisibleAlpha : 0;

    private void CheckShield()
    {
        foreach (var shield in ship.Shields)
        {
            var overlay = figure.Shield(shield.ShieldType);
            overlay.Visible = shield.IsUp;
            overlay.Alpha = float.Lerp(RestingShieldAlpha, 1, shieldFlinch);
        }
    }
}
