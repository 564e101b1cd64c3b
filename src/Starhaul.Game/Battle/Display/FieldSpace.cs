namespace Starhaul.Game.Battle;

/// <summary>From the field, which has y up and turns anticlockwise, to the canvas, measured from the field's centre.</summary>
internal static class FieldSpace
{
    /// <summary>The canvas then shows x from -5.6 to 5.6.</summary>
    public const float Unit = 128;

    public static Vector2 ToCanvas(Vector2 point) => new(point.X * Unit, -point.Y * Unit);

    /// <summary>Where something is in this frame, between where its last step began and where it ended.</summary>
    public static Vector2 ToCanvas(Vector2 previous, Vector2 current) =>
        ToCanvas(Vector2.Lerp(previous, current, BattleManager.Instance.StepProgress));

    public static float ToRotation(float heading) => -heading;
}
