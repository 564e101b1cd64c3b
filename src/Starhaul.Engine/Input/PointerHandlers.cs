namespace Starhaul.Engine;

/// <summary>Where the pointer is and where its press began, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A node that handles the pointer. Each kind of event goes to the nearest node, from the hit one upwards, that takes it.</summary>
public interface IPointerHandler;

public interface IClickable : IPointerHandler
{
    /// <summary>The press ended over this node, and no drag began.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IPressable : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever and however it ended.</summary>
    void OnRelease();
}

public interface IHoverable : IPointerHandler
{
    void OnHover(bool isHovered);
}

public interface IDraggable : IPointerHandler
{
    /// <summary>When false, the drag goes to the next ancestor that takes it, such as a list.</summary>
    bool CanDrag => true;

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);

    /// <summary>The drag ended without a drop, as when the window loses the focus.</summary>
    void OnDragCancel();
}

public interface IScrollable : IPointerHandler
{
    /// <summary>The wheel turned by so many notches; a positive number goes towards the top.</summary>
    void OnWheel(float notches);
}
