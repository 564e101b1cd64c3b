/*
 * Turns a payment address into one of two things drawn with the game's controls. An asset address
 * becomes a PaymentPage at once, while any other is fetched in the background under a StatusCard
 * that then shows the reply's message. The buttons of both report through Send, as
 * MessageReceived, and PageFinished follows once the page is up or the fetch has ended. Each Load
 * first drops what the last one left.
 */
using System.Net;
using System.Text.Json;
using System.Web;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.LocalServices.WebView;

/// <summary>Draws the application's own address as the payment page, and visits any other as the provider's sandbox.</summary>
public sealed class NativeWebView(string trustedDomain) : Node, IWebView
{
    private const string MessageScheme = "starhaul";
    /// <summary>
    /// Reported to PageFinished in place of an HTTP status when no reply came.
    /// </summary>
    private const int Unreachable = 0;

    public event Action<WebMessage>? MessageReceived;

    public event Action<int, string>? PageFinished;

    public Node Node => this;

    public void Load(string url)
    {
        // A visit still waiting would otherwise go on to announce an address that has been
        // replaced.
        StopRoutines();
        Clear();
        var address = new Uri(url);
        if (address.Scheme == NativeBrowser.AssetScheme)
        {
            var query = HttpUtility.ParseQueryString(address.Query);
            var goodsId = query["goodsId"] ?? "";
            Add(new PaymentPage(goodsId, query["price"] ?? "", () => Send("order", new() { ["goodsId"] = goodsId }), Close));
            PageFinished?.Invoke((int)HttpStatusCode.OK, url);
        }
        else
        {
            StartRoutine(Visit(address));
        }
    }

    private static string MessageIn(string page)
    {
        const string Unreadable = "无法显示该页面";
        try
        {
            // An empty document and a reply without a message both come out as null, and get the
            // same text as malformed JSON.
            return RecordJson.Read<ApiResponse<object>>(page)?.msg ?? Unreadable;
        }
        catch (JsonException)
        {
            return Unreadable;
        }
    }

    private void Close() => Send("close", []);

    private void Send(string name, Dictionary<string, string> arguments) =>
        MessageReceived?.Invoke(new WebMessage(MessageScheme, name, arguments));

    private IEnumerator<Wait> Visit(Uri address)
    {
        var page = new StatusCard("沙盒支付", Close);
        page.Render(Art.Glyph("clock"), Theme.Accent, "正在连接…");
        Add(page);
        // Fetch only returns values. The card is touched by the routine alone, after the wait,
        // when reading Result no longer blocks.
        var visit = Task.Run(() => Fetch(address));
        yield return Wait.For(visit);
        page.Render(Art.Glyph("info"), Theme.Accent, visit.Result.Message);
        PageFinished?.Invoke(visit.Result.Status, address.OriginalString);
    }

    private async Task<(int Status, string Message)> Fetch(Uri address)
    {
        using var http = BackendClient.CreateHttpClient(address);
        http.Timeout = BackendClient.Timeout;
        http.DefaultRequestHeaders.TryAddWithoutValidation("Referer", $"https://{trustedDomain}");
        try
        {
            using var response = await http.GetAsync(address);
            return ((int)response.StatusCode, MessageIn(await BackendClient.ReadText(response)));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // HttpClient reports a timeout as a cancelled operation, so a slow server ends here
            // just as an unreachable one does.
            return (Unreachable, BackendClient.NetworkError);
        }
    }
}
