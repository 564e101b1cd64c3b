using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>A check box with its label.</summary>
public sealed class Toggle : Tile
{
    private readonly Glyph check = new Glyph("check", 50).At(Anchor.Center).Hidden();
    private readonly Action<bool>? onChanged;

    /// <param name="text">The label.</param>
    /// <param name="onChanged">Called when the player changes it, not when <see cref="IsOn"/> is set.</param>
    public Toggle(string text, Action<bool>? onChanged = null)
    {
        this.onChanged = onChanged;
        Height = Theme.TouchSize;
        Sound = UISoundType.Change;
        Caption = Texts.Body(text).OneLine();
        Add(new Row(gap: 18) { new Node { check }.Sized(68).On(Plate.Button), Caption }.At(Anchor.Left));
    }

    public Label Caption { get; }

    public bool IsOn
    {
        get => check.Visible;
        set => check.Visible = value;
    }

    protected override void OnClick()
    {
        base.OnClick();
        IsOn = !IsOn;
        onChanged?.Invoke(IsOn);
    }
}
