namespace Starhaul.Engine;

/// <summary>One uninterrupted stretch of game code: a frame, or the handling of one input event.</summary>
internal static class Turn
{
    private static readonly Queue<Action> AtEnd = new();
    private static int depth;

    public static void Begin() => depth++;

    public static void End()
    {
        if (--depth > 0)
            return;
        while (AtEnd.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception fault) when (Faults.Absorb(fault))
            {
            }
        }
    }

    public static void Defer(Action action)
    {
        if (depth == 0)
            action();
        else if (!AtEnd.Contains(action))
            AtEnd.Enqueue(action);
    }
}
