/*
 * Puts callbacks around the account service. InitSDK registers ComplianceCallback, through which
 * the result of StartCheckCompliance comes back and, on a pass, reaches onCompliancePassed. The
 * archive operations run through Attempt, which hands account and file faults to failAction as
 * text.
 */
namespace Starhaul.Game.Online;

/// <summary>The game's side of the account service: its compliance result and its cloud saves.</summary>
public sealed class TapSDKManager(IAccountService service, Action onCompliancePassed)
{
    /// <summary>
    /// Set by a pass and cleared when a check starts. TaptapManager reads it at login to go
    /// straight to the backend when the check is already passed.
    /// </summary>
    public bool hasCheckedCompliance;

    /// <summary>The list as last fetched; empty before that, and again after an upload has outdated it.</summary>
    public List<CloudArchive> archives = [];

    public static TapSDKManager Instance => TaptapManager.Instance.Sdk;

    public void InitSDK() =>
        service.Initialize(GameSettings.Current.AccountClientId, GameSettings.Current.AccountClientToken, ComplianceCallback);

    public void StartCheckCompliance(string userIdentifier)
    {
        // Cleared before the service is called, so that an earlier pass does not count for this
        // user and a prompt answer is not overwritten.
        hasCheckedCompliance = false;
        service.StartCompliance(userIdentifier);
    }

    public Task CreateArchiveAsync(
        ArchiveMetadata metadata, string filePath, Action? successAction, Action<string>? failAction) =>
        Attempt(() => service.CreateArchive(metadata, filePath), successAction, failAction);

    public Task UpdateArchiveAsync(
        string archiveUuid, ArchiveMetadata metadata, string filePath, Action? successAction, Action<string>? failAction) =>
        Attempt(() => service.UpdateArchive(archiveUuid, metadata, filePath), successAction, failAction);

    public Task GetArchiveListAsync(Action? succussAction, Action<string>? failAction) => Attempt(
        async () =>
        {
            // If the fetch throws, the assignment is not reached and the previous list stays.
            archives = await service.GetArchiveList();
            Log.Info($"Cloud saves: {string.Join(' ', archives.Select(archive => archive.Summary))}");
        },
        succussAction,
        failAction);

    public Task DownloadArchiveAsync(
        string archiveUuid, string archiveFileId, string localFilePath,
        Action? successAction, Action<string>? failAction) => Attempt(
        async () =>
        {
            // The data is awaited before the file is opened, so a failed download leaves the file
            // at that path as it was.
            File.WriteAllBytes(localFilePath, await service.GetArchiveData(archiveUuid, archiveFileId));
            Log.Info("下载成功");
        },
        successAction,
        failAction);

    private static async Task Attempt(Func<Task> operation, Action? successAction, Action<string>? failAction)
    {
        try
        {
            await operation();
        }
        catch (Exception error) when (error is TapException || DataFolder.IsFileFault(error))
        {
            // A TapException with code 7 and message "busy" becomes "7:busy"; a file fault gives
            // its message alone. Other exceptions are not caught and reach whoever awaits the
            // task.
            var text = error is TapException reported ? $"{reported.Code}:{reported.Message}" : error.Message;
            Log.Info(text);
            failAction?.Invoke(text);
            return;
        }

        // Outside the try, so that a fault thrown by the callback is not reported as a failure of
        // the operation.
        successAction?.Invoke();
    }

    private void ComplianceCallback(int code, string message)
    {
        switch (code)
        {
            case ComplianceCode.Passed:
                hasCheckedCompliance = true;
                onCompliancePassed();
                break;
            case ComplianceCode.LoggedOut or ComplianceCode.SwitchAccount or ComplianceCode.VerificationClosed:
                service.Logout();
                break;
            // Matches whatever is neither handled above nor one of these two codes, which
            // therefore pass without a log line.
            case not (ComplianceCode.AgeRestricted or ComplianceCode.NetworkError):
                Log.Info("其他可选回调");
                break;
        }
    }
}
