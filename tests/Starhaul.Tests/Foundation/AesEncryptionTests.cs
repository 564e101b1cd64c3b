/*
 * Pins the encrypted text format to a fixed sample, so that a change of key, mode or padding shows
 * up as a failure, and checks that damaged input throws.
 */
using System.Security.Cryptography;

namespace Starhaul.Tests.Foundation;

public sealed class AesEncryptionTests : IDisposable
{
    // Made with: openssl enc -aes-128-cbc -base64, the default key's bytes serving as key and vector.
    private const string Known = "jDPFqrDos1whIDVZZKKjWw==";

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Other_programs_can_read_and_write_the_cipher()
    {
        Assert.Equal(Known, AesEncryption.Encrypt("星际基地"));
        // A line break at the end, as command-line tools add it, must not matter. A byte order
        // mark before the text is dropped on the round trip.
        Assert.Equal("星际基地", AesEncryption.Decrypt(Known + "\n"));
        Assert.Equal("{}", AesEncryption.Decrypt(AesEncryption.Encrypt("\uFEFF{}")));
    }

    [Fact]
    public void Damage_is_an_error_rather_than_wrong_text()
    {
        Assert.Throws<FormatException>(() => AesEncryption.Decrypt("not base64!"));
        // Eight base64 characters are six bytes, less than one 16-byte cipher block, so decryption
        // itself has to fail.
        Assert.ThrowsAny<CryptographicException>(() => AesEncryption.Decrypt(Known[..8]));
    }
}
