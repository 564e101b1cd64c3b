/*
 * Covers spending advanced coins after a confirmation, ordering goods through a web payment panel,
 * and claiming the daily gift bag. An order opens the panel and starts a separate routine that
 * asks the backend about delivery until it succeeds or runs out of attempts; PayManager then
 * grants the goods on the device. Coin balance and paid records are fetched again after a success
 * and not worked out here.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Spending advanced coins, ordering goods and awaiting them, and the daily gift bag.</summary>
internal sealed class PurchaseFlow(CloudManager cloud, BackendClient backend)
{
    private const string Bundle = "starhaul";
    private const int OrderRefused = 1;
    /// <summary>
    /// With a one-second wait after each unsuccessful poll, 600 polls last at least ten minutes,
    /// plus the time the requests take.
    /// </summary>
    private const int MaxDeliveryPolls = 600;

    /// <summary>
    /// Ids stay here after polling ends. If the backend returns the same order again, its panel is
    /// shown again, but no second routine runs that would grant the goods twice.
    /// </summary>
    private readonly HashSet<string> polledOrders = [];

    public void OfferSpend(int count, Action successAction)
    {
        if (!cloud.RequireLogin())
        {
            return;
        }

        // Compares with the last fetched balance, and an exact match is enough: with 10 coins, a
        // count of 10 reaches the dialog and 11 does not. The backend still has its say in Spend.
        if (cloud.currencyData.advancedEnergyCoin < count)
        {
            Feedback.Current.Toast("高级能量币不足");
            return;
        }

        UIManager.Instance.ShowConfirmDialog(
            "购买",
            $"高级能量币被消耗后无法通过存读档撤回。请谨慎使用！购买消耗{count}高级能量币，是否确定购买？",
            "购买",
            () => cloud.StartRoutine(Spend(count, successAction)),
            "取消");
    }

    public IEnumerator<Wait> PlaceOrder(int goodsId)
    {
        if (!cloud.RequireLogin())
        {
            yield break;
        }

        var call = backend.Send<Order>(cloud.Request("wxH5Order")
            .With("goodsId", goodsId)
            .With("platform", PlatformChecker.GetPlatformName())
            .With("bundle", Bundle)
            .With("channel", CloudManager.channel)
            .With("version", GameSettings.Version));
        yield return Wait.For(call);
        // The order of the cases matters. A success counts only with an order id and an address
        // that the panel accepts; one that lacks either falls to the second case and is reported
        // like a missing reply.
        switch (call.Result)
        {
            case { IsSuccess: true, data: { orderId.Length: > 0 } order } when WxH5PayPanel.IsWebAddress(order.h5_url):
                cloud.currentOrder = order;
                UIManager.Instance.ShowWxH5PayPanel(order.h5_url, isShowH5_url: true);
                if (polledOrders.Add(order.orderId))
                {
                    cloud.StartRoutine(CheckServiceSendGoods(order));
                }

                break;
            case null or { IsSuccess: true }:
                Feedback.Current.Toast("网络错误！");
                break;
            case { code: OrderRefused } refusal:
                BackendClient.ShowMessage(refusal);
                break;
        }
    }

    public IEnumerator<Wait> ClaimGiftBag()
    {
        using var loading = new Loading();
        var call = backend.Send<string>(cloud.Request("buyDailyGiftBag"));
        yield return Wait.For(call);
        if (!BackendClient.Succeeded(call.Result))
        {
            yield break;
        }

        // The backend has counted the bag, so its coins are saved before any further wait.
        LocalStorage.Instance.basicInformation.AddEnergyCoin(Goods.GiftBagEnergyCoins);
        LocalStorage.Instance.SaveBasicInformation();
        yield return Wait.For(cloud.GetPaidData());
        yield return Wait.For(cloud.GetBattlePassData());
        Feedback.Current.Toast("领取成功");
    }

    private IEnumerator<Wait> Spend(int count, Action successAction)
    {
        using var loading = new Loading();
        var request = cloud.Request("consumeAdvancedEnergyCoin").With("count", count).Signed();
        var call = backend.Send<string>(request, logReply: false);
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result))
        {
            // The balance is fetched before the success action, so that the action works with the
            // reduced amount.
            yield return Wait.For(cloud.GetCurrencyData());
            Feedback.Current.PlayBuySound();
            successAction();
        }
    }

    private IEnumerator<Wait> CheckServiceSendGoods(Order order)
    {
        for (var attempt = 0; attempt < MaxDeliveryPolls; attempt++)
        {
            var request = new BackendRequest("checkServiceSendGoods").With("orderId", order.orderId);
            var call = backend.Send<string>(request, logReply: false);
            yield return Wait.For(call);
            // A refusal and a failed request are treated alike, as not delivered yet, and polling
            // goes on.
            if (call.Result is { IsSuccess: true })
            {
                order.isSend = 1;
                PayManager.Instance.BuyGoods(int.TryParse(order.goodsId, out var goodsId) ? goodsId : 0);
                // Comes after the grant, so that LocalizePaidData finds the privilege already
                // owned and does not announce it a second time.
                yield return Wait.For(cloud.GetPaidData());
                // The order's price is in yuan, and the payment is reported in fen.
                TaptapManager.Instance.SubmitPayment(order.price * Goods.FenPerYuan);
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }

        // Reached only when every poll is used up, since a delivery leaves the routine inside the
        // loop.
        Feedback.Current.Toast("在指定时间内未检测到发货状态。");
    }
}
