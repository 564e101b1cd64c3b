using System.Security.Cryptography;
using System.Text;

namespace Starhaul.Game.Foundation;

/// <summary>
/// The cipher of the save files: AES-128-CBC with PKCS#7 padding, as Base64. The key doubles as the initialisation
/// vector. That is part of the file format; it keeps saves from casual editing and guards no secret.
/// </summary>
public static class AesEncryption
{
    private static byte[] Key => Encoding.UTF8.GetBytes(GameSettings.Current.CipherKey);

    public static string Encrypt(string? plainText)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText ?? ""), iv: Key));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was written under another key.</exception>
    public static string Decrypt(string cipherText)
    {
        using var aes = CreateCipher();
        var bytes = aes.DecryptCbc(Convert.FromBase64String(cipherText), iv: Key);
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
