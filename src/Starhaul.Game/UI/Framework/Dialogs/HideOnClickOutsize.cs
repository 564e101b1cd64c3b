namespace Starhaul.Game.UI.Framework;

/// <summary>A pop-up that closes when the player presses anywhere but on its body.</summary>
public abstract class HideOnClickOutsize : Node
{
    private Input? input;

    /// <param name="letsPressThrough">Whether the closing press also reaches what it lands on.</param>
    protected HideOnClickOutsize(bool letsPressThrough)
    {
        this.Fill().Hide();
        CatchesPointer = !letsPressThrough;
        Body.CatchesPointer = true;
        Add(Body);
    }

    public Card Body { get; } = new(plate: Plate.Dialog);

    protected override void OnEnable()
    {
        input = Scene!.Input;
        input.Pressed += OnPressed;
    }

    protected override void OnDisable() => input?.Pressed -= OnPressed;

    private void OnPressed(Node? hit)
    {
        // The tutorial's pointer lies above the pop-up and may be pointing into it.
        if (hit?.IsWithin(Body) != true && hit?.Closest<ClickEffect>() is null)
            Hide();
    }
}
