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
        // What opened over the pop-up belongs to it: a dialog that it asked for, or the tutorial's pointer into it.
        var inside = Parent!.Children.SkipWhile(layer => layer != this).Skip(1).Append(Body);
        if (hit is null || !inside.Any(hit.IsWithin))
            Hide();
    }
}
