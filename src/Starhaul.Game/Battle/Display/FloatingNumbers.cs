namespace Starhaul.Game.Battle;

/// <summary>
/// Shows the points that ships lose and gain. Each number takes the free place nearest to where it arose, so that none
/// covers another while both can be read. All of them rise alike, so a place that is free when taken stays free.
/// </summary>
internal sealed class FloatingNumbers(ObjectPoolManager pools)
{
    private const float StartStep = 0.2f;

    // Half the height of the band between the two ships' gauges, in field units.
    private const float Band = 8;

    private static readonly Color OwnHullLoss = new(255, 50, 50);
    private static readonly Color OwnShieldLoss = new(255, 130, 50);
    private static readonly Color EnemyHullLoss = Color.White;
    private static readonly Color EnemyShieldLoss = new(50, 240, 255);
    private static readonly Color HullGain = new(0, 255, 0);
    private static readonly Color ShieldGain = new(124, 169, 131);

    // The least room between two numbers, across and down: "1" beside "8" must not read as 18.
    private static readonly Vector2 Gap = new(36, 8);

    /// <summary>
    /// Steps from the wanted place, nearest first: in rows along the stack, and in columns toward the field's middle
    /// before away from it.
    /// </summary>
    private static readonly (int Column, int Row)[] Places =
    [
        .. from column in Enumerable.Range(-3, 7)
           from row in Enumerable.Range(-5, 14)
           orderby Math.Abs(column) * 1.2f + (row < 0 ? -1.6f * row : row), -column
           select (column, row),
    ];

    private readonly List<JumpText> shown = [];

    /// <summary>The hull's number, then the shield's, which stands nearer the other ship.</summary>
    public void ShowHit(WarShip ship, Vector2 point, DamageResult hit)
    {
        var at = point with { Y = point.Y - StartStep };
        if (hit.hpDelta < 0)
            Show((-hit.hpDelta).ToString(), ship.IsOwn ? OwnHullLoss : EnemyHullLoss, at, ship.Facing);
        if (hit.IsShieldHit)
            Show((-hit.shieldDelta - hit.secondShieldDelta).ToString(), ship.IsOwn ? OwnShieldLoss : EnemyShieldLoss, at, ship.Facing);
    }

    /// <summary>Gains stack astern, away from the losses.</summary>
    public void ShowHealing(WarShip ship, Healing healing) =>
        Show($"+{healing.Amount}", healing.IsShield ? ShieldGain : HullGain, healing.Position, -ship.Facing);

    /// <param name="stack">The sign of field y in which further numbers of a crowd go.</param>
    private void Show(string text, Color color, Vector2 point, int stack)
    {
        shown.RemoveAll(number => !number.IsLegible);
        var number = pools.GetJumpText();
        number.SetText(text, color, FieldSpace.ToCanvas(point));
        number.Position = FreePlace(number.Area, stack);
        shown.Add(number);
    }

    private Vector2 FreePlace(Rect wanted, int stack)
    {
        var (size, cell) = (wanted.Size, wanted.Size + Gap);
        var band = new Rect(-FieldSpace.ViewHalfWidth, -Band * FieldSpace.Unit, 2 * FieldSpace.ViewHalfWidth, 2 * Band * FieldSpace.Unit)
            .Shrink(new Edges(Gap.X / 2, Gap.Y / 2));
        var start = Vector2.Clamp(wanted.Center, band.Position + size / 2, band.Position + band.Size - size / 2);
        var inward = start.X > 0 ? -1 : 1;
        foreach (var (column, row) in Places)
        {
            var centre = start + new Vector2(inward * column * cell.X, -stack * row * cell.Y);
            var area = new Rect(centre - size / 2, size);
            if (Contains(band, area) && !IsTaken(area))
                return centre;
        }

        return start;
    }

    /// <summary>Whether a number shown stands nearer to the area than the gap.</summary>
    private bool IsTaken(Rect area)
    {
        var room = new Rect(area.Position - Gap, area.Size + 2 * Gap);
        foreach (var number in shown)
        {
            if (number.Area.Overlaps(room))
                return true;
        }

        return false;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
