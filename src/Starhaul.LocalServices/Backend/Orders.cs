/*
 * Stores top-up orders and delivers them. Place writes an unsent row and returns the address of
 * the sandbox page; opening that page leads to Pay, which gives the goods to the buyer and marks
 * the row as sent, and RequireDelivered reads that mark. The methods need the caller's
 * transaction, which also keeps a delivery and its mark together.
 */
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Backend;

/// <summary>Top-up orders. The payment provider is a sandbox page that takes no money: opening it pays the order.</summary>
internal sealed class Orders(Database database, Accounts accounts)
{
    public const string SandboxPage = "sandboxPay";

    public Order Place(Player buyer, Call call)
    {
        var goodsId = call.Int("goodsId", min: 0);
        buyer.RequireOnSale(goodsId);
        var orderId = RandomId.Next();
        database.Execute("INSERT INTO orders VALUES (?1, ?2, ?3, 0)", orderId, buyer.user.uuId, goodsId);
        // The texts are only echoed to the client. A missing one refuses the request, which also
        // removes the row just inserted.
        return new Order
        {
            orderId = orderId,
            platform = call.Text("platform"),
            bundle = call.Text("bundle"),
            channel = call.Text("channel"),
            version = call.Text("version"),
            goodsId = $"{goodsId}",
            price = Goods.GetGoodsPrice(goodsId),
            uuId = buyer.user.uuId,
            createTime = call.Now,
            h5_url = $"{call.BaseAddress}{SandboxPage}?orderId={orderId}",
        };
    }

    /// <summary>Delivers the order, unless an earlier visit to its page has.</summary>
    public string Pay(string orderId, long now)
    {
        var (uuId, goodsId, isSend) = Find(orderId);
        return accounts.Update(uuId, now, buyer =>
        {
            // Receive checks the sale again and may refuse; the order then stays unsent.
            if (!isSend)
            {
                buyer.Receive(goodsId);
                database.Execute("UPDATE orders SET isSend = 1 WHERE orderId = ?1", orderId);
            }

            return "沙盒支付完成，未收取任何费用。";
        });
    }

    public string RequireDelivered(string orderId) => Find(orderId).IsSend ? "已发货" : throw new Refusal("尚未发货");

    /// <summary>
    /// The id is the primary key, so there is one row or none, and none is refused.
    /// </summary>
    private (string UuId, int GoodsId, bool IsSend) Find(string orderId) =>
        database.Query(
            "SELECT uuId, goodsId, isSend FROM orders WHERE orderId = ?1",
            row => (row.GetString(0), row.GetInt32(1), row.GetBoolean(2)),
            orderId) is [var order]
            ? order
            : throw new Refusal("订单不存在");
}
