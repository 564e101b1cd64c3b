namespace Starhaul.Game.UI.Framework;

/// <summary>The flame of an engine, hanging from a nozzle that is measured from its parent's centre.</summary>
public sealed class EngineFlame : AnimatedPicture
{
    private static readonly Vector2 DrawingSize = new(140, 300);
    private static readonly Vector2 RootInDrawing = new(70, 20);

    public EngineFlame(Vector2 nozzle, float scale)
    {
        Pivot = RootInDrawing / DrawingSize;
        this.Sized(DrawingSize.X * scale, DrawingSize.Y * scale).Floating(Anchor.Center, nozzle.X, nozzle.Y);
    }
}
