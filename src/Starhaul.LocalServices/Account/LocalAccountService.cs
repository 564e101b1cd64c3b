/*
 * Keeps an account and its cloud archives as files under one directory. Login writes a marker file
 * and returns the profile, and later calls to GetCurrentAccount return that profile for as long as
 * the marker exists. Archives are JSON files whose names come from their ids, so listing, reading
 * and replacing them all work from the file name. Disk work goes through OnDisk, which finishes
 * before it returns and hands back a completed or failed task.
 */
using System.Text;
using System.Text.Json;
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Account;

/// <summary>One profile on this machine that passes every check. Its archives can be used however the player logged in.</summary>
public sealed class LocalAccountService(string directory) : IAccountService
{
    private const int StorageFailed = 1;
    private const int NoSuchArchive = 2;

    private Action<int, string>? onCompliance;

    private string ProfilePath => Path.Combine(directory, "profile");

    /// <summary>While this file exists, the next start logs in by itself.</summary>
    private string SignedInPath => Path.Combine(directory, "signed-in");

    private string ArchiveDirectory => Path.Combine(directory, "archives");

    public void Initialize(string clientId, string clientToken, Action<int, string> onCompliance) =>
        this.onCompliance = onCompliance;

    public Task<TapAccount?> GetCurrentAccount() => OnDisk(() => File.Exists(SignedInPath) ? Profile() : null);

    public Task<TapAccount> Login(IReadOnlyList<string> scopes) => OnDisk(() =>
    {
        // Only the marker's existence counts, so it is written empty.
        OwnerOnly.Write(SignedInPath, []);
        return Profile();
    });

    /// <summary>
    /// The profile file stays, so the next login returns the same account.
    /// </summary>
    public void Logout() => File.Delete(SignedInPath);

    /// <summary>
    /// Does nothing until Initialize has supplied the callback.
    /// </summary>
    public void StartCompliance(string userIdentifier) => onCompliance?.Invoke(ComplianceCode.Passed, "");

    public void CheckPaymentLimit(int amount, Action<int> onStatus, Action<string> onError) =>
        onStatus(ComplianceCode.PaymentAllowed);

    public void SubmitPayment(int amount, Action onSuccess, Action<string> onError) => onSuccess();

    public Task<List<CloudArchive>> GetArchiveList() => OnDisk<List<CloudArchive>>(() =>
        Directory.Exists(ArchiveDirectory) ? [.. Directory.GetFiles(ArchiveDirectory, "*.json").Order().Select(Describe)] : []);

    // An archive's id is its name, so creating a name again replaces it.
    public Task CreateArchive(ArchiveMetadata metadata, string filePath) => UpdateArchive(metadata.Name, metadata, filePath);

    public Task UpdateArchive(string uuid, ArchiveMetadata metadata, string filePath) => OnDisk(() =>
    {
        // The source is read in full before the target is written, so an unreadable source leaves
        // the stored archive as it was.
        var archive = new StoredArchive(metadata.Summary, metadata.Extra, File.ReadAllBytes(filePath));
        OwnerOnly.Write(PathOf(uuid), JsonSerializer.SerializeToUtf8Bytes(archive));
        return archive;
    });

    /// <summary>
    /// Unparsable JSON and an archive stored without data both end in NoSuchArchive.
    /// </summary>
    public Task<byte[]> GetArchiveData(string uuid, string fileId) =>
        OnDisk(() => Read(PathOf(uuid))?.Data ?? throw new TapException(NoSuchArchive, "云存档已损坏"));

    private static Task<T> OnDisk<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception error) when (error is TapException || DataFolder.IsFileFault(error))
        {
            // A TapException keeps its own code, such as NoSuchArchive; a file fault is wrapped as
            // StorageFailed. Other exceptions leave OnDisk directly, not through the task.
            return Task.FromException<T>(error as TapException ?? new TapException(StorageFailed, error.Message));
        }
    }

    // A damaged archive is still listed, so that the player can upload over it.
    private static CloudArchive Describe(string path)
    {
        // Undoes the escaping in PathOf, so the listed id leads back to the same file.
        var name = Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path));
        return new CloudArchive(name, Path.GetFileName(path), Read(path)?.Summary ?? "未知");
    }

    private static StoredArchive? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<StoredArchive>(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Escaping keeps separators out of the file name: "a/b" becomes "a%2Fb.json", directly inside
    /// the archive directory.
    /// </summary>
    private string PathOf(string uuid) => Path.Combine(ArchiveDirectory, Uri.EscapeDataString(uuid) + ".json");

    private TapAccount Profile()
    {
        // The id is made once and then reread, which keeps it the same across logins.
        if (!File.Exists(ProfilePath))
        {
            OwnerOnly.Write(ProfilePath, Encoding.UTF8.GetBytes(RandomId.Next()));
        }

        return new TapAccount(File.ReadAllText(ProfilePath));
    }

    private sealed record StoredArchive(string? Summary, string? Extra, byte[]? Data);
}
