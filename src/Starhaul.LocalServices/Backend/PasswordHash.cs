/*
 * Turns a password into a storable text and checks a password against one. Matches derives with
 * the salt and count found in the text, so older texts still match after Iterations changes.
 */
using System.Security.Cryptography;

namespace Starhaul.LocalServices.Backend;

/// <summary>Salted PBKDF2-SHA512, stored as "iterations:salt:hash" so that the cost can rise later.</summary>
internal static class PasswordHash
{
    private const int Iterations = 220_000;
    private const int SaltBytes = 16;
    /// <summary>
    /// Hashes of unequal length never match, so changing this would invalidate every stored
    /// password.
    /// </summary>
    private const int HashBytes = 32;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, Iterations))}";
    }

    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)), Convert.FromHexString(hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
