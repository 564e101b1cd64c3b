namespace Starhaul.Game.UI.Framework;

/// <summary>The tutorial's pointer: a pulsing marker over a control, and optionally a veil over everything else.</summary>
public sealed class ClickEffect : Node, IClickable
{
    private const float PulseSeconds = 1;
    private const float Rim = 10;
    private const float PoseCheckSeconds = 0.2f;

    private readonly Tile marker;
    private readonly Picture ring = new Picture(Art.Ui("click-marker")).Floating(Anchor.Center);
    private readonly Picture hand = new Picture(Art.Ui("hand-hover")).Sized(DragEffect.HandSize).Floating(Anchor.Center);
    private Node? target;
    private Vector2 offset;
    private PointerPose pose;
    private Rect posedFor;
    private double posedAt;
    private Action? onClickClickEffect;
    private Action? onClickClickEffectBackground;
    private bool isShowClickEffectBackground;

    public ClickEffect()
    {
        this.Fill().Hide();
        hand.Pivot = hand.Origin = DragEffect.Fingertip;
        marker = new Tile(OnClickClickEffect) { ring, hand }.Named("ClickMarker");
        Add(marker);
    }

    public void Show(Node target, Vector2 offset, Action? onClick, Action? onClickBackground, bool isShowBackground)
    {
        (this.target, this.offset, isShowClickEffectBackground) = (target, offset, isShowBackground);
        (onClickClickEffect, onClickClickEffectBackground) = (onClick, onClickBackground);
        posedFor = default;
        BringToFront();
        Show();
        Update();
    }

    /// <summary>The control that is pointed at; null while the pointer does not show.</summary>
    public Node? Target => marker.IsActive ? target : null;

    /// <summary>Where the ring and the hand lie, as far as their pulse reaches; nothing while they do not show.</summary>
    public IEnumerable<Rect> PointerBounds => marker.IsActive ? [pose.RingReach, pose.HandReach] : [];

    /// <summary>Where the ring lies at its largest; nothing while it does not show.</summary>
    public Rect RingBounds => marker.IsActive ? pose.RingReach : default;

    /// <summary>Where the hand is drawn anywhere in its pulse; nothing while it does not show.</summary>
    public Rect HandBounds => marker.IsActive ? pose.HandReach : default;

    void IClickable.OnClick(PointerEvent pointer) => OnClickClickEffectBackground();

    protected override void Update()
    {
        // It follows its target, and leaves with it: a veil around nothing would trap the player.
        marker.Visible = target!.IsActive;
        CatchesPointer = marker.Visible && isShowClickEffectBackground;
        if (!marker.Visible)
            return;
        var frame = target.Bounds;
        frame = frame with { X = frame.X + offset.X, Y = frame.Y - offset.Y };
        if (frame != posedFor || Time.UnscaledElapsed - posedAt >= PoseCheckSeconds)
            Pose(frame);
        var pulse = Ease.Wave(Time.UnscaledElapsed, PulseSeconds);
        ring.Scale = new Vector2(float.Lerp(0.75f, PointerPose.RingGrowth, pulse));
        ring.Alpha = float.Lerp(0.9f, 0.35f, pulse);
        hand.Position = pose.FingertipAt(pulse) - frame.Center;
    }

    protected override void Draw(Painter painter)
    {
        if (!marker.Visible)
            return;
        var hole = marker.Frame.Shrink(-Rim);
        if (isShowClickEffectBackground)
            painter.FillAround([hole, MainCanvas.Instance.smallTaskBtn.TipBounds], LocalRect, Theme.Veil.WithAlpha(0.55f));
        painter.StrokeRect(hole.Shrink(-3), Theme.Amber, 6, radius: Rim);
    }

    /// <summary>
    /// Stands the pointer anew at the control's place, clear of its caption and of what else the player reads there. A screen
    /// that has just opened may still fill in its texts, so it looks again and again.
    /// </summary>
    private void Pose(Rect frame)
    {
        var control = target!;
        var shown = control.Scene!.Root.VisibleTree().Where(IsToKeepClearOf).ToList();
        var captions = shown.OfType<Label>().Where(label => label.IsWithin(control)).Select(TextArea).ToList();
        var texts = shown.OfType<Label>().Where(label => !label.IsWithin(control)).Select(TextArea).ToList();
        var marks = shown.OfType<Glyph>().Where(glyph => !glyph.IsWithin(control)).Select(glyph => glyph.VisibleBounds()).ToList();
        var controls = shown.Where(node => node is IClickable or IPressable && !control.IsWithin(node)).Select(node => node.VisibleBounds()).ToList();
        pose = PointerPose.Choose(frame, captions, texts, marks, controls, new Rect(Vector2.Zero, GameRoot.CanvasSize));
        (posedFor, posedAt) = (frame, Time.UnscaledElapsed);
        marker.Sized(frame.Width, frame.Height).At(frame.X, frame.Y);
        ring.Sized(pose.RingSize).Position = pose.Tap - frame.Center;
        (hand.Scale, hand.Rotation) = (pose.Scale, pose.Turn);
    }

    /// <summary>
    /// Whether the pointer should keep off the node. Toasts pass, and the task's tip moves out of the pointer's way by itself.
    /// </summary>
    private bool IsToKeepClearOf(Node node) =>
        node is Label { Text: not "" } or Glyph or IClickable or IPressable
        && !node.IsWithin(this)
        && !node.IsWithin(UIManager.Instance.upTipCanvas)
        && !(node is Label && node.IsWithin(MainCanvas.Instance.smallTaskBtn))
        && !node.VisibleBounds().IsEmpty;

    /// <summary>Where the label's text shows, which may be far less than its box.</summary>
    private static Rect TextArea(Label label) => label.TextBounds.Intersect(label.VisibleBounds());

    private void OnClickClickEffectBackground() => onClickClickEffectBackground?.Invoke();

    private void OnClickClickEffect()
    {
        var onClick = onClickClickEffect;
        onClickClickEffect = onClickClickEffectBackground = null;
        Hide();
        onClick?.Invoke();
    }
}
