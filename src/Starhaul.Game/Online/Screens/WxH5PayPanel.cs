/*
 * Runs a payment in a web view and, when that view is gone, shows a card that follows the current
 * order. ShowWebView opens the page, which then speaks through OnMessageReceived: it can hide the
 * panel, place an order or send the same view to another address. Where OnPageFinished is
 * subscribed, a finished load starts a short wait that ends in DestroyWebView. The field webView
 * is null while no page is open.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Holds the web view of a payment and answers its page. Once the view is gone it shows how the order stands.</summary>
public sealed class WxH5PayPanel : Panel
{
    private const float LingerSeconds = 0.5f;

    private readonly StatusCard status;
    private IWebView? webView;
    private bool isOrdering;

    public WxH5PayPanel() : base("space") => Add(status = new StatusCard("支付结果", Hide));

    /// <summary>
    /// A relative address fails, and so does an absolute one with another scheme, such as an app
    /// link.
    /// </summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <param name="isShowH5_url">The page is the provider's, and its view goes once it has loaded.</param>
    public void ShowWebView(string url, bool isShowH5_url)
    {
        // Drops any earlier view first. This also shows the status card, so the card must be
        // hidden after this call, not before.
        DestroyWebView();
        Log.Info($"[WxH5PayPanel][url] : {Secrets.MaskAddress(url)}");
        webView = OnlineServices.Current.Browser.CreateWebView(GameSettings.Current.PaymentDomain);
        webView.MessageReceived += OnMessageReceived;
        if (isShowH5_url)
        {
            webView.PageFinished += OnPageFinished;
        }

        status.Hide();
        Add(webView.Node.Fill());
        webView.Load(url);
    }

    public void OnMessageReceived(WebMessage message)
    {
        Log.Info($"OnMessageReceived : {message.Name},{message.Scheme}");
        switch (message.Name)
        {
            case "close":
                Hide();
                break;
            // A message whose goodsId is no integer, or that comes while an order is under way,
            // matches no case and is dropped.
            case "order" when !isOrdering && int.TryParse(message.Arguments.GetValueOrDefault("goodsId"), out var goodsId):
                Log.Info("开始下单");
                StartRoutine(PlaceOrder(goodsId));
                break;
            // The "is var" pattern always matches and only names the unescaped address; a missing
            // one becomes "" and fails IsWebAddress.
            case "href" when Uri.UnescapeDataString(message.Arguments.GetValueOrDefault("url", "")) is var url
                && IsWebAddress(url) && webView != null:
                webView.PageFinished -= OnPageFinished;
                // Removed and added again, so the handler is attached exactly once whether or not
                // ShowWebView had subscribed it.
                webView.PageFinished += OnPageFinished;
                webView.Load(url);
                break;
        }
    }

    protected override void OnDisable()
    {
        // Cleared here too, so the next opening accepts an order even if PlaceOrder never reached
        // its last line.
        isOrdering = false;
        DestroyWebView();
    }

    protected override void Update()
    {
        var order = CloudManager.Instance.currentOrder;
        // Any value other than 1 counts as still waiting.
        if (order.isSend == 1)
        {
            status.Render(Art.Glyph("check"), Theme.Health, "购买成功，商品已到账", order);
        }
        else
        {
            status.Render(Art.Glyph("clock"), Theme.Accent, "正在等待发货，到账后会自动发放", order);
        }
    }

    // A second press while the first is on its way would buy the goods twice.
    private IEnumerator<Wait> PlaceOrder(int goodsId)
    {
        isOrdering = true;
        yield return Wait.For(CloudManager.Instance.WxH5Order(goodsId));
        isOrdering = false;
    }

    private void OnPageFinished(int statusCode, string url)
    {
        Log.Info($"OnPageFinished : {statusCode},{Secrets.MaskAddress(url)}");
        webView?.Node.StartRoutine(Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        DestroyWebView();
    }

    private void DestroyWebView()
    {
        // Calling this with no view open is harmless: it just shows the card.
        if (webView != null)
        {
            Remove(webView.Node);
        }

        webView = null;
        status.Show();
    }
}
