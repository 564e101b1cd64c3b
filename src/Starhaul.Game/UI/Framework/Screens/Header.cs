namespace Starhaul.Game.UI.Framework;

/// <summary>The strip at the top of a screen. Its right end stays free: the floating task button rests there.</summary>
public class Header : Row
{
    public const float BarHeight = 164;

    /// <summary>What a screen keeps free at its top right corner, margin included.</summary>
    public const float CornerWidth = Theme.Margin + Theme.TouchSize + 14;

    private const float EdgeHeight = 4;

    private readonly bool hasGround;

    /// <param name="hasGround">False lets the backdrop show through.</param>
    public Header(bool hasGround = true) : base(gap: 14)
    {
        this.hasGround = hasGround;
        this.FillWidth().Tall(BarHeight).Padded(new Edges(Theme.Margin, 0, CornerWidth, 0));
    }

    protected Color EdgeColor { get; init; } = Theme.Edge;

    protected Rect Edge => new(0, Size.Y - EdgeHeight, Size.X, EdgeHeight);

    protected override void Draw(Painter painter)
    {
        if (!hasGround)
            return;
        painter.FillRect(LocalRect, Theme.Ink.WithAlpha(0.78f));
        painter.FillRect(Edge, EdgeColor);
    }
}
