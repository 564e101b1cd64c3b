using System.Collections;

namespace Starhaul.Engine;

/// <summary>
/// Anything in a scene. A plain node lays its children over each other, each by its own anchor;
/// child order is draw order and hit order.
/// </summary>
public class Node : LayoutBox, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private bool hasStarted;
    private bool hasRoutines;

    public Node() => CatchesPointer = this is IPointerHandler;

    /// <summary>What tools and tests call the node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene that shows the node; null while it or an ancestor is hidden.</summary>
    public Scene? Scene { get; private set; }

    public bool IsActive => Scene is not null;

    /// <summary>A hidden node takes no room, runs no routines, and keeps its values.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            FollowParent();
        }
    } = true;

    /// <summary>Moves the node from its laid-out place without a new layout: the property to animate.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    /// <summary>Degrees clockwise about <see cref="Origin"/>.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>The point that the node turns and scales about, as a fraction of its size.</summary>
    public Vector2 Origin { get; set => Repaint(ref field, value); } = Anchor.Center;

    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Multiplies the colours of the node and of everything in it.</summary>
    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Stretched over the node, behind its content.</summary>
    public Sprite? Background { get; set => Repaint(ref field, value); }

    /// <summary>Children are neither drawn nor hit outside the node.</summary>
    public bool ClipsChildren { get; set => Repaint(ref field, value); }

    /// <summary>The pointer stops here and goes to the nearest handler from here upwards. True for handlers.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through the node and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Where the node lies on the canvas right now.</summary>
    public Rect Bounds
    {
        get
        {
            var toCanvas = CanvasTransform();
            return LocalRect.Transform(toCanvas);
        }
    }

    public Rect LocalRect => new(Vector2.Zero, Size);

    /// <summary>From the node's own space to its parent's.</summary>
    internal Matrix3x2 LocalTransform
    {
        get
        {
            if (Rotation == 0 && Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(Frame.Position + Position);
            var origin = Origin * Size;
            var matrix = Matrix3x2.CreateScale(Scale, origin) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), origin);
            matrix.Translation += Frame.Position + Position;
            return matrix;
        }
    }

    private protected override LayoutBox? ParentBox => Parent;

    /// <summary>Puts the child on top of the others, taking it from its old parent without hiding it on the way.</summary>
    public void Add(Node child) => Insert(children.Count, child);

    public void Insert(int index, Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent?.InvalidateLayout();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        InvalidateLayout();
        child.FollowParent();
    }

    public void Remove(Node child)
    {
        if (!children.Remove(child))
            return;
        child.Parent = null;
        InvalidateLayout();
        child.FollowParent();
    }

    public void Clear()
    {
        while (children.Count > 0)
            Remove(children[^1]);
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Runs the routine up to its first wait; it ends when the node is hidden. A hidden node runs nothing.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Scene?.Scheduler.Start(steps, this);
    }

    public void StopRoutines() => Scene?.Scheduler.StopAll(this);

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, CanvasTransform());

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasTransform(), out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public override void Invalidate() => Scene?.RequestRedraw();

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name ?? GetType().Name;

    internal void SetScene(Scene? scene)
    {
        var previous = Scene;
        if (previous == scene)
            return;
        Scene = scene;
        if (scene is not null)
        {
            OnEnable();
        }
        else
        {
            if (hasRoutines)
                previous!.Scheduler.StopAll(this);
            hasRoutines = false;
            OnDisable();
        }

        // By index: a callback may add children, or show and hide them.
        for (var i = 0; i < children.Count; i++)
            children[i].FollowParent();
    }

    internal void RunFrame()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Start();
        }

        if (IsActive)
            Update();
    }

    /// <summary>Draws the node's own content in its own space, above its background and beneath its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Called each time that the node comes to show, also through an ancestor.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once, before the node's first <see cref="Update"/>.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Called on every showing node when the program is asked to close, before the scene is taken down.</summary>
    protected internal virtual void OnQuit()
    {
    }

    protected override Vector2 MeasureContent(float maxWidth) => AnchorLayout.Measure(this, maxWidth);

    protected override void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.Visible)
                AnchorLayout.Place(child, child.IsFloating ? LocalRect : area);
        }
    }

    private void FollowParent() => SetScene(Visible ? Parent?.Scene : null);

    private Matrix3x2 CanvasTransform()
    {
        Scene?.Layout();
        var matrix = LocalTransform;
        for (var node = Parent; node is not null; node = node.Parent)
            matrix *= node.LocalTransform;
        return matrix;
    }
}
