namespace Starhaul.Game.UI.Framework;

/// <summary>The toasts: each slides in from the left into one of three slots, stays, and leaves by the top.</summary>
public sealed class UpTipCanvas : Node
{
    private const float MiddleSlotY = 720;
    private const float SlotGap = 6;
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.3f;

    private static readonly Plate Ground = new(Color.Hex("#16244af5"), Color.Hex("#0b1226f5"), Theme.Accent, 20);

    private readonly PitSite upTipPitSite = new(3);
    private readonly List<Label> upTipPool = [];

    public UpTipCanvas() => this.Fill().IgnoresPointer = true;

    /// <summary>A toast has been asked for; it may still have to wait for a slot.</summary>
    public event Action<string>? Requested;

    public void Show(string content, float timeToShow)
    {
        Requested?.Invoke(content);
        StartRoutine(Run(content, timeToShow));
    }

    private IEnumerator<Wait> Run(string content, float timeToShow)
    {
        int slot;
        do
            yield return Wait.Frame;
        while ((slot = upTipPitSite.OccupyAvailablePit()) < 0);

        var toast = GetUpTip();
        toast.Text = content;
        var size = toast.Measure();
        var startX = -(Size.X + size.X) / 2;
        var y = MiddleSlotY - (size.Y + SlotGap) * (slot - 1) - size.Y / 2;
        yield return Wait.Tween(SlideInSeconds, progress => toast.Position = new Vector2(startX * (1 - Ease.Out(progress)), y));
        yield return Wait.Seconds(timeToShow);
        upTipPitSite.ReleasePit(slot);
        yield return Wait.Tween(SlideOutSeconds, progress => toast.Position = new Vector2(0, float.Lerp(y, -size.Y, progress)));
        RecycleUpTip(toast);
    }

    private static void RecycleUpTip(Label upTip) => upTip.Hide();

    private Label GetUpTip()
    {
        if (upTipPool.FindLast(toast => !toast.Visible) is not { } free)
        {
            free = Texts.Body().AtSize(50).Centered().On(Ground).Padded(56, 22).At(Anchor.Top);
            free.MaxSize = new Vector2(GameRoot.CanvasSize.X - 2 * Theme.Margin, float.PositiveInfinity);
            upTipPool.Add(free);
            Add(free);
        }

        free.Show();
        return free;
    }
}
