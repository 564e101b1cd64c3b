namespace Starhaul.Game.UI.Framework;

/// <summary>The tutorial's hand, which shows a drag over and over.</summary>
public sealed class DragEffect : Picture
{
    public const float HandSize = 220;

    /// <summary>Where the hand pictures point, as a fraction of their size.</summary>
    public static readonly Vector2 Fingertip = new Vector2(70, 20) / HandSize;

    private readonly Sprite? hoverHandSprite = Art.Ui("hand-hover");
    private readonly Sprite? clickHandSprite = Art.Ui("hand-click");

    public DragEffect()
    {
        this.Sized(HandSize).Hide();
        Pivot = Fingertip;
    }

    public Vector2 From { get; private set; }

    public Vector2 To { get; private set; }

    /// <summary>Where the hand lies at either end of its drag, where it rests longest; nothing while it does not show.</summary>
    public IEnumerable<Rect> RestingBounds => IsActive ? [HandAt(From), HandAt(To)] : [];

    public void Show(Vector2 startPos, Vector2 targetPos)
    {
        (From, To) = (startPos, targetPos);
        Hide();
        BringToFront();
        Show();
        StartRoutine(Demonstrate());
    }

    private static Rect HandAt(Vector2 fingertip) => new(fingertip - Fingertip * HandSize, new Vector2(HandSize));

    private IEnumerator<Wait> Demonstrate()
    {
        while (true)
        {
            (Sprite, Position) = (hoverHandSprite, From);
            yield return Wait.Seconds(0.5f);
            Sprite = clickHandSprite;
            yield return Wait.Seconds(0.2f);
            yield return Wait.Tween(0.5f, progress => Position = Vector2.Lerp(From, To, progress));
            yield return Wait.Seconds(0.2f);
            Sprite = hoverHandSprite;
            yield return Wait.Seconds(0.5f);
        }
    }
}
