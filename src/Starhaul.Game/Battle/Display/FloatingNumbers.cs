namespace Starhaul.Game.Battle;

/// <summary>Shows the points that ships lose and gain, fanned out so that a volley's numbers can all be read.</summary>
internal sealed class FloatingNumbers(ObjectPoolManager pools)
{
    private const float StartStep = 0.2f;
    private const float LineHeight = 0.55f;

    // The middle of the fan stays this near the field's centre, which keeps its outer lanes on the screen.
    private const float FanLimit = 3.3f;

    private static readonly Color OwnHullLoss = new(255, 50, 50);
    private static readonly Color OwnShieldLoss = new(255, 130, 50);
    private static readonly Color EnemyHullLoss = Color.White;
    private static readonly Color EnemyShieldLoss = new(50, 240, 255);
    private static readonly Color HullGain = new(0, 255, 0);
    private static readonly Color ShieldGain = new(124, 169, 131);

    /// <summary>Where numbers come to rest, in turn: across from the ship, and ahead of it.</summary>
    private static readonly Vector2[] Lanes =
        [new(-1.8f, 0.4f), new(1, 1.3f), new(-1, 1.3f), new(1.8f, 0.4f), new(0, 1.7f)];

    // One count for the losses and one for the gains of each ship.
    private readonly Dictionary<(WarShip, int), int> turns = [];

    public void ShowHit(WarShip ship, Vector2 point, DamageResult hit)
    {
        var from = point with { Y = point.Y - StartStep };
        var to = NextLane(ship, ship.Facing);
        if (hit.hpDelta < 0)
        {
            Show((-hit.hpDelta).ToString(), ship.IsOwn ? OwnHullLoss : EnemyHullLoss, from, to);
            from.Y += ship.Facing * StartStep;
            to.Y += ship.Facing * LineHeight;
        }

        if (hit.IsShieldHit)
            Show((-hit.shieldDelta - hit.secondShieldDelta).ToString(), ship.IsOwn ? OwnShieldLoss : EnemyShieldLoss, from, to);
    }

    /// <summary>Gains float astern, clear of the losses.</summary>
    public void ShowHealing(WarShip ship, Healing healing) =>
        Show($"+{healing.Amount}", healing.IsShield ? ShieldGain : HullGain, healing.Position, NextLane(ship, -ship.Facing));

    private Vector2 NextLane(WarShip ship, int ySign)
    {
        var turn = turns[(ship, ySign)] = turns.GetValueOrDefault((ship, ySign)) + 1;

        // Every other round lies further out, since the numbers of the round before may still show.
        var lane = Lanes[turn % Lanes.Length] + Vector2.UnitY * LineHeight * (turn / Lanes.Length % 2);
        return new Vector2(Math.Clamp(ship.Position.X, -FanLimit, FanLimit) + lane.X, ship.Position.Y + ySign * lane.Y);
    }

    private void Show(string text, Color color, Vector2 from, Vector2 to) =>
        pools.GetJumpText().SetText(text, color, FieldSpace.ToCanvas(from), FieldSpace.ToCanvas(to - from));
}
