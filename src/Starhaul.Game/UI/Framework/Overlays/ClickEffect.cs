namespace Starhaul.Game.UI.Framework;

/// <summary>The tutorial's pointer: a pulsing marker over a control, and optionally a veil over everything else.</summary>
public sealed class ClickEffect : Node, IClickable
{
    private const float PulseSeconds = 1;
    private const float Rim = 10;
    private const float CornerInset = 70;

    /// <summary>How far the hand moves down and to the right as it taps.</summary>
    private static readonly Vector2 PulseReach = new(12, 24);

    private readonly Tile marker;
    private readonly Picture ring = new Picture(Art.Ui("click-marker")).Sized(200).Floating(Anchor.Center);
    private readonly Picture hand = new Picture(Art.Ui("hand-hover")).Sized(DragEffect.HandSize).Floating(Anchor.Center);
    private Node? target;
    private Vector2 offset;
    private Action? onClickClickEffect;
    private Action? onClickClickEffectBackground;
    private bool isShowClickEffectBackground;

    public ClickEffect()
    {
        this.Fill().Hide();
        hand.Pivot = DragEffect.Fingertip;
        marker = new Tile(OnClickClickEffect) { ring, hand }.Named("ClickMarker");
        Add(marker);
    }

    public void Show(Node target, Vector2 offset, Action? onClick, Action? onClickBackground, bool isShowBackground)
    {
        (this.target, this.offset, isShowClickEffectBackground) = (target, offset, isShowBackground);
        (onClickClickEffect, onClickClickEffectBackground) = (onClick, onClickBackground);
        BringToFront();
        Show();
        Update();
    }

    /// <summary>Where the ring and the hand lie, as far as the hand's pulse reaches; nothing while they do not show.</summary>
    public IEnumerable<Rect> PointerBounds =>
        marker.IsActive ? [ring.Bounds, hand.Bounds.Shrink(-PulseReach.Y)] : [];

    void IClickable.OnClick(PointerEvent pointer) => OnClickClickEffectBackground();

    protected override void Update()
    {
        // It follows its target, and leaves with it: a veil around nothing would trap the player.
        marker.Visible = target!.IsActive;
        CatchesPointer = marker.Visible && isShowClickEffectBackground;
        if (!marker.Visible)
            return;
        var bounds = target.Bounds;
        var pulse = Ease.Wave(Time.UnscaledElapsed, PulseSeconds);
        marker.Sized(bounds.Width, bounds.Height).At(bounds.X + offset.X, bounds.Y - offset.Y);
        ring.Scale = new Vector2(float.Lerp(0.75f, 1.15f, pulse));
        ring.Alpha = float.Lerp(0.9f, 0.35f, pulse);

        // Towards the lower right corner, so that the control's caption stays legible.
        var corner = Vector2.Min(bounds.Position + bounds.Size, Size - new Vector2(CornerInset, 0)) - new Vector2(CornerInset);
        ring.Position = Vector2.Max(Vector2.Zero, corner - bounds.Center);
        hand.Position = ring.Position + new Vector2(10, 10) + PulseReach * pulse;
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

    private void OnClickClickEffectBackground() => onClickClickEffectBackground?.Invoke();

    private void OnClickClickEffect()
    {
        var onClick = onClickClickEffect;
        onClickClickEffect = onClickClickEffectBackground = null;
        Hide();
        onClick?.Invoke();
    }
}
