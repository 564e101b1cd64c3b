namespace Starhaul.Harness;

/// <summary>Something to point at: a visible text or a node's name, "x,y" or a point in canvas units, or a node itself.</summary>
public readonly struct Target
{
    private readonly object value;

    private Target(object value) => this.value = value;

    public static implicit operator Target(Node node) => new(node);

    public static implicit operator Target(Vector2 point) => new(point);

    public static implicit operator Target(string text) =>
        text.Split(',') is [var left, var right] && float.TryParse(left, out var x) && float.TryParse(right, out var y)
            ? new(new Vector2(x, y))
            : new(text);

    /// <summary>Whether a click on the middle of the node reaches it, rather than something that lies over it.</summary>
    public static bool IsInReach(Node node) =>
        node.VisibleBounds() is { IsEmpty: false } bounds
        && (node.Scene!.Input.NodeAt(bounds.Center) is not { } hit || hit.IsWithin(node) || node.IsWithin(hit));

    /// <summary>The point to put the pointer on. A node in a list is first scrolled into view.</summary>
    /// <exception cref="StartupException">Nothing of that name shows.</exception>
    public Vector2 Locate(Scene scene)
    {
        if (value is Vector2 point)
            return point;
        if ((value as Node ?? Find(scene, (string)value)) is not { IsActive: true } node)
            throw new StartupException($"Nothing on the screen is called \"{value}\".");
        if (!node.VisibleBounds().Contains(node.Bounds.Center))
            node.Parent?.Closest<ScrollView>()?.ScrollTo(node);
        return node.VisibleBounds().Center;
    }

    /// <summary>Of several alike, the first that can be clicked, else the first in reach, else the topmost.</summary>
    private static Node? Find(Scene scene, string name)
    {
        var matches = scene.Root.VisibleTree().Where(node => $"{node}" == name || (node as Label)?.PlainText == name).ToList();
        return matches.Find(node => IsInReach(node) && node.Closest<IClickable>() is not null)
            ?? matches.Find(IsInReach)
            ?? matches.LastOrDefault();
    }
}
