namespace Starhaul.Harness;

/// <summary>What the base costs at its busiest: every facility complete and a full crew about.</summary>
public static class BaseBenchmarks
{
    [Benchmark]
    public static void BaseWithCrew(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced().CompleteBase();
        bench.CheckFrames("the main menu with a full crew", player.Wait(4).Scene, maxRatio: 2, checksGarbage: true);
        bench.CheckFrames("the base with a full crew walking", player.Click("基地").Wait(4).Scene, maxRatio: 2, checksGarbage: true);
    }
}
