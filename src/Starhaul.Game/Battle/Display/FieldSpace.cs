namespace Starhaul.Game.Battle;

/// <summary>From the field, which has y up and turns anticlockwise, to the canvas, measured from the field's centre.</summary>
internal static class FieldSpace
{
    /// <summary>
    /// How far either side of a ship its widest drawing reaches, in field units: the skill shield at its full size, and
    /// the ticks of the reticle that a tracking skill sets on it.
    /// </summary>
    public const float ShipReach = 2.25f;

    /// <summary>Half the width of the view, which spans the canvas.</summary>
    public static readonly float ViewHalfWidth = GameRoot.CanvasSize.X / 2;

    /// <summary>Canvas units to a field unit: a ship at either end of the track, and all that it shows, just fits.</summary>
    public static readonly float Unit = ViewHalfWidth / (BattleField.battleBounds.X + ShipReach);

    /// <summary>The size of shots and sparks against the size that they are drawn at, which is for 128 units a field unit.</summary>
    public static readonly float Zoom = Unit / 128;

    public static Vector2 ToCanvas(Vector2 point) => new(point.X * Unit, -point.Y * Unit);

    /// <summary>Where something is in this frame, between where its last step began and where it ended.</summary>
    public static Vector2 ToCanvas(Vector2 previous, Vector2 current) =>
        ToCanvas(Vector2.Lerp(previous, current, BattleManager.Instance.StepProgress));

    public static float ToRotation(float heading) => -heading;
}
