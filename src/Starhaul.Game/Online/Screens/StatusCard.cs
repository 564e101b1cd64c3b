using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Says how a payment stands, with the way back to the shop. Once there is an order, it shows what was bought.</summary>
public sealed class StatusCard : Card
{
    private readonly Picture symbol = new();
    private readonly Node symbolStage;
    private readonly GoodsPreview goods = new();
    private readonly Picture badge = new();
    private readonly Label message = Texts.Heading().Verbatim().Centered();
    private (int GoodsId, int Price) shownGoods;

    public StatusCard(string title, Action onBack) : base(gap: 44, Plate.Dialog)
    {
        this.Padded(48, 44).Wide(1240).At(Anchor.Center);
        goods.Stage.Add(badge.Sized(150).At(Anchor.TopRight, -36, 36));
        Add(Texts.Title(title).Centered());
        Add(new Divider());
        Add(symbolStage = new Node { symbol.Sized(300).At(Anchor.Center) }.On(Plate.Well).Tall(480));
        Add(goods.Hidden());
        Add(message);
        Add(new Button("返回商城", onBack, ButtonStyle.Primary));
    }

    /// <param name="order">The order whose goods to show; none, or one of unknown goods, shows the symbol alone.</param>
    public void Render(Sprite? glyph, Color color, string text, Order? order = null)
    {
        var goodsId = int.TryParse(order?.goodsId, out var id) && Goods.Exists(id) ? id : 0;
        (symbolStage.Visible, goods.Visible) = (goodsId == 0, goodsId != 0);

        // The panel renders every frame: the goods are formatted again only when the order changes.
        if (goodsId != 0 && shownGoods != (goodsId, order!.price))
        {
            shownGoods = (goodsId, order.price);
            goods.Render(goodsId, $"{order.price}");
        }

        (symbol.Sprite, symbol.Color, badge.Sprite, badge.Color, message.Text) = (glyph, color, glyph, color, text);
    }
}
