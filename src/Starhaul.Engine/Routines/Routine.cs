/*
 * Runs nested iterators from a stack, the innermost on top. Each Step counts down the present wait
 * and, once that is over, advances the top iterator until one yields a wait that is not itself an
 * iterator, or the stack is empty. Finishing, faulting and stopping all end in Stop, which
 * disposes the remaining iterators from the inside out.
 */
namespace Starhaul.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    // Sixty frames of 1/60 s must make a second, whatever the rounding.
    private const float Tolerance = 1e-4f;

    private readonly Stack<IEnumerator<Wait>> calls = new(2);
    private Wait wait;
    private float secondsLeft;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps, Node? owner)
    {
        calls.Push(steps);
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Node? Owner { get; }

    internal Task? AwaitedTask => IsRunning ? wait.Target as Task : null;

    /// <summary>Ends the routine. One that is stopped from within first finishes its step.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed while its MoveNext is running, so a stop from within only
        // clears IsRunning, and Step calls Stop again afterwards.
        while (!isStepping && calls.TryPop(out var steps))
            steps.Dispose();
    }

    internal void Step(float deltaTime, float unscaledDeltaTime)
    {
        secondsLeft -= wait.IsUnscaled ? unscaledDeltaTime : deltaTime;
        // Stays true when a step throws, so that a faulted routine is stopped and not resumed.
        var isFinished = true;
        isStepping = true;
        try
        {
            isFinished = IsWaitOver() && !RunToNextWait();
        }
        catch (Exception fault) when (Faults.Absorb(fault))
        {
        }
        finally
        {
            isStepping = false;
            if (isFinished || !IsRunning)
                Stop();
        }
    }

    /// <summary>
    /// A default wait has no target and zero seconds, so the first Step passes at once, even with a
    /// delta of 0.
    /// </summary>
    private bool IsWaitOver() => wait.Target switch
    {
        Task task => task.IsCompleted,
        Routine other => !other.IsRunning,
        Func<bool> condition => condition(),
        _ => secondsLeft <= Tolerance,
    };

    private bool RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (steps.Current.Target is IEnumerator<Wait> inner)
            {
                // The loop goes on with the inner steps at once, so nesting costs no frame.
                calls.Push(inner);
            }
            else
            {
                wait = steps.Current;
                secondsLeft = wait.Duration;
                return true;
            }
        }

        return false;
    }
}
