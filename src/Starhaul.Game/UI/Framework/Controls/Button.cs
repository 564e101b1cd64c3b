namespace Starhaul.Game.UI.Framework;

public enum ButtonStyle
{
    Normal,

    /// <summary>The one main action of a screen.</summary>
    Primary,

    /// <summary>An action that loses something.</summary>
    Danger,

    /// <summary>Recedes: a tab that is not chosen, a minor action.</summary>
    Quiet,
}

/// <summary>A labelled button, with a symbol, an ad mark, a lock or a red point as needed.</summary>
public class Button : Tile
{
    private readonly Glyph? symbol;
    private readonly Picture adMark = new Picture(Art.Ui("ad-mark")).Sized(72).Named("WatchAdIcon").Hidden();
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Sized(52).Floating(Anchor.TopRight, -10, 10).Named("Lock").Hidden();

    public Button(string text, Action? onClick = null, ButtonStyle style = ButtonStyle.Normal, string? glyph = null) : base(onClick)
    {
        Height = 140;
        MinSize = new Vector2(Theme.TouchSize);
        Padding = new Edges(28, 10);
        if (glyph is not null)
            Content.Add(symbol = new Glyph(glyph));
        Content.Add(adMark);
        Content.Add(Caption);
        Add(Content.At(Anchor.Center));
        Add(lockMark);
        Text = text;
        Style = style;
        ShowState();
    }

    /// <summary>The row in the button's middle. More can follow the caption there, such as a <see cref="PriceTag"/>.</summary>
    public Row Content { get; } = new(gap: 16, Justify.Center);

    public Label Caption { get; } = Texts.Heading().AtSize(54).Centered();

    public string Text
    {
        get => Caption.Text;
        set => (Caption.Text, Caption.Visible) = (value, value != "");
    }

    public ButtonStyle Style { get; set => ChangeState(ref field, value); }

    /// <summary>Marks the chosen one of several, as on a tab.</summary>
    public bool IsSelected { get; set => ChangeState(ref field, value); }

    /// <summary>Looks locked but still takes the click, so that its handler can say why.</summary>
    public bool IsLocked { get; set => ChangeState(ref field, value); }

    public bool ShowsAdMark
    {
        get => adMark.Visible;
        set => adMark.Visible = value;
    }

    /// <summary>A lower button with smaller type, for rows and corners.</summary>
    public Button Compact()
    {
        Height = Theme.TouchSize;
        Padding = new Edges(22, 8);
        Caption.FontSize = 46;
        symbol?.Sized(54);
        adMark.Sized(60);
        return this;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        ShowState();
    }

    private void ShowState()
    {
        var (plate, text, accent) = Style switch
        {
            _ when IsLocked || !Enabled => (Plate.Locked, Theme.SecondaryText, Theme.SecondaryText),
            _ when IsSelected => (Plate.Selected, Color.White, Theme.Accent),
            ButtonStyle.Primary => (Plate.Primary, Theme.TextOnAmber, Theme.TextOnAmber),
            ButtonStyle.Danger => (Plate.Danger, Theme.Text, Theme.Text),
            ButtonStyle.Quiet => (Plate.Tile, Theme.SecondaryText, Theme.SecondaryText),
            _ => (Plate.Button, Theme.Text, Theme.Accent),
        };
        Background = plate;
        Caption.Color = text;
        symbol?.Color = accent;
        lockMark.Visible = IsLocked;
        foreach (var price in Content.OfType<PriceTag>())
            price.Amount.Color = text;
    }

    protected override void OnEnable() => ShowState();
}
