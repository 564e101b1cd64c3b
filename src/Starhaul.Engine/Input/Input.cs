namespace Starhaul.Engine;

/// <summary>Takes the window's events, in canvas units, and routes them to the nodes of a scene.</summary>
public sealed class Input(Scene scene)
{
    /// <summary>How far the pointer moves before a press becomes a drag.</summary>
    public const float DragThreshold = 18;

    public const float DoubleClickSeconds = 0.3f;

    private readonly HashSet<Key> keysDown = [];
    private Vector2 pressPosition;
    private Node? pressedNode;
    private IPressable? pressed;
    private IDraggable? dragged;
    private IHoverable? hovered;
    private (IClickable Target, Vector2 Position, double Time)? lastClick;

    /// <summary>A press has landed on this node, or on nothing. Raised before the node hears of it.</summary>
    public event Action<Node?>? Pressed;

    /// <summary>A key went down while no text field had the focus. Not raised for repeats.</summary>
    public event Action<Key>? KeyPressed;

    public event Action<Key>? KeyReleased;

    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool IsPointerDown { get; private set; }

    /// <summary>The node that takes typing. The window turns the input method on while there is one.</summary>
    public ITextReceiver? Focus { get => field is Node { IsActive: false } ? field = null : field; set; }

    public bool IsKeyDown(Key key) => keysDown.Contains(key);

    /// <summary>The topmost node that catches the pointer at this point, the dragged one aside.</summary>
    public Node? NodeAt(Vector2 point)
    {
        scene.Layout();
        return HitTest.Find(scene.Root, point, dragged as Node);
    }

    /// <summary>Every node that catches the pointer at this point, topmost first, the dragged one aside.</summary>
    public List<Node> NodesAt(Vector2 point)
    {
        scene.Layout();
        List<Node> nodes = [];
        HitTest.Find(scene.Root, point, dragged as Node, nodes);
        return nodes;
    }

    public void PointerMove(Vector2 position) => Dispatch(() =>
    {
        var pointer = MoveTo(position);
        if (dragged is null && pressedNode is { IsActive: true } && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            dragged = FindDraggable(pressedNode);
            if (dragged is not null)
                pressedNode = null;
            dragged?.OnDragBegin(pointer);
        }

        dragged?.OnDrag(pointer);
    });

    public void PointerDown(Vector2 position) => Dispatch(() =>
    {
        CancelPointer();
        IsPointerDown = true;
        pressPosition = position;
        var pointer = MoveTo(position);
        pressedNode = NodeAt(position);
        if (Focus != pressedNode?.Closest<ITextReceiver>())
            Focus = null;
        Pressed?.Invoke(pressedNode);
        pressed = pressedNode?.Closest<IPressable>();
        pressed?.OnPress(pointer);
    });

    public void PointerUp(Vector2 position) => Dispatch(() =>
    {
        var pointer = MoveTo(position);
        var clicked = pressedNode?.Closest<IClickable>();
        var isClick = clicked is not null && clicked == NodeAt(position)?.Closest<IClickable>();
        EndPress();
        if (dragged is { } dropped)
        {
            // It stays the dragged node during the drop, so that it does not hide what it is dropped on.
            try
            {
                dropped.OnDragEnd(pointer);
            }
            finally
            {
                dragged = null;
            }
        }
        else if (isClick)
        {
            Click(clicked!, pointer);
        }
    });

    public void Wheel(float notches) => Dispatch(() => NodeAt(PointerPosition)?.Closest<IScrollable>()?.OnWheel(notches));

    public void KeyDown(Key key) => Dispatch(() =>
    {
        if (Focus is not null)
            Focus.OnKey(key);
        else if (keysDown.Add(key))
            KeyPressed?.Invoke(key);
    });

    public void KeyUp(Key key) => Dispatch(() =>
    {
        if (keysDown.Remove(key))
            KeyReleased?.Invoke(key);
    });

    public void Type(string text) => Dispatch(() => Focus?.OnText(text));

    public void Compose(string text) => Dispatch(() => Focus?.OnComposition(text));

    /// <summary>The window lost the focus: no release will come for what is held now.</summary>
    public void LoseFocus()
    {
        foreach (var key in keysDown.ToArray())
            KeyUp(key);
        Dispatch(CancelPointer);
    }

    /// <summary>Ends the present press without a click or a drop.</summary>
    public void CancelPointer()
    {
        var cancelled = dragged;
        dragged = null;
        EndPress();
        cancelled?.OnDragCancel();
    }

    internal void RefreshHover()
    {
        var now = dragged is null ? NodeAt(PointerPosition)?.Closest<IHoverable>() : null;
        if (now == hovered)
            return;
        hovered?.OnHover(false);
        hovered = now;
        hovered?.OnHover(true);
    }

    private static IDraggable? FindDraggable(Node? node) =>
        node is null ? null : node is IDraggable { CanDrag: true } draggable ? draggable : FindDraggable(node.Parent);

    // A click often puts another control under the pointer. The rest of a double click was not meant for that one.
    private void Click(IClickable target, PointerEvent pointer)
    {
        var meant = lastClick is var (last, position, time)
            && Time.UnscaledElapsed - time <= DoubleClickSeconds
            && Vector2.Distance(position, pointer.Position) <= DragThreshold ? last : target;
        lastClick = (meant, pointer.Position, Time.UnscaledElapsed);
        if (meant == target)
            target.OnClick(pointer);
    }

    private PointerEvent MoveTo(Vector2 position)
    {
        var pointer = new PointerEvent(position, pressPosition, position - PointerPosition);
        PointerPosition = position;
        return pointer;
    }

    private void EndPress()
    {
        var released = pressed;
        IsPointerDown = false;
        pressedNode = null;
        pressed = null;
        released?.OnRelease();
    }

    private void Dispatch(Action handle)
    {
        Turn.Begin();
        try
        {
            handle();
            RefreshHover();
        }
        catch (Exception fault) when (Faults.Absorb(fault))
        {
        }
        finally
        {
            Turn.End();
        }
    }
}
