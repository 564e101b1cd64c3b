namespace Starhaul.Engine;

/// <summary>How a canvas sits in a window of another shape: as large as fits, and centred.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(Vector2 canvas, Vector2 window)
    {
        var scale = Math.Min(window.X / canvas.X, window.Y / canvas.Y);
        return new Letterbox(scale, Vector2.Round((window - canvas * scale) / 2));
    }

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => canvasPoint * Scale + Offset;
}
