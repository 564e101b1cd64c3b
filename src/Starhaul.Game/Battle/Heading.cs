namespace Starhaul.Game.Battle;

/// <summary>Angles of the field: degrees anticlockwise, with 0 pointing up.</summary>
public static class Heading
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The angle of a direction, from -270 to 90.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90;

    public static Vector2 ToDirection(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(-sin, cos);
    }

    /// <summary>Turns the shorter way round, by at most <paramref name="maxTurn"/> degrees.</summary>
    public static float TurnToward(float angle, float wanted, float maxTurn) =>
        angle + Math.Clamp(MathF.IEEERemainder(wanted - angle, 360), -maxTurn, maxTurn);

    public static Vector2 Normalize(Vector2 direction) =>
        direction.Length() > ShortestDirection ? Vector2.Normalize(direction) : Vector2.Zero;
}
