namespace Starhaul.Game.Online;

/// <summary>The one visitor account registered on this device. Its password never goes into the preferences.</summary>
public static class VisitorCredentials
{
    private const string AccountKey = "account";

    public static bool IsRegistered => Host.Preferences.HasKey(AccountKey);

    public static string Account => Host.Preferences.GetString(AccountKey);

    public static string Password => OnlineServices.Current.Credentials.LoadPassword() ?? "";

    public static void Store(string account, string password)
    {
        Host.Preferences.Set(AccountKey, account);
        OnlineServices.Current.Credentials.SavePassword(password);
    }
}
