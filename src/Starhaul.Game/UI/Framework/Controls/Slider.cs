namespace Starhaul.Game.UI.Framework;

/// <summary>Chooses a value from 0 to 1.</summary>
public sealed class Slider : Node, IPressable, IDraggable, IHoverable
{
    private const float KnobRadius = 32;
    private const float TrackHeight = 18;

    private readonly Action<float> onChanged;
    private readonly Action<float> onReleased;
    private bool isHovered;

    /// <param name="onChanged">Called when the player moves it, not when <see cref="Value"/> is set.</param>
    /// <param name="onReleased">Called when the player lets go: for what is too slow to do at every move, such as saving.</param>
    public Slider(Action<float> onChanged, Action<float> onReleased)
    {
        (this.onChanged, this.onReleased) = (onChanged, onReleased);
        Height = Theme.TouchSize;
    }

    public float Value { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); }

    private Rect Track => new(KnobRadius, (Size.Y - TrackHeight) / 2, Size.X - 2 * KnobRadius, TrackHeight);

    void IHoverable.OnHover(bool isHovered) => Repaint(ref this.isHovered, isHovered);

    void IPressable.OnPress(PointerEvent pointer) => MoveTo(pointer);

    void IPressable.OnRelease() => onReleased(Value);

    void IDraggable.OnDragBegin(PointerEvent pointer) { }

    void IDraggable.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer) { }

    void IDraggable.OnDragCancel() { }

    protected override void Draw(Painter painter)
    {
        var filled = Track with { Width = Track.Width * Value };
        var knob = new Vector2(filled.Right, Size.Y / 2);
        painter.FillRect(Track, Theme.Edge, TrackHeight / 2);
        painter.FillRect(filled, Theme.Accent, TrackHeight / 2);
        painter.FillCircle(knob, KnobRadius, isHovered ? Color.White : Theme.Text);
        painter.StrokeCircle(knob, KnobRadius, isHovered ? Theme.Accent : Theme.ButtonEdge, 6);
    }

    private void MoveTo(PointerEvent pointer)
    {
        var before = Value;
        Value = (ToLocal(pointer.Position).X - Track.X) / Track.Width;
        if (Value != before)
            onChanged(Value);
    }
}
