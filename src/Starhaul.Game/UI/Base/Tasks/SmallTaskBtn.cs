using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The button that floats over every screen and can be dragged out of the way. Its bubble holds the tutorial's tips.</summary>
public sealed class SmallTaskBtn : Tile, IDraggable
{
    private const float Side = Theme.TouchSize;
    private const float BubbleGap = 14;
    private const float TipCheckSeconds = 0.2f;

    private static readonly Plate Bubble = new(Color.Hex("#2b2410f0"), Color.Hex("#17130bf0"), Theme.Amber, 20, 4);

    private readonly Label taskTip = Texts.Body().AtSize(42).On(Bubble).Padded(26, 12).Hidden();
    private bool hasTaskTip;
    private double tipPlacedAt;
    private Panel? tipPlacedOver;

    public SmallTaskBtn() : base(() => UIManager.Instance.ShowSmallTaskAndBattlePassDialog())
    {
        this.Sized(Side).On(Plate.Button);
        Add(new Glyph("tasks", 68, Theme.Amber).At(Anchor.Center));
        Add(taskTip);
        MoveTo(new Vector2(GameRoot.CanvasSize.X - Theme.Margin - Side / 2, Header.BarHeight / 2));
    }

    /// <summary>Where the tip's bubble lies on the canvas; empty while there is none.</summary>
    public Rect TipBounds => taskTip.IsActive ? taskTip.Bounds : default;

    public void CheckRedPoint() => ShowsRedPoint =
        !GameManager.Instance.isPlayingGame && CloudManager.Instance is { isLogin: true } cloud && cloud.battlePassData.IsExistRewardCanGet();

    /// <summary>The bubble shows on the next frame, where it covers nothing of the screen beneath.</summary>
    public void ShowTaskTip(string content) => (taskTip.Text, hasTaskTip, tipPlacedAt) = (content, true, double.NegativeInfinity);

    public void HideTaskTip()
    {
        hasTaskTip = false;
        taskTip.Hide();
    }

    void IDraggable.OnDragBegin(PointerEvent pointer) { }

    void IDraggable.OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    void IDraggable.OnDragEnd(PointerEvent pointer) { }

    void IDraggable.OnDragCancel() { }

    // The controls beneath the bubble change with each step of the tutorial, so it looks again and again, and at once on
    // a new screen. Where no place above or below is clear, it waits unseen rather than lie over the play.
    protected override void Update()
    {
        var screen = MainCanvas.Instance.Current;
        if (!hasTaskTip || (Time.UnscaledElapsed - tipPlacedAt < TipCheckSeconds && screen == tipPlacedOver))
            return;
        (tipPlacedAt, tipPlacedOver) = (Time.UnscaledElapsed, screen);
        (taskTip.Visible, taskTip.Position) = (true, Vector2.Zero);
        var ui = UIManager.Instance;
        var shift = ClearSpot.FindShift(taskTip.Bounds, MainCanvas.Instance, taskTip, ui.GuideBounds.Concat(ui.DialogTitleBounds));
        (taskTip.Visible, taskTip.Position) = (shift is not null, new Vector2(0, shift ?? 0));
    }

    private void MoveTo(Vector2 center)
    {
        var place = UIManager.AdjustRectTransformPosition(new Rect(center - new Vector2(Side / 2), new Vector2(Side)), Vector2.Zero);
        Offset = place.Position;

        // The bubble opens towards the middle of the screen.
        var (isOnTheRight, isLow) = (place.Center.X > GameRoot.CanvasSize.X / 2, place.Center.Y > GameRoot.CanvasSize.Y / 2);
        taskTip.Floating(new Vector2(isOnTheRight ? 1 : 0, isLow ? 0 : 1), y: isLow ? -BubbleGap : BubbleGap);
        taskTip.Pivot = new Vector2(isOnTheRight ? 1 : 0, isLow ? 1 : 0);
    }
}
