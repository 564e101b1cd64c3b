namespace Starhaul.Engine;

/// <summary>Finds the nodes that catch the pointer at a point, topmost first.</summary>
internal static class HitTest
{
    /// <summary>Gives the topmost hit; or, with a list, fills it with every hit and gives null.</summary>
    public static Node? Find(Node node, Vector2 pointInParent, Node? skipped, List<Node>? all = null)
    {
        if (!node.Visible || node.IgnoresPointer || node == skipped || !Matrix3x2.Invert(node.LocalTransform, out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = node.LocalRect.Contains(point);
        if (isInside || !node.ClipsChildren)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Find(node.Children[i], point, skipped, all) is { } hit)
                    return hit;
            }
        }

        if (!isInside || !node.CatchesPointer)
            return null;
        all?.Add(node);
        return all is null ? node : null;
    }
}
