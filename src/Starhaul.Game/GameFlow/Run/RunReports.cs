using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>What a run exchanges with the backend: ships that serve as opponents, and records for the rank list.</summary>
internal static class RunReports
{
    public static void OnArrival(int planetLevel)
    {
        // PENDING
    }

    public static void OnInvasion()
    {
        // PENDING
    }
}
