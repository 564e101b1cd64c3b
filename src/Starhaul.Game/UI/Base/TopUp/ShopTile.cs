using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>An offer of the shop: its picture, what it brings, and the button that takes it.</summary>
public sealed class ShopTile : Column
{
    private ShopTile(Color color, Node content, Button button)
    {
        BuyButton = button.Named("BuyBtn");
        this.On(Plate.Washed(color)).Add(content.Grow());
    }

    public Button BuyButton { get; }

    /// <summary>A tile that shares its row with two others.</summary>
    public static ShopTile Upright(string picture, string title, string description, Color color)
    {
        var button = new Button("", style: ButtonStyle.Primary).Compact();
        var content = new Column(gap: 10)
        {
            new Picture(picture).Sized(270),
            Texts.Heading(title).Centered(),
            Texts.Hint(description).Aligned(Anchor.Top).Colored(Theme.Text).Grow().Inset(0, 0, 0, 10),
            button,
        };
        return new ShopTile(color, content.Padded(new Edges(22, 14, 22, 24)), button);
    }

    /// <summary>A tile as wide as the page.</summary>
    public static ShopTile Banner(string picture, string title, Node description, Color color)
    {
        var button = new Button("", style: ButtonStyle.Primary).Sized(280, 130);
        var content = new Row(Theme.Gap)
        {
            new Picture(picture).Sized(260),
            new Column(gap: 10, Justify.Center) { Texts.Title(title).Colored(color), description }.Grow(),
            button,
        };
        return new ShopTile(color, content.Padded(24, 16), button);
    }

    public void Offer(string caption, Action onClick, bool isShown = true) =>
        (BuyButton.Text, BuyButton.Clicked, Visible) = (caption, onClick, isShown);
}
