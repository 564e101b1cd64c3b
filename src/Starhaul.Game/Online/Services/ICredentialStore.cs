namespace Starhaul.Game.Online;

/// <summary>Protected storage for the visitor account's password.</summary>
public interface ICredentialStore
{
    /// <summary>Null when there is none, or it can no longer be read.</summary>
    string? LoadPassword();

    void SavePassword(string password);
}
