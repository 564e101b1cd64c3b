using System.Text.Json.Serialization;

namespace Starhaul.Game.Online;

/// <summary>An account's progress through the current season of the silver and golden passes.</summary>
public sealed class BattlePassData
{
    public const int MaxLevel = 50;
    public const int SeasonDays = 30;
    public const int DailyExperienceLimit = 100;

    private const int ExperiencePerLevel = 20;

    public long startTime;
    public int experience;
    public long silverRewardBits;
    public long goldenRewardBits;
    public int todayExperience;
    public int isBoughtGoldenBattlePass;

    /// <summary>Goes on past <see cref="MaxLevel"/>, where the rewards end.</summary>
    [JsonIgnore]
    public int Level => experience / ExperiencePerLevel + 1;

    public int GetLevelUpNeedExperience() => ExperiencePerLevel;

    /// <summary>The whole UTC days that the season lasts after today: 0 on its last day, below 0 once it is over.</summary>
    public long GetSeasonDaysLeft(long now) => TimeHelper.GetDay(startTime) + SeasonDays - 1 - TimeHelper.GetDay(now);

    public bool IsSilverRewardGot(int level) => (silverRewardBits & Bit(level)) != 0;

    public bool IsGoldenRewardGot(int level) => (goldenRewardBits & Bit(level)) != 0;

    public bool SetSilverRewardGot(int level) => TrySet(ref silverRewardBits, level);

    public bool SetGoldenRewardGot(int level) => TrySet(ref goldenRewardBits, level);

    public bool IsExistRewardCanGet()
    {
        for (var level = 1; level <= Math.Min(Level, MaxLevel); level++)
        {
            if (!IsSilverRewardGot(level) || (isBoughtGoldenBattlePass == 1 && !IsGoldenRewardGot(level)))
            {
                return true;
            }
        }

        return false;
    }

    private static long Bit(int level) => level is >= 1 and <= MaxLevel ? 1L << (level - 1) : 0;

    private static bool TrySet(ref long bits, int level)
    {
        var before = bits;
        bits |= Bit(level);
        return bits != before;
    }
}
