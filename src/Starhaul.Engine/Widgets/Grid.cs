/*
 * Breaks the children into rows with NextRow, which the measuring and arranging passes share so
 * that both follow one rule. Hidden and floating children take no cell; visible floating ones are
 * placed afterwards by their anchors. No row data is kept between the passes.
 */
namespace Starhaul.Engine;

/// <summary>Children in equal columns, row after row. Each row is as tall as its tallest child.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        // Starting one gap below zero offsets the extra gap in the sum: rows of 40 and 60 with gap
        // 10 give -10 + 50 + 70 = 110. Without rows, the clamp turns -gap into 0.
        var size = new Vector2(0, -gap);
        for (var start = 0; NextRow(start, CellWidth(maxWidth)) is var (end, cell); start = end)
            size = new Vector2(Math.Max(size.X, cell.X), size.Y + cell.Y + gap);
        return new Vector2(size.X * columns + gap * (columns - 1), Math.Max(0, size.Y));
    }

    protected override void ArrangeContent(Rect area)
    {
        var width = CellWidth(area.Width);
        var corner = area.Position;
        for (var start = 0; NextRow(start, width) is var (end, cell); start = end)
        {
            for (var i = start; i < end; i++)
            {
                if (Children[i] is not { Visible: true, IsFloating: false } child)
                    continue;
                // A fixed side overrides the cell's, and the child is then centred in the cell.
                var size = new Vector2(child.Width ?? width, child.Height ?? cell.Y);
                child.Arrange(new Rect(corner + (new Vector2(width, cell.Y) - size) / 2, size));
                corner.X += width + gap;
            }

            corner = new Vector2(area.X, corner.Y + cell.Y + gap);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Visible: true, IsFloating: true } child)
                AnchorLayout.Place(child, LocalRect);
        }
    }

    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;

    /// <summary>The index after the row that begins at <paramref name="start"/> and its largest child; null past the last.</summary>
    private (int End, Vector2 Cell)? NextRow(int start, float cellWidth)
    {
        // Skipped children advance end but not count, so a tail of only hidden or floating ones
        // returns null and ends the caller's loop.
        var (end, count, cell) = (start, 0, Vector2.Zero);
        for (; end < Children.Count && count < columns; end++)
        {
            if (Children[end] is not { Visible: true, IsFloating: false } child)
                continue;
            cell = Vector2.Max(cell, child.Measure(cellWidth));
            count++;
        }

        return count > 0 ? (end, cell) : null;
    }
}
