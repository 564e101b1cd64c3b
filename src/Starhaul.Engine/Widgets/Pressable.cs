namespace Starhaul.Engine;

/// <summary>The behaviour of a button without its look.</summary>
public class Pressable(Action? onClick = null) : Node, IClickable, IPressable, IHoverable
{
    public Action? Clicked { get; set; } = onClick;

    /// <summary>A disabled control still catches the pointer but does nothing.</summary>
    public bool Enabled { get; set => ChangeState(ref field, value); } = true;

    public bool IsHovered { get; private set => ChangeState(ref field, value); }

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    void IClickable.OnClick(PointerEvent pointer)
    {
        if (Enabled)
            OnClick();
    }

    void IPressable.OnPress(PointerEvent pointer) => IsPressed = Enabled;

    void IPressable.OnRelease() => IsPressed = false;

    void IHoverable.OnHover(bool isHovered) => IsHovered = isHovered;

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>One of <see cref="Enabled"/>, <see cref="IsHovered"/> and <see cref="IsPressed"/> has changed.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected override void OnDisable() => IsPressed = false;

    /// <summary>The setter of a property that <see cref="OnStateChanged"/> shows.</summary>
    protected void ChangeState<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
        OnStateChanged();
    }
}
