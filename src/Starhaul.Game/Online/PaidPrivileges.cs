/*
 * Keeps permanent flags and timed terms, reading them from the device's preferences at
 * construction and writing them back when they change. Capacities come from the highest tier still
 * running, or from the free amount when none is. CloudManager hands fetched paid data to Extend,
 * and PayManager grants the flags.
 */
namespace Starhaul.Game.Online;

/// <summary>The privileges kept on the device as well, so that they hold in local play. None is ever taken back.</summary>
public sealed class PaidPrivileges
{
    private const int FreeSafeBoxCapacity = 2;
    private const int FreeKeyCardCaseCapacity = 4;

    private readonly Term freeAd = new("freeAdEndTime", paid => paid.freeAdEndTime);

    // Both are listed from the highest tier down.
    private readonly Term[] safeBoxes =
    [
        new("safeBox3EndTime", paid => paid.safeBox3EndTime, capacity: 8),
        new("safeBox2EndTime", paid => paid.safeBox2EndTime, capacity: 6),
        new("safeBox1EndTime", paid => paid.safeBox1EndTime, capacity: 4),
    ];

    /// <summary>
    /// With all three running the capacity is 12. If tier 3 has ended while 2 and 1 still run it is
    /// 9, then 6 with only tier 1, and 4 with none.
    /// </summary>
    private readonly Term[] keyCardCases =
    [
        new("keyCardCase3EndTime", paid => paid.keyCardCase3EndTime, capacity: 12),
        new("keyCardCase2EndTime", paid => paid.keyCardCase2EndTime, capacity: 9),
        new("keyCardCase1EndTime", paid => paid.keyCardCase1EndTime, capacity: 6),
    ];

    public Flag LocalTyrant { get; } = new("isLocalTyrant");

    public Flag AdvanceDropRate { get; } = new("isAdvanceDropRate");

    public bool IsFreeAd => freeAd.IsRunning;

    public long FreeAdEndTime => freeAd.EndTime;

    public int SafeBoxCapacity => Running(safeBoxes)?.Capacity ?? FreeSafeBoxCapacity;

    /// <summary>
    /// The end of the tier that sets the current capacity, even if a lower tier runs longer; 0 when
    /// none is running.
    /// </summary>
    public long SafeBoxEndTime => Running(safeBoxes)?.EndTime ?? 0;

    public int KeyCardCaseCapacity => Running(keyCardCases)?.Capacity ?? FreeKeyCardCaseCapacity;

    public long KeyCardCaseEndTime => Running(keyCardCases)?.EndTime ?? 0;

    /// <summary>Takes over each end time that the backend has moved further ahead.</summary>
    public void Extend(PaidData paid)
    {
        // Each term is extended on its own, so a lower tier can go on beneath a higher one and
        // take over when that ends.
        foreach (var term in safeBoxes.Concat(keyCardCases).Append(freeAd))
        {
            term.Extend(paid);
        }
    }

    /// <summary>
    /// Array.Find returns the first match, which is the highest tier only because the arrays are
    /// listed from the top down. It gives null when none is running.
    /// </summary>
    private static Term? Running(Term[] tiers) => Array.Find(tiers, tier => tier.IsRunning);

    /// <summary>A privilege that is bought for good.</summary>
    public sealed class Flag(string key)
    {
        public bool IsOwned { get; private set; } = Host.Preferences.GetInt(key) == 1;

        /// <summary>False when it was owned already.</summary>
        public bool Grant()
        {
            // A repeated grant writes nothing, and its false result keeps PayManager from
            // announcing the privilege again.
            if (IsOwned)
            {
                return false;
            }

            IsOwned = true;
            Host.Preferences.Set(key, 1);
            return true;
        }
    }

    private sealed class Term(string key, Func<PaidData, long> onBackend, int capacity = 0)
    {
        /// <summary>
        /// Stored as text and parsed as a long. Text that cannot be parsed gives 0, which counts as
        /// a term that has ended.
        /// </summary>
        public long EndTime { get; private set; } = long.TryParse(Host.Preferences.GetString(key), out var stored) ? stored : 0;

        public int Capacity => capacity;

        /// <summary>
        /// The comparison is strict, so at the end time itself the term is already over.
        /// </summary>
        public bool IsRunning => TimeHelper.Get13bitTime() < EndTime;

        public void Extend(PaidData paid)
        {
            // The new end must be later than both the stored end and the present. With 1000 stored
            // and the time at 1500, a backend value of 1200 is ignored and 2000 is taken; 900
            // would never shorten the term.
            if (onBackend(paid) is var end && end > EndTime && end > TimeHelper.Get13bitTime())
            {
                EndTime = end;
                Host.Preferences.Set(key, $"{end}");
            }
        }
    }
}
