using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Base;

namespace Starhaul.Harness;

/// <summary>What the base costs at its busiest: a full crew about, and its longest list in motion.</summary>
public static class BaseBenchmarks
{
    [Benchmark]
    public static void BaseWithCrew(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced().CompleteBase();

        // Until everyone has talked and walked both ways, so that no picture is shown for the first time.
        for (var seconds = 0f; seconds < 60; seconds += HeadlessPlayer.FrameSeconds)
            bench.Frame(player.Scene);

        bench.CheckFrames("the main menu with a full crew", player.Scene, maxRatio: 2, checksGarbage: true);
        bench.CheckFrames("the base with a full crew walking", player.Click("基地").Wait(4).Scene, maxRatio: 2, checksGarbage: true);
    }

    [Benchmark]
    public static void Market(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced().Enter(GameState.interstellarAlliance);
        var list = player.Find<MacketDialog>().OfType<ScrollView>().Single();

        // Once through first: a picture is read and rasterised when it is first seen, and never again.
        while (list.ScrollY < list.MaxScrollY)
        {
            list.ScrollY += list.Size.Y;
            bench.Frame(player.Scene);
        }

        bench.CheckFrames(
            "the market list scrolling", player.Scene, maxRatio: 2, checksGarbage: true,
            eachFrame: () => list.ScrollY = (list.ScrollY + 37) % list.MaxScrollY);
    }
}
