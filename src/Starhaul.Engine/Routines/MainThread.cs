using System.Collections.Concurrent;

namespace Starhaul.Engine;

/// <summary>Brings awaited tasks and calls from other threads back to the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the calls that were posted before this one.</summary>
    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var call); count--)
        {
            try
            {
                call.Callback(call.State);
            }
            catch (Exception fault) when (Faults.Absorb(fault))
            {
            }
        }
    }
}
