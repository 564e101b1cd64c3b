namespace Starhaul.Engine;

/// <summary>Frame time, the one time scale, and the wall clock that was handed to <see cref="Host"/>.</summary>
public static class Time
{
    /// <summary>The longest that a frame counts, so that a stalled window skips no game time.</summary>
    public const float MaxFrameSeconds = 0.1f;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static float Scale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        Scale = 1;
        DeltaTime = UnscaledDeltaTime = 0;
        Elapsed = UnscaledElapsed = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        UnscaledDeltaTime = Math.Min(seconds, MaxFrameSeconds);
        DeltaTime = UnscaledDeltaTime * Scale;
        UnscaledElapsed += UnscaledDeltaTime;
        Elapsed += DeltaTime;
    }
}
