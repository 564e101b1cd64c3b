namespace Starhaul.Engine;

/// <summary>A trigger shape on a named layer. It pushes nothing; it only reports what it starts to touch.</summary>
public sealed class Collider(ContactWorld world, string layer, object owner, Shape shape)
{
    public string Layer { get; } = layer;
    public object Owner { get; } = owner;
    public Shape Shape { get; set; } = shape;
    public Vector2 Position { get; set; }

    /// <summary>The layers whose colliders raise <see cref="Entered"/> on this one.</summary>
    public string[] Watches { get; init; } = [];

    public Action<Collider>? Entered { get; init; }

    /// <summary>A new collider is off. Switching it off forgets what it touched.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Touching.Clear();
            world.Register(this, value);
        }
    }

    internal List<Collider> Touching { get; } = [];

    public bool Overlaps(Shape other, Vector2 centre) => Shape.Overlaps(other, centre - Position);
}
