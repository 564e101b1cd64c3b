namespace Starhaul.Engine;

/// <summary>Ways to walk a tree of nodes.</summary>
public static class NodeTree
{
    extension(Node node)
    {
        /// <summary>The node itself or its nearest ancestor of that type.</summary>
        public T? Closest<T>() where T : class
        {
            for (Node? current = node; current is not null; current = current.Parent)
            {
                if (current is T match)
                    return match;
            }

            return null;
        }

        /// <summary>Whether the node is <paramref name="ancestor"/> or lies somewhere in it.</summary>
        public bool IsWithin(Node ancestor) => node == ancestor || node.Parent?.IsWithin(ancestor) == true;

        /// <summary>The node and everything in it that is not hidden, in draw order.</summary>
        public IEnumerable<Node> VisibleTree() => node.Visible ? node.Children.SelectMany(VisibleTree).Prepend(node) : [];

        /// <summary>The part of <see cref="Node.Bounds"/> that no clipping ancestor cuts off.</summary>
        public Rect VisibleBounds()
        {
            var bounds = node.Bounds;
            for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.ClipsChildren || ancestor.Parent is null)
                    bounds = bounds.Intersect(ancestor.Bounds);
            }

            return bounds;
        }
    }
}
