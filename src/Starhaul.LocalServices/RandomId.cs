using System.Security.Cryptography;

namespace Starhaul.LocalServices;

/// <summary>Ids that nobody can guess, and so not drawn from the game's seeded generator.</summary>
internal static class RandomId
{
    public static string Next() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
