using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>What the search screen costs while everything on it turns.</summary>
public static class SearchBenchmarks
{
    [Benchmark]
    public static void Search(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced().LandInPeace(planetLevel: 7);
        var screen = MainCanvas.Instance.searchPanel;
        bench.CheckFrames("moving between landforms", player.Scene, maxRatio: 2, eachFrame: screen.KeepDirctionMove);
    }
}
