namespace Starhaul.Game.PlayerState;

/// <summary>Other players' snapshots, oldest first, from which a run draws its opponents.</summary>
public sealed class PlayerDataPool
{
    private const int BucketSize = 30;
    private const int LastOwnBucketLevel = 20;
    private const int CandidatesForCertainMatch = 100;

    public List<PlayerData> playerDatas = [];

    /// <summary>Each candidate adds one per cent to the chance of meeting any of them.</summary>
    public PlayerData? TryMatchPvpPlayer(int planetLevel)
    {
        var limit = PlayerData.GetEquipmentLimit(planetLevel);
        var candidates = Bucket(planetLevel, UploadTimingType.leavePlanet)
            .Where(player => player.warshipData?.GetEquipmentLevelAverage() < limit)
            .ToList();
        return Rng.Range(0, CandidatesForCertainMatch) < candidates.Count ? candidates[Rng.Range(0, candidates.Count)] : null;
    }

    /// <summary>Takes in one download, which holds the snapshots of one planet level and one timing.</summary>
    public void AddPlayerDataList(IReadOnlyList<PlayerData?> newPlayerDataList)
    {
        var arrivals = newPlayerDataList.Where(IsWorthKeeping).OfType<PlayerData>().ToList();
        playerDatas.AddRange(arrivals);
        foreach (var (planetLevel, timing) in arrivals.Select(player => (player.planetLevel, player.uploadTimingType)).Distinct())
        {
            ClearSamePlanetLevelPlayerData(planetLevel, timing);
        }
    }

    /// <summary>Drops the snapshots that are malformed or carry too little to be worth a fight.</summary>
    public void ClearPlayerDataPool() => playerDatas.RemoveAll(player => !IsWorthKeeping(player));

    public void ClearSamePlanetLevelPlayerData(int planetLevel, UploadTimingType uploadTimingType)
    {
        var oldest = Bucket(planetLevel, uploadTimingType).SkipLast(BucketSize).ToHashSet();
        playerDatas.RemoveAll(oldest.Contains);
    }

    private static bool IsWorthKeeping(PlayerData? player) =>
        player?.backpackItemGridEntity?.itemStoreDatas?.Count >= PlayerData.MinCabinItemCount && player.IsSound();

    private IEnumerable<PlayerData> Bucket(int planetLevel, UploadTimingType timing) => playerDatas.Where(player =>
        player.uploadTimingType == timing
        && (planetLevel > LastOwnBucketLevel ? player.planetLevel > LastOwnBucketLevel : player.planetLevel == planetLevel));
}
