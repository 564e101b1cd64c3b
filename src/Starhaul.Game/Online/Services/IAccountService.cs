namespace Starhaul.Game.Online;

/// <summary>The platform's login, compliance and cloud save. It calls back on the main thread; amounts are in fen.</summary>
public interface IAccountService
{
    void Initialize(string clientId, string clientToken, Action<int, string> onCompliance);

    /// <summary>The account that an earlier login left behind, if any.</summary>
    Task<TapAccount?> GetCurrentAccount();

    /// <exception cref="OperationCanceledException">The player backed out.</exception>
    Task<TapAccount> Login(IReadOnlyList<string> scopes);

    void Logout();

    void StartCompliance(string userIdentifier);

    void CheckPaymentLimit(int amount, Action<int> onStatus, Action<string> onError);

    void SubmitPayment(int amount, Action onSuccess, Action<string> onError);

    Task<List<CloudArchive>> GetArchiveList();

    Task CreateArchive(ArchiveMetadata metadata, string filePath);

    Task UpdateArchive(string uuid, ArchiveMetadata metadata, string filePath);

    Task<byte[]> GetArchiveData(string uuid, string fileId);
}

/// <summary>A player's account with the platform.</summary>
public sealed record TapAccount(string UnionId);

/// <summary>A save that lies in the cloud.</summary>
public sealed record CloudArchive(string Uuid, string FileId, string Summary);

/// <summary>What is stored beside a cloud save.</summary>
public sealed record ArchiveMetadata(string Name, string Summary, string Extra);

/// <summary>A failure that the account service reports.</summary>
public sealed class TapException(int code, string message) : Exception(message)
{
    public int Code => code;
}

/// <summary>The account service's answers that the game acts on.</summary>
public static class ComplianceCode
{
    public const int Passed = 500;
    public const int LoggedOut = 1000;
    public const int SwitchAccount = 1001;
    public const int AgeRestricted = 1100;
    public const int NetworkError = 1200;
    public const int VerificationClosed = 9002;

    public const int PaymentAllowed = 1;
}
