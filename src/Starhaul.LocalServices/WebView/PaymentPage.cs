/*
 * Lays out the checkout card from the goods id and price it is given and passes the two buttons
 * straight to the caller's callbacks, so it keeps no state and decides nothing about the order
 * itself.
 */
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.LocalServices.WebView;

/// <summary>The checkout: what is bought, for how much, and that none of it is real money.</summary>
public sealed class PaymentPage : Node
{
    public PaymentPage(string goodsId, string price, Action onOrder, Action onClose)
    {
        var goods = new GoodsPreview();
        // An id that is not a whole number, such as the empty one of an address without goodsId,
        // is previewed as 0, while the price is shown as the text it came as.
        goods.Render(int.TryParse(goodsId, out var id) ? id : 0, price);
        this.Fill().Add(new Card(gap: 36, Plate.Dialog)
        {
            Texts.Title("确认订单").Centered(),
            new Divider(),
            goods,
            new Row(Theme.Gap)
            {
                new Glyph("info", 72),
                Texts.Body("这是演示用的沙盒支付，不会收取任何费用。\n确认后商品立即到账。").Grow(),
            }.On(Plate.Washed(Theme.Accent)).Padded(32, 28),
            new Row(Theme.Gap)
            {
                new Button("取消", onClose).Grow(),
                new Button("确认支付", onOrder, ButtonStyle.Primary).Grow(1.6f),
            },
        }.Padded(48, 44).Wide(1240).At(Anchor.Center));
    }
}
