using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Http;
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Backend;

/// <summary>One request as the endpoints see it. Asking for a value that is missing or malformed refuses the request.</summary>
internal sealed class Call
{
    public const int MaxBodyBytes = 256 * 1024;

    private const int MaxQueryLength = 2048;

    private readonly OrderedDictionary<string, string> query = [];

    private Call(HttpRequest request, long now)
    {
        Endpoint = request.Path.Value?.TrimStart('/') ?? "";
        BaseAddress = $"{Forwarded("Proto") ?? request.Scheme}://{Forwarded("Host") ?? request.Host.Value}/";
        Now = now;

        // Anyone can send these headers, but the address goes back only to the sender.
        string? Forwarded(string part) => request.Headers.GetCommaSeparatedValues($"X-Forwarded-{part}").FirstOrDefault();
    }

    public string Endpoint { get; }

    /// <summary>The address by which the client reached this server, or the proxy in front of it.</summary>
    public string BaseAddress { get; }

    /// <summary>When the request arrived, in milliseconds since 1970 UTC.</summary>
    public long Now { get; }

    public string Body { get; private set; } = "";

    public static async Task<Call> Read(HttpRequest request, long now)
    {
        var call = new Call(request, now);
        call.ReadQuery(request.QueryString.Value ?? "");
        call.Body = await ReadBody(request);
        return call;
    }

    public string Text(string key) => query.TryGetValue(key, out var value) ? value : throw Refusal.Malformed();

    public long Long(string key) =>
        long.TryParse(Text(key), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Refusal.Malformed();

    public int Int(string key, int min, int max = int.MaxValue) =>
        Long(key) is var value && value >= min && value <= max ? (int)value : throw Refusal.Malformed();

    /// <summary>The request as the client had it just before it added the digest.</summary>
    public BackendRequest WithoutSignature() =>
        query.Where(pair => pair.Key != "info")
            .Aggregate(new BackendRequest(Endpoint), (request, pair) => request.With(pair.Key, pair.Value));

    private static async Task<string> ReadBody(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
        {
            return "";
        }

        try
        {
            var buffer = new byte[MaxBodyBytes + 1];
            var length = await request.Body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false);
            return length <= MaxBodyBytes ? Encoding.UTF8.GetString(buffer, 0, length) : throw Refusal.TooLarge();
        }
        catch (IOException fault)
        {
            // Kestrel reports most faults of the framing as a bad request, but a chunk size past 2 GB as a bare IOException.
            Log.Warning($"The backend could not read the body of {request.Path}: {fault.Message}");
            throw Refusal.Malformed();
        }
    }

    private void ReadQuery(string text)
    {
        if (text.Length > MaxQueryLength)
        {
            throw Refusal.TooLarge();
        }

        foreach (var pair in text.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=', 2) is not [var key, var value] || !query.TryAdd(key, Uri.UnescapeDataString(value)))
            {
                throw Refusal.Malformed();
            }
        }
    }
}
