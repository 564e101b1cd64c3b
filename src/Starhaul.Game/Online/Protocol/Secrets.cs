using System.Text.RegularExpressions;

namespace Starhaul.Game.Online;

/// <summary>Keeps whatever would let someone act as the player out of the log.</summary>
public static partial class Secrets
{
    public const string Hidden = "***";

    private const string Keys = "uuId|tapUnionId|account|password|info|orderId";

    /// <summary>Hides the secret values of an address or a JSON text.</summary>
    public static string Mask(string text) => InJson().Replace(InQuery().Replace(text, Hidden), Hidden);

    /// <summary>A web address is cut after its host, since another party's path and keys may hold anything.</summary>
    public static string MaskAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Host != ""
            ? $"{address.Scheme}://{address.Authority}/{Hidden}"
            : Mask(url);

    [GeneratedRegex($"""(?<=(?:{Keys})=)[^&"\s]+""")]
    private static partial Regex InQuery();

    // A text under "data" is the user id that a login returns; a provider's address may hold anything.
    [GeneratedRegex($"""(?<="(?:{Keys}|data|h5_url|notifyurl)"\s*:\s*")(?:[^"\\]|\\.)+""")]
    private static partial Regex InJson();
}
