namespace Starhaul.Engine;

/// <summary>The layout of a plain node: each child stands on its own, by its anchor, or fills.</summary>
internal static class AnchorLayout
{
    /// <summary>The room that the children need. A child that fills an axis asks for nothing on it.</summary>
    public static Vector2 Measure(Node parent, float maxWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Visible || child.IsFloating || (child.FillsWidth && child.FillsHeight))
                continue;
            var needed = child.Measure(maxWidth - child.Margin.Horizontal) + child.Margin.Size + Vector2.Abs(child.Offset);
            size = Vector2.Max(size, new Vector2(child.FillsWidth ? 0 : needed.X, child.FillsHeight ? 0 : needed.Y));
        }

        return size;
    }

    public static void Place(Node child, Rect area)
    {
        area = area.Shrink(child.Margin);

        // A parent without a size is only a point to hang things on, so it limits nothing.
        var limit = child.FillsWidth || (area.Width > 0 && !child.IsFloating) ? area.Width : float.PositiveInfinity;
        var wanted = child.FillsWidth && child.FillsHeight ? area.Size : child.Measure(limit);
        var size = new Vector2(child.FillsWidth ? area.Width : wanted.X, child.FillsHeight ? area.Height : wanted.Y);
        var anchor = child.AnchorPoint ?? Anchor.TopLeft;
        child.Arrange(new Rect(area.Position + area.Size * anchor - size * (child.Pivot ?? anchor) + child.Offset, size));
    }
}
