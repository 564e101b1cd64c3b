/*
 * Decides what goes to CloudManager, and what is fetched from it, when the ship arrives at a
 * planet or is invaded. Both events may offer the own ship through OfferOwnShip, but only an
 * arrival fetches opponents and can report a record.
 */
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>What a run exchanges with the backend: ships that serve as opponents, and records for the rank list.</summary>
internal static class RunReports
{
    private const float ArrivalUploadChance = 0.5f;
    private const float InvasionUploadChance = 0.1f;

    private static CloudManager Cloud => CloudManager.Instance;

    public static void OnArrival(int planetLevel)
    {
        OfferOwnShip(UploadTimingType.leavePlanet, ArrivalUploadChance);
        if (planetLevel > 1)
        {
            // Arriving on planet 4 asks for level 4 ships tagged leavePlanet and level 5 ships
            // tagged search. Level 1 asks for none, as Encounters matches no players there.
            Cloud.DownLoadPlayerData(planetLevel, UploadTimingType.leavePlanet);
            Cloud.DownLoadPlayerData(planetLevel + 1, UploadTimingType.search);
        }

        if (planetLevel > RankData.UnrankedPlanetLevel && planetLevel > Cloud.cloudRecordData.GetRecord(RankType.planetLevel))
        {
            ReportRecord(planetLevel);
        }
    }

    public static void OnInvasion() => OfferOwnShip(UploadTimingType.search, InvasionUploadChance);

    private static void OfferOwnShip(UploadTimingType timing, float chance)
    {
        var game = GameDataStorage.Instance;
        if (game.IsCanUpLoadPlayerData() && Rng.Value < chance)
        {
            var snapshot = game.GetCurrentPlayerData();
            // The tag tells an upload made on arrival from one made on invasion.
            snapshot.uploadTimingType = timing;
            Cloud.UpLoadPlayerData(snapshot);
        }
    }

    private static void ReportRecord(int planetLevel)
    {
        const RankType rank = RankType.planetLevel;
        // A list with room left takes any value; a full one must have its lowest value beaten, not
        // just equalled.
        var isInRank = !Cloud.rankData.IsRankMemberFull(rank) || Cloud.rankData.GetMinRankValue(rank) < planetLevel;
        Cloud.StartRoutine(Cloud.UpLoadRankData(LocalStorage.Instance.basicInformation.nickName, rank, planetLevel, isInRank));
    }
}
