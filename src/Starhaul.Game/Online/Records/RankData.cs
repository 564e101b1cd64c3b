using System.ComponentModel;
using System.Security.Cryptography;
using System.Text;

namespace Starhaul.Game.Online;

/// <summary>The leaderboards.</summary>
public enum RankType
{
    [Description("无")] none,
    [Description("星等")] planetLevel,
}

/// <summary>The entries of every leaderboard, mixed and in no promised order.</summary>
public sealed class RankData
{
    public const int Capacity = 120;

    /// <summary>Only planet levels above this one are ranked.</summary>
    public const int UnrankedPlanetLevel = 16;

    public List<RankItem> rankItemList = [];

    public bool IsRankMemberFull(RankType rankType) => Entries(rankType).Count() >= Capacity;

    public long GetMinRankValue(RankType rankType)
    {
        if (Entries(rankType).MinBy(item => item.rankValue) is { } lowest)
        {
            return lowest.rankValue;
        }

        Log.Error($"The {rankType} rank list is empty.");
        return 0;
    }

    public List<RankItem> Sorted(RankType rankType) => [.. Entries(rankType).Order(new RankDataComparer())];

    private IEnumerable<RankItem> Entries(RankType rankType) => rankItemList.Where(item => item.rankType == rankType);
}

/// <summary>One player's best result.</summary>
public sealed class RankItem
{
    public RankType rankType;
    public string uuId = "";
    public long rankValue;
    public string nickName = "";
    public long recordTime;

    /// <summary>Anyone can read the list and a user id is enough to spend its coins, so our backend lists this digest.</summary>
    public static string PublicId(string uuId) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(uuId)));

    public bool BelongsTo(string userId) => userId != "" && (uuId == userId || uuId == PublicId(userId));
}

/// <summary>The higher value first; of two equal ones, the earlier.</summary>
public sealed class RankDataComparer : IComparer<RankItem>
{
    public int Compare(RankItem? x, RankItem? y) => (y?.rankValue, x?.recordTime).CompareTo((x?.rankValue, y?.recordTime));
}

/// <summary>The best results that this player has uploaded.</summary>
public sealed class CloudRecordData
{
    public string uuId = "";
    public int planetLevel;

    public int GetRecord(RankType rankType) => rankType == RankType.planetLevel ? planetLevel : 0;

    public void SetRecord(RankType rankType, long rankValue)
    {
        if (rankType == RankType.planetLevel)
        {
            planetLevel = (int)rankValue;
        }
    }
}
