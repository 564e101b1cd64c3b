using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Online;

/// <summary>Carries requests to the backend and reads the replies, off the main thread.</summary>
public sealed class BackendClient(string targetHost) : IDisposable
{
    public const string NetworkError = "网络错误";

    private const int MaxReplyBytes = 8 * 1024 * 1024;
    private const int MaxLoggedLength = 600;

    private static readonly MediaTypeHeaderValue Json = new("application/json");

    private readonly Lazy<HttpClient> http = new(() => CreateHttpClient(new Uri(targetHost)));

    /// <summary>After this long a request has failed.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>A client that reaches this machine directly, whatever proxy the system names.</summary>
    public static HttpClient CreateHttpClient(Uri address)
    {
        // No request is sent twice, so none may depend on a kept connection that the server has closed meanwhile.
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, PooledConnectionLifetime = TimeSpan.Zero };
        return new HttpClient(handler) { MaxResponseContentBufferSize = MaxReplyBytes };
    }

    /// <summary>The body as UTF-8, whatever character set its header claims.</summary>
    public static async Task<string> ReadText(HttpResponseMessage response) =>
        Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());

    /// <summary>Whether the reply is a success; if it is not, the player is told why.</summary>
    public static bool Succeeded<T>([NotNullWhen(true)] ApiResponse<T>? reply, string failureTip = NetworkError)
    {
        if (reply == null)
        {
            Feedback.Current.Toast(failureTip);
        }
        else if (reply.IsError)
        {
            ShowMessage(reply);
        }

        return reply is { IsSuccess: true };
    }

    public static void ShowMessage<T>(ApiResponse<T> reply)
    {
        if (reply.msg != "")
        {
            Feedback.Current.Toast(Markup.Escape(reply.msg));
        }
    }

    /// <summary>Gives null for a failed request: no answer in time, an error status, or a body that is no envelope.</summary>
    public Task<ApiResponse<T>?> Send<T>(BackendRequest request, bool logReply = true) => Task.Run(async () =>
    {
        try
        {
            var body = await Transfer(request);
            if (logReply)
            {
                var masked = Secrets.Mask(body);
                Log.Info($"Response:{masked[..Math.Min(masked.Length, MaxLoggedLength)]}");
            }

            return RecordJson.Read<ApiResponse<T>>(body) is { IsEnvelope: true } reply
                ? reply
                : throw new JsonException("The reply is no envelope.");
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or JsonException or ObjectDisposedException)
        {
            Log.Info($"Error:{request.Endpoint}: {Secrets.Mask(error.Message)}");
            return null;
        }
    });

    public void Dispose()
    {
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }
    }

    private async Task<string> Transfer(BackendRequest request)
    {
        // Without content, a request whose connection drops is silently sent again, and the backend may count each copy.
        using var message = new HttpRequestMessage(HttpMethod.Get, targetHost + request.Escaped);
        (message.Method, message.Content) = request.Body is { } body
            ? (HttpMethod.Post, new StringContent(body, Json))
            : (HttpMethod.Get, new ByteArrayContent([]));
        using var deadline = new CancellationTokenSource(Timeout);
        using var response = await http.Value.SendAsync(message, deadline.Token);
        return await ReadText(response.EnsureSuccessStatusCode());
    }
}
