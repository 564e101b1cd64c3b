using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Says how a payment stands, with the way back to the shop.</summary>
public sealed class StatusCard : Card
{
    private readonly Picture symbol = new();
    private readonly Label message = Texts.Heading().Verbatim().Centered();

    public StatusCard(string title, Action onBack) : base(gap: 44, Plate.Dialog)
    {
        this.Padded(48, 44).Wide(1240).At(Anchor.Center);
        Add(Texts.Title(title).Centered());
        Add(new Divider());
        Add(new Node { symbol.Sized(300).At(Anchor.Center) }.On(Plate.Well).Tall(480));
        Add(message);
        Add(new Button("返回商城", onBack, ButtonStyle.Primary));
    }

    public void Render(Sprite? glyph, Color color, string text) =>
        (symbol.Sprite, symbol.Color, message.Text) = (glyph, color, text);
}
