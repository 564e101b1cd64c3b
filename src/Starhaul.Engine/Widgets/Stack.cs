namespace Starhaul.Engine;

/// <summary>Where the children of a row or column gather when none of them grows.</summary>
public enum Justify { Start, Center, End, SpaceBetween }

/// <summary>
/// Children in a line. Across the line a child is stretched, unless it has a size of its own there (it is centred)
/// or an anchor (it is aligned by it).
/// </summary>
public abstract class Stack(int axis, float gap, Justify justify) : Node
{
    private const int Horizontal = 0;

    public float Gap { get; set => Relayout(ref field, value); } = gap;

    public Justify Justify { get; set => Relayout(ref field, value); } = justify;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var line = Survey(maxWidth, axis == Horizontal ? maxWidth : 0);
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true, IsFloating: false } child)
                continue;
            var wanted = child.Measure(WidthFor(child, maxWidth, line)) + child.Margin.Size;
            size[axis] += wanted[axis];
            size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
        }

        size[axis] += Gap * Math.Max(0, line.Count - 1);
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    protected override void ArrangeContent(Rect area)
    {
        var line = Survey(area.Width, area.Size[axis]);
        var spare = line.Weight > 0 ? 0 : Math.Max(0, line.Free);
        var step = Gap + (Justify == Justify.SpaceBetween && line.Count > 1 ? spare / (line.Count - 1) : 0);
        var cursor = area.Position;
        cursor[axis] += Justify switch { Justify.Center => spare / 2, Justify.End => spare, _ => 0 };

        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;
            if (child.IsFloating)
            {
                AnchorLayout.Place(child, LocalRect);
                continue;
            }

            var width = WidthFor(child, area.Width, line);
            var size = child.Measure(width);
            if (child.GrowWeight > 0)
                size[axis] = line.ShareOf(child);
            else if (axis == Horizontal)
                size.X = Math.Min(size.X, child.Width ?? width);

            var room = area.Size[1 - axis] - child.Margin.Size[1 - axis];
            if (child.AnchorPoint is null && (axis == Horizontal ? child.Height : child.Width) is null)
                size[1 - axis] = room;
            var corner = cursor + new Vector2(child.Margin.Left, child.Margin.Top) + child.Offset;
            corner[1 - axis] += (room - size[1 - axis]) * (child.AnchorPoint ?? Anchor.Center)[1 - axis];
            child.Arrange(new Rect(corner, size));
            cursor[axis] += size[axis] + child.Margin.Size[axis] + step;
        }
    }

    /// <summary>Growing children get their share; in a row that is too full, those without a fixed width give way alike.</summary>
    private float WidthFor(Node child, float width, Line line)
    {
        if (axis != Horizontal)
            return width - child.Margin.Horizontal;
        if (child.GrowWeight > 0)
            return line.ShareOf(child);
        return line.Free >= -0.01f ? width : child.Measure(width).X * Math.Max(0, 1 + line.Free / Math.Max(1, line.Flexible));
    }

    private Line Survey(float width, float length)
    {
        var line = new Line { Free = length + Gap };
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true, IsFloating: false } child)
                continue;
            var taken = child.GrowWeight > 0 ? 0 : child.Measure(axis == Horizontal ? width : width - child.Margin.Horizontal)[axis];
            line.Count++;
            line.Weight += child.GrowWeight;
            line.Free -= taken + child.Margin.Size[axis] + Gap;
            line.Flexible += child.Width is null ? taken : 0;
        }

        return line;
    }

    private struct Line
    {
        public int Count;
        public float Weight;
        public float Free;
        public float Flexible;

        public readonly float ShareOf(Node child) => Math.Max(0, Free) * child.GrowWeight / Weight;
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0, Justify justify = Justify.Start) : Stack(0, gap, justify);

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0, Justify justify = Justify.Start) : Stack(1, gap, justify);

/// <summary>Takes up the room that is left in a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => GrowWeight = 1;
}
