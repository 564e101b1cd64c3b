/*
 * Exchanges data between players by way of the backend. It uploads the player's ship, downloads
 * other ships for a planet level into the locally saved pool, and uploads rank values. An accepted
 * rank value is also noted in the cloud record data. The uploads need a login and end quietly
 * without one, while the download does not check for it.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Online;

/// <summary>What players see of each other: their ships as opponents, and their ranks.</summary>
internal sealed class RivalsFlow(CloudManager cloud, BackendClient backend)
{
    private const int UploadRefused = 1;

    public IEnumerator<Wait> UploadShip(PlayerData playerData)
    {
        if (!cloud.isLogin)
        {
            yield break;
        }

        var call = backend.Send<string>(cloud.Request("upLoadPlayerData", RecordJson.Write(playerData)), logReply: false);
        yield return Wait.For(call);
        // Only this refusal is logged, with its message masked. No outcome changes local data.
        if (call.Result is { code: UploadRefused } refusal)
        {
            Log.Info(Secrets.Mask(refusal.msg));
        }
    }

    public IEnumerator<Wait> DownloadShips(int planetLevel, UploadTimingType timing)
    {
        var call = backend.Send<PlayerDataPool>(
            cloud.Request("downLoadPlayerData").With("planetLevel", planetLevel).With("uploadTimingType", (int)timing));
        yield return Wait.For(call);
        // The pool is touched and saved only when ships have arrived, so after a failure the
        // opponents from earlier downloads remain.
        if (call.Result is { IsSuccess: true, data: { } pool })
        {
            GameDataStorage.Instance.playerDataPool.AddPlayerDataList(pool.playerDatas);
            LocalStorage.Instance.SavePlayerDataPool();
        }
    }

    public IEnumerator<Wait> UploadRank(string nickName, RankType rankType, int rankValue, bool isInRank)
    {
        if (!cloud.isLogin)
        {
            yield break;
        }

        // The check's own tip is switched off because the toast below tells the player instead.
        if (!DataSecurityManager.Instance.CheckNickName(nickName, isShowTip: false))
        {
            Feedback.Current.Toast("昵称不合法，请修改昵称");
            yield break;
        }

        var request = cloud.Request("upLoadRankData")
            .With("nickName", nickName)
            .With("rankType", rankType)
            .With("rankValue", rankValue)
            .With("isInRank", isInRank)
            .Signed();
        Log.Info($"{request}");
        var call = backend.Send<string>(request);
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result))
        {
            // Recorded only once the backend has accepted the value, so a failed upload leaves the
            // earlier record standing.
            cloud.cloudRecordData.SetRecord(rankType, rankValue);
        }
    }
}
