namespace Starhaul.Game.GameFlow;

/// <summary>The picture that the pointer carries. It is small and bare, so the preview beneath it stays in sight.</summary>
public sealed class DragGhost : Picture
{
    private const float FlightSeconds = 0.14f;
    private const float Shrink = 0.75f;

    private Vector2 home;

    public DragGhost()
    {
        Pivot = Anchor.Center;
        Hide();
    }

    public void Lift(Sprite? icon, Rect origin)
    {
        StopRoutines();
        (Sprite, home, Alpha) = (icon, origin.Center, 1);
        this.Sized(origin.Width * Shrink, origin.Height * Shrink).Show();
    }

    public void FlyHome() => StartRoutine(Fly(Position));

    private IEnumerator<Wait> Fly(Vector2 from)
    {
        yield return Wait.Tween(FlightSeconds, progress => Position = Vector2.Lerp(from, home, Ease.Out(progress)));
        Hide();
    }
}
