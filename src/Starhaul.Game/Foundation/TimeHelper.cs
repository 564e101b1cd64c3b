/*
 * Derives millisecond stamps from Time.UtcNow and breaks them into whole days and hours by integer
 * division, which drops the remainder.
 */
namespace Starhaul.Game.Foundation;

/// <summary>Time stamps, in milliseconds since 1970-01-01 UTC. Days and hours are those of UTC.</summary>
public static class TimeHelper
{
    public const long HourMilliseconds = 3_600_000;
    public const long DayMilliseconds = 24 * HourMilliseconds;

    public static long Get13bitTime() => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static long AddDay(long timestamp, int day) => timestamp + day * DayMilliseconds;

    public static long GetDay(long timestamp) => timestamp / DayMilliseconds;

    public static long GetHour(long timestamp) => timestamp / HourMilliseconds;

    /// <summary>
    /// Exactly at midnight this gives the following midnight, so the result is later than the stamp
    /// it starts from.
    /// </summary>
    public static long GetNextDayTimestamp() => (GetDay(Get13bitTime()) + 1) * DayMilliseconds;
}
