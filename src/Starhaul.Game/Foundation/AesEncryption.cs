using System.Security.Cryptography;
using System.Text;

namespace Starhaul.Game.Foundation;

/// <summary>
/// The cipher of the save files: AES-128-CBC with PKCS#7 padding, as Base64. The key doubles as the initialisation
/// vector. That is part of the file format; it keeps saves from casual editing and guards no secret.
/// </summary>
public static class AesEncryption
{
    // Damage in the middle of a file garbles one block and spares the padding. Read leniently, such a block can pass for
    // part of a JSON key, and the record would load without a word but with members missing.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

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
        using var reader = new StreamReader(new MemoryStream(bytes), StrictUtf8, detectEncodingFromByteOrderMarks: true);
        try
        {
            return reader.ReadToEnd();
        }
        catch (DecoderFallbackException error)
        {
            throw new CryptographicException("The decrypted bytes are not text.", error);
        }
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
