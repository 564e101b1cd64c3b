/*
 * Turns changes of the pressed state into one onDown and one onUp call per hold.
 */
namespace Starhaul.Game.UI.Framework;

/// <summary>A button that acts for as long as it is held.</summary>
public sealed class DownAndUpButton : Button
{
    private readonly Action onDown;
    private readonly Action onUp;
    private bool isDown;

    public DownAndUpButton(Action onDown, Action onUp) : base("")
    {
        (this.onDown, this.onUp) = (onDown, onUp);
        Sound = null;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (isDown == IsPressed)
            return;
        // isDown is set before IsSelected, so a nested state change would stop at the check above.
        IsSelected = isDown = IsPressed;
        (isDown ? onDown : onUp)();
    }
}
