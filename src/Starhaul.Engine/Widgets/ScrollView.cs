namespace Starhaul.Engine;

/// <summary>
/// A clipped window on children that stand below each other, moved by the wheel, by a drag or by its bar.
/// It wants its content's height, so give it one: a fixed height, a share of a column or a <see cref="LayoutBox.MaxSize"/>.
/// A child that grows takes its share of the room that a short content leaves free in the window, as in a column.
/// </summary>
public class ScrollView : Node, IDraggable, IScrollable
{
    /// <summary>The strip at the right that is kept free for the bar.</summary>
    public const float BarGutter = 22;

    private const float BarWidth = 12;
    private const float BarGrip = 50;
    private const float ShortestThumb = 90;
    private const float WheelStep = 200;
    private const float Friction = 6;

    private static readonly Color TrackColor = new(255, 255, 255, 18);
    private static readonly Color ThumbColor = new(93, 134, 207);

    private float contentHeight;
    private float velocity;
    private float yAtLastFrame;
    private float? dragGain;

    public ScrollView() => ClipsChildren = true;

    /// <summary>How far the content is scrolled, from 0 at its top to <see cref="MaxScrollY"/>.</summary>
    public float ScrollY
    {
        get;
        set
        {
            Scene?.Layout();
            Repaint(ref field, Math.Clamp(value, 0, MaxScrollY));
            for (var i = 0; i < Children.Count; i++)
            {
                if (!Children[i].IsFloating)
                    Children[i].Position = new Vector2(0, -field);
            }
        }
    }

    public float MaxScrollY => Math.Max(0, contentHeight - Size.Y);

    bool IDraggable.CanDrag => MaxScrollY > 0;

    private float ThumbHeight => Math.Max(ShortestThumb, Size.Y * Size.Y / contentHeight);

    public void ScrollToTop()
    {
        velocity = 0;
        ScrollY = 0;
    }

    /// <summary>Scrolls so that a node of the content is as near to the middle as it can be.</summary>
    public void ScrollTo(Node node)
    {
        velocity = 0;
        ScrollY += ToLocal(node.Bounds.Center).Y - Size.Y / 2;
    }

    void IScrollable.OnWheel(float notches)
    {
        if (MaxScrollY == 0)
            Parent?.Closest<IScrollable>()?.OnWheel(notches);
        velocity = 0;
        ScrollY -= notches * WheelStep;
    }

    void IDraggable.OnDragBegin(PointerEvent pointer)
    {
        var isOnBar = ToLocal(pointer.PressPosition).X > Size.X - BarGrip;
        dragGain = isOnBar ? MaxScrollY / Math.Max(1, Size.Y - ThumbHeight) : -1;
        yAtLastFrame = ScrollY;
    }

    void IDraggable.OnDrag(PointerEvent pointer) => ScrollY += pointer.Delta.Y * (dragGain ?? 0);

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
        if (dragGain > 0)
            velocity = 0;
        dragGain = null;
    }

    void IDraggable.OnDragCancel() => (dragGain, velocity) = (null, 0);

    protected internal override void Draw(Painter painter)
    {
        if (MaxScrollY < 1)
            return;
        var track = new Rect(Size.X - BarWidth, 0, BarWidth, Size.Y);
        painter.FillRect(track, TrackColor, BarWidth / 2);
        painter.FillRect(track with { Y = (Size.Y - ThumbHeight) * ScrollY / MaxScrollY, Height = ThumbHeight }, ThumbColor, BarWidth / 2);
    }

    protected override void OnDisable() => velocity = 0;

    protected override void Update()
    {
        if (dragGain is not null)
        {
            velocity = float.Lerp(velocity, (ScrollY - yAtLastFrame) / Math.Max(Time.UnscaledDeltaTime, 0.001f), 0.5f);
            yAtLastFrame = ScrollY;
        }
        else if (Math.Abs(velocity) > 30)
        {
            ScrollY += velocity * Time.UnscaledDeltaTime;
            velocity *= Scene!.Input.IsPointerDown ? 0 : MathF.Exp(-Friction * Time.UnscaledDeltaTime);
        }
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true, IsFloating: false } child)
                continue;
            var wanted = child.Measure(maxWidth - BarGutter - child.Margin.Horizontal) + child.Margin.Size;
            size = new Vector2(Math.Max(size.X, wanted.X + BarGutter), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var (free, weight) = (area.Height, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true, IsFloating: false } child)
                continue;
            free -= child.Measure(area.Width - BarGutter - child.Margin.Horizontal).Y + child.Margin.Vertical;
            weight += child.GrowWeight;
        }

        var y = area.Y;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (child is { Visible: true, IsFloating: true })
                AnchorLayout.Place(child, LocalRect);
            if (child is not { Visible: true, IsFloating: false })
                continue;
            var room = area.Width - BarGutter - child.Margin.Horizontal;
            var size = child.Measure(room) with { X = child.Width ?? room };
            if (child.GrowWeight > 0 && free > 0)
                size.Y += free * child.GrowWeight / weight;
            child.Arrange(new Rect(new Vector2(area.X + child.Margin.Left + (room - size.X) / 2, y + child.Margin.Top), size));
            y += size.Y + child.Margin.Vertical;
        }

        contentHeight = y + Padding.Bottom;
        ScrollY = ScrollY;
    }
}
