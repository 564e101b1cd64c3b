namespace Starhaul.Engine;

/// <summary>Steps routines in the order that they were started. A scene has one; a simulation may run its own.</summary>
public sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public bool IsAwaitingTask => routines.Exists(static routine => routine.AwaitedTask is { IsCompleted: false });

    /// <summary>The unfinished tasks that routines are waiting for.</summary>
    public IEnumerable<Task> AwaitedTasks => routines.Select(routine => routine.AwaitedTask).OfType<Task>().Where(task => !task.IsCompleted);

    /// <summary>Runs the routine up to its first wait before returning.</summary>
    public Routine Start(IEnumerator<Wait> steps, Node? owner = null)
    {
        var routine = new Routine(steps, owner);
        routines.Add(routine);
        routine.Step(0, 0);
        return routine;
    }

    public void Step(float deltaTime) => Step(deltaTime, deltaTime);

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        // Routines started during this step have had their turn already.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Step(deltaTime, unscaledDeltaTime);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Stops the routines of one owner, or all of them.</summary>
    public void StopAll(Node? owner = null)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (owner is null || routines[i].Owner == owner)
                routines[i].Stop();
        }
    }
}
