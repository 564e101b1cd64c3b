namespace Starhaul.Harness;

/// <summary>A wall clock that moves only when it is told to. It shows China's time, wherever it runs.</summary>
public sealed class FakeClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private long utcTicks = new DateTimeOffset(2026, 3, 14, 10, 0, 0, Offset).UtcTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref utcTicks, time.Ticks);
}
