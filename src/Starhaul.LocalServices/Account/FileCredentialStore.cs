using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Account;

/// <summary>Keeps the password encrypted, in a file that only its owner can read; so are the keys.</summary>
public sealed class FileCredentialStore(string directory) : ICredentialStore
{
    private string PasswordPath => Path.Combine(directory, "password");

    public string? LoadPassword()
    {
        try
        {
            return File.Exists(PasswordPath)
                ? Encoding.UTF8.GetString(Protector().Unprotect(File.ReadAllBytes(PasswordPath)))
                : null;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"The stored password cannot be read: {error.Message}");
            return null;
        }
    }

    // The account exists by now, so a failure only means that the player has to type the password next time.
    public void SavePassword(string password)
    {
        try
        {
            OwnerOnly.Write(PasswordPath, Protector().Protect(Encoding.UTF8.GetBytes(password)));
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"The password cannot be stored: {error.Message}");
        }
    }

    private static bool IsStorageFailure(Exception error) =>
        error is CryptographicException || DataFolder.IsFileFault(error);

    private IDataProtector Protector()
    {
        OwnerOnly.CreateDirectory(directory);
        var keys = OwnerOnly.CreateDirectory(Path.Combine(directory, "keys"));
        return DataProtectionProvider.Create(keys, setup =>
        {
            setup.SetApplicationName("Starhaul");
            if (OperatingSystem.IsWindows())
            {
                setup.ProtectKeysWithDpapi();
            }
        }).CreateProtector("visitor password");
    }
}
