namespace Starhaul.Game.Battle;

/// <summary>Something that a ship sends across the field in a straight line.</summary>
public abstract class Projectile
{
    private float speed;

    private protected Projectile(BattleField field, string layer, Shape shape, string[] watches)
    {
        Field = field;
        Collider = new Collider(field.Contacts, layer, this, shape) { Watches = watches, Entered = OnContact };
    }

    /// <summary>The ship that launched it last.</summary>
    public WarShip Belonger { get; private set; } = null!;

    public Vector2 Position => Collider.Position;

    /// <summary>Where the last step began, for a display that draws between two steps.</summary>
    public Vector2 PreviousPosition { get; private set; }

    public Vector2 Direction { get; private set; }
    public bool IsFlying => Collider.Enabled;

    /// <summary>Counts the launches: the object is reused, and this tells one flight from the next.</summary>
    public int Flight { get; private set; }

    private protected BattleField Field { get; }
    private protected Collider Collider { get; }

    public void Redirect(Vector2 direction) => Direction = Heading.Normalize(direction);

    internal virtual void Step()
    {
        PreviousPosition = Position;
        Collider.Position += Direction * speed * BattleField.StepTime;
    }

    internal void RecycleSelf() => Collider.Enabled = false;

    private protected void Launch(WarShip belonger, Vector2 position, Vector2 direction, float launchSpeed)
    {
        Flight++;
        Belonger = belonger;
        PreviousPosition = Collider.Position = position;
        speed = launchSpeed;
        Redirect(direction);
        Collider.Enabled = true;
        Field.Events.Launched?.Invoke(this);
    }

    private protected abstract void OnContact(Collider other);
}
