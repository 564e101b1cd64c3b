namespace Starhaul.Engine;

/// <summary>Text with tags. It wraps to its width and shrinks to its box, so it never clips or spills.</summary>
public class Label(string text = "", float fontSize = 46) : Node
{
    private readonly TextLayout layout = new();
    private (string Text, bool ReadsTags, float FontSize, bool IsBold) parsed;
    private bool needsFit = true;

    public string Text { get; set => Relayout(ref field, value); } = text;

    public float FontSize { get; set => Relayout(ref field, value); } = fontSize;

    public bool IsBold { get; set => Relayout(ref field, value); }

    /// <summary>When false, a line that is too long shrinks instead of wrapping.</summary>
    public bool Wraps { get; set => Relayout(ref field, value); } = true;

    /// <summary>False for what a player or a peer wrote.</summary>
    public bool ReadsTags { get; set => Relayout(ref field, value); } = true;

    /// <summary>Where the text sits in the label's box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Anchor.Left;

    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>A rim that keeps the text readable over a picture.</summary>
    public Color Outline { get; set => Repaint(ref field, value); } = Color.Clear;

    /// <summary>The text as it reads on the screen.</summary>
    public string PlainText => ReadsTags ? Markup.Strip(Text) : Text;

    /// <summary>
    /// The size of its smallest text as last drawn, after any shrinking to fit its box; infinity before the first
    /// draw or for no text.
    /// </summary>
    public float DrawnFontSize => layout.SmallestFittedSize;

    /// <summary>Where the text itself lies on the canvas, before any shrinking; the label's box may be far wider.</summary>
    public Rect TextBounds
    {
        get
        {
            Scene?.Layout();
            var area = LocalRect.Shrink(Padding);
            var size = Vector2.Min(CurrentLayout().Measure(Wraps ? area.Width : float.PositiveInfinity), area.Size);
            var position = area.Position + (area.Size - size) * Alignment;
            var (corner, other) = (ToCanvas(position), ToCanvas(position + size));
            return new Rect(Vector2.Min(corner, other), Vector2.Abs(other - corner));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (needsFit)
            CurrentLayout().Fit(LocalRect.Shrink(Padding), Wraps, Alignment);
        needsFit = false;
        layout.Draw(painter, Color, Outline);
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = CurrentLayout().Measure(Wraps ? maxWidth : float.PositiveInfinity);
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    protected override void ArrangeContent(Rect area)
    {
        needsFit = true;
        base.ArrangeContent(area);
    }

    private TextLayout CurrentLayout()
    {
        if (parsed != (Text, ReadsTags, FontSize, IsBold))
        {
            parsed = (Text, ReadsTags, FontSize, IsBold);
            layout.SetText(Text, ReadsTags, FontSize, IsBold);
        }

        return layout;
    }
}
