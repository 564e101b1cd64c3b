namespace Starhaul.Game.UI.Framework;

/// <summary>The toasts: each slides in from the left into one of three slots, stays, and fades away where it stood.</summary>
public sealed class UpTipCanvas : Node
{
    private const int SlotCount = 3;
    private const int MiddleSlot = 1;
    private const float MiddleSlotY = 720;
    private const float SlotGap = 24;
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.3f;

    private static readonly Plate Ground = new(Color.Hex("#16244af5"), Color.Hex("#0b1226f5"), Theme.Accent, 20);

    private readonly PitSite upTipPitSite = new(SlotCount);
    private readonly List<Label> upTipPool = [];

    // A toast keeps its place until it has faded, after it gave its slot up: the next one in the slot waits for it.
    private readonly Label?[] shown = new Label?[SlotCount];
    private readonly float[] heights = new float[SlotCount];
    private readonly float[] lifts = new float[SlotCount];
    private readonly float oneLineHeight;

    public UpTipCanvas()
    {
        this.Fill().IgnoresPointer = true;
        var sample = GetUpTip();
        sample.Text = "提示";
        oneLineHeight = sample.Measure().Y;
        RecycleUpTip(sample);
    }

    /// <summary>A toast has been asked for; it may still have to wait for a slot.</summary>
    public event Action<string>? Requested;

    public void Show(string content, float timeToShow)
    {
        Requested?.Invoke(content);
        StartRoutine(Run(content, timeToShow));
    }

    protected override void Update() => Stack();

    private IEnumerator<Wait> Run(string content, float timeToShow)
    {
        int slot;
        do
            yield return Wait.Frame;
        while ((slot = upTipPitSite.OccupyAvailablePit()) < 0);
        while (shown[slot] is not null)
            yield return Wait.Frame;

        var toast = shown[slot] = GetUpTip();
        toast.Text = content;
        toast.Alpha = 1;
        var size = toast.Measure();
        (heights[slot], lifts[slot]) = (size.Y, 0);
        var startX = -(Size.X + size.X) / 2;
        toast.Position = new Vector2(startX, 0);
        Stack();
        yield return Wait.Tween(SlideInSeconds, progress => toast.Position = toast.Position with { X = startX * (1 - Ease.Out(progress)) });
        yield return Wait.Seconds(timeToShow);
        upTipPitSite.ReleasePit(slot);

        // It rises no further than the gap, so that it never passes over the toast above.
        yield return Wait.Tween(SlideOutSeconds, progress => (toast.Alpha, lifts[slot]) = (1 - progress, SlotGap / 2 * progress));
        shown[slot] = null;
        RecycleUpTip(toast);
    }

    /// <summary>Slot 1 in the middle, slot 0 below it and slot 2 above, each as far off as the toasts' heights need.</summary>
    private void Stack()
    {
        var middle = HeightOf(MiddleSlot);
        Place(MiddleSlot, MiddleSlotY - middle / 2);
        Place(0, MiddleSlotY + middle / 2 + SlotGap);
        Place(2, MiddleSlotY - middle / 2 - SlotGap - HeightOf(2));
    }

    private float HeightOf(int slot) => shown[slot] is null ? oneLineHeight : heights[slot];

    private void Place(int slot, float y)
    {
        if (shown[slot] is { } toast)
            toast.Position = toast.Position with { Y = y - lifts[slot] };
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
