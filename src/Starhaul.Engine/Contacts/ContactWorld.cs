namespace Starhaul.Engine;

/// <summary>The enabled colliders by layer. They are visited in the order they were enabled, so a run can be replayed.</summary>
public sealed class ContactWorld
{
    private readonly Dictionary<string, List<Collider>> layers = [];
    private readonly List<Collider> watchers = [];
    private readonly List<Collider> touchedBefore = [];
    private readonly List<(Collider Watcher, Collider Other)> entered = [];

    /// <summary>Raises the contacts that began since the last step, except those that an earlier handler switched off.</summary>
    public void Step()
    {
        entered.Clear();
        foreach (var watcher in watchers)
            FindContacts(watcher);

        foreach (var (watcher, other) in entered)
        {
            if (watcher.Enabled && other.Enabled)
                watcher.Entered?.Invoke(other);
        }
    }

    /// <summary>Adds to <paramref name="results"/> every collider of a layer that overlaps an area.</summary>
    public void Query(string layer, Shape area, Vector2 centre, List<Collider> results)
    {
        foreach (var collider in CollidersOn(layer))
        {
            if (collider.Overlaps(area, centre))
                results.Add(collider);
        }
    }

    internal void Register(Collider collider, bool isEnabled)
    {
        if (isEnabled)
        {
            CollidersOn(collider.Layer).Add(collider);
            if (collider.Watches.Length > 0)
                watchers.Add(collider);
        }
        else
        {
            CollidersOn(collider.Layer).Remove(collider);
            watchers.Remove(collider);
        }
    }

    private void FindContacts(Collider watcher)
    {
        touchedBefore.Clear();
        touchedBefore.AddRange(watcher.Touching);
        watcher.Touching.Clear();
        foreach (var layer in watcher.Watches)
            Query(layer, watcher.Shape, watcher.Position, watcher.Touching);

        foreach (var other in watcher.Touching)
        {
            if (other != watcher && !touchedBefore.Contains(other))
                entered.Add((watcher, other));
        }
    }

    private List<Collider> CollidersOn(string layer) => layers.TryGetValue(layer, out var found) ? found : layers[layer] = [];
}
