namespace Starhaul.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(object? target, float duration = 0, bool isUnscaled = false)
    {
        Target = target;
        Duration = duration;
        IsUnscaled = isUnscaled;
    }

    public static Wait Frame => default;

    internal object? Target { get; }

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    public static Wait Seconds(float seconds) => new(null, seconds);

    /// <summary>Waits regardless of the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(null, seconds, isUnscaled: true);

    /// <summary>Waits until the task has ended in any way; the routine then looks at its outcome.</summary>
    public static Wait For(Task task) => new(task);

    public static Wait For(Routine routine) => new(routine);

    /// <summary>Runs the steps as a part of the waiting routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps);

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Calls <paramref name="step"/> each frame with the progress from 0 to exactly 1, in scaled time.</summary>
    public static Wait Tween(float seconds, Action<float> step) => For(TweenSteps(seconds, step));

    private static IEnumerator<Wait> TweenSteps(float seconds, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            step(elapsed / seconds);
            yield return Frame;
        }

        step(1);
    }
}
