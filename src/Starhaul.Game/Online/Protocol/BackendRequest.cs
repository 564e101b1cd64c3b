using System.Security.Cryptography;
using System.Text;

namespace Starhaul.Game.Online;

/// <summary>An endpoint with its query, in the three forms it takes: signed, sent and logged.</summary>
public sealed class BackendRequest(string endpoint)
{
    private readonly List<(string Key, string Value)> query = [];

    public string Endpoint => endpoint;

    /// <summary>The JSON to post; a request without one is a GET.</summary>
    public string? Body { get; init; }

    /// <summary>The relative address as it goes over the wire.</summary>
    public string Escaped => Write(Uri.EscapeDataString);

    /// <summary>The digest that ends a signed request. It covers the unescaped text and not the base address.</summary>
    public string Signature(string signingText) => GetMD5Hash(Write(value => value) + signingText);

    public BackendRequest With(string key, object value)
    {
        query.Add((key, $"{value}"));
        return this;
    }

    /// <summary>Signs the request. No key may follow.</summary>
    public BackendRequest AddInfo(long time, string signingText) => With("time", time).With("info", Signature(signingText));

    /// <summary>Signs the request as this build does, now.</summary>
    public BackendRequest Signed() => AddInfo(TimeHelper.Get13bitTime(), GameSettings.Current.SigningText);

    public override string ToString() => Secrets.Mask(Escaped);

    private static string GetMD5Hash(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private string Write(Func<string, string> encode) =>
        query.Count == 0 ? endpoint : $"{endpoint}?{string.Join('&', query.Select(pair => $"{pair.Key}={encode(pair.Value)}"))}";
}
