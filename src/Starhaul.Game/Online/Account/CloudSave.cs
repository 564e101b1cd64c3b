/*
 * Moves the bundle of local records between LocalStorage and the account's cloud archive by way of
 * TapSDKManager. Both directions use the file at CloudArchivePath: Upload packs it and then sends
 * it, Restore downloads it and then unpacks it.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Online;

/// <summary>Carries the player's records to and from their one cloud archive.</summary>
public static class CloudSave
{
    private const string ArchiveName = "test1";

    /// <summary>The archive, as far as the last fetch of the list knows.</summary>
    public static CloudArchive? Archive => TapSDKManager.Instance.archives.FirstOrDefault();

    public static string GetCurrentSaveSummary() =>
        $"{Time.Now:yyyy年MM月dd日HH:mm},剩余能量币{LocalStorage.Instance.basicInformation.energyCoin}。";

    /// <summary>
    /// A file fault while packing goes to onFailed and the task still completes normally, so
    /// callers learn the outcome from the callbacks and not from awaiting.
    /// </summary>
    public static Task Upload(Action onUploaded, Action<string> onFailed)
    {
        try
        {
            LocalStorage.Instance.PackCloudArchiveData();
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            Log.Error($"The cloud bundle could not be written: {error.Message}");
            onFailed("无法写入存档，请检查磁盘空间。");
            return Task.CompletedTask;
        }

        var sdk = TapSDKManager.Instance;
        var metadata = new ArchiveMetadata(ArchiveName, GetCurrentSaveSummary(), GameSettings.Version);
        // The list has to be fetched before an upload: while it is empty no archive is known, and
        // a new one is created.
        return Archive is { } archive
            ? sdk.UpdateArchiveAsync(archive.Uuid, metadata, LocalStorage.CloudArchivePath, Uploaded, onFailed)
            : sdk.CreateArchiveAsync(metadata, LocalStorage.CloudArchivePath, Uploaded, onFailed);

        void Uploaded()
        {
            // Cleared before the callback, so that a fetch started there is not wiped afterwards.
            sdk.archives.Clear();
            onUploaded();
        }
    }

    /// <summary>Replaces the local records by the archive's. After a failure they are as they were.</summary>
    public static Task Restore(CloudArchive archive, Action onRestored, Action<string> onFailed)
    {
        return TapSDKManager.Instance.DownloadArchiveAsync(
            archive.Uuid, archive.FileId, LocalStorage.CloudArchivePath, Unpack, onFailed);

        void Unpack()
        {
            if (LocalStorage.Instance.UnPackCloudArchiveData())
            {
                onRestored();
            }
            else
            {
                onFailed("云存档已损坏，本地存档未被改动。");
            }
        }
    }
}
