namespace Starhaul.Engine;

/// <summary>
/// The layout half of a <see cref="Node"/>: what it asks of its parent, and the place that it was given.
/// Width flows down and height flows up: a box is told how wide it may be and answers with the size that it wants.
/// </summary>
public abstract class LayoutBox
{
    private float measuredFor = float.NaN;
    private Vector2 measured;
    private bool needsArrange = true;

    /// <summary>A fixed width; without one the box takes its content's, or what its parent imposes.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The point of the parent that the box holds on to. In a row or column it aligns the box instead of stretching it.</summary>
    public Vector2? AnchorPoint { get; set => Relayout(ref field, value); }

    /// <summary>The box's own point that lies on the anchor; the same point as the anchor unless set.</summary>
    public Vector2? Pivot { get; set => Relayout(ref field, value); }

    public Vector2 Offset { get; set => Relayout(ref field, value); }

    public Edges Margin { get; set => Relayout(ref field, value); }

    public Edges Padding { get; set => Relayout(ref field, value); }

    public bool FillsWidth { get; set => Relayout(ref field, value); }

    public bool FillsHeight { get; set => Relayout(ref field, value); }

    /// <summary>This box's share of the room that is left over in a row or column.</summary>
    public float GrowWeight { get; set => Relayout(ref field, value); }

    /// <summary>Lies over its parent by its anchor and takes no room there, as a badge does.</summary>
    public bool IsFloating { get; set => Relayout(ref field, value); }

    /// <summary>The place that the last layout gave the box, in its parent's space.</summary>
    public Rect Frame { get; private set; }

    /// <summary>The size that the last layout gave the box. <see cref="Node.Bounds"/> lays out first.</summary>
    public Vector2 Size => Frame.Size;

    private protected abstract LayoutBox? ParentBox { get; }

    /// <summary>The size that the box wants, margins aside, when it may be this wide. Valid at any moment, hidden or not.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        var width = Width ?? Math.Clamp(maxWidth, MinSize.X, MaxSize.X);
        if (width == measuredFor)
            return measured;

        var content = Width is null || Height is null ? MeasureContent(Math.Max(0, width - Padding.Horizontal)) : default;
        var wanted = Vector2.Clamp(content + Padding.Size, MinSize, MaxSize);
        measuredFor = width;
        return measured = new Vector2(Width ?? wanted.X, Height ?? wanted.Y);
    }

    /// <summary>Gives the box its place. Called by its parent's <see cref="ArrangeContent"/>.</summary>
    public void Arrange(Rect frame)
    {
        var isResized = frame.Size != Frame.Size;
        Frame = frame;
        if (!isResized && !needsArrange)
            return;
        needsArrange = false;
        ArrangeContent(new Rect(Vector2.Zero, frame.Size).Shrink(Padding));
    }

    public void InvalidateLayout()
    {
        for (var box = this; box is not null; box = box.ParentBox)
        {
            box.measuredFor = float.NaN;
            box.needsArrange = true;
        }

        Invalidate();
    }

    /// <summary>Asks for the next frame to be drawn.</summary>
    public abstract void Invalidate();

    protected abstract Vector2 MeasureContent(float maxWidth);

    protected abstract void ArrangeContent(Rect area);

    /// <summary>The setter of a property that changes sizes or places.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    /// <summary>The setter of a property that only changes what is drawn.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }
}
