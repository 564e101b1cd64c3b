/*
 * Nodes compares the node tree with the same picture drawn bare, and Reopening times the switch to
 * each listed screen and then the garbage it makes while shown. Both report through the Bench they
 * are given.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Harness;

/// <summary>What the engine and the screen framework cost by themselves.</summary>
public static class EngineBenchmarks
{
    /// <summary>
    /// Just under one frame at 60 frames a second.
    /// </summary>
    private const double FrameMilliseconds = 16;

    [Benchmark]
    public static void Nodes(Bench bench)
    {
        using var scene = bench.Bare.BuildFromNodes();
        bench.CheckFrames("the bare scene from nodes", scene, maxRatio: 1.3, checksGarbage: true);
    }

    [Benchmark]
    public static void Reopening(Bench bench)
    {
        GameState[] states =
        [
            GameState.chooseFacility, GameState.research, GameState.boatMan, GameState.interstellarAlliance, GameState.collection,
            GameState.macket, GameState.warehouse, GameState.chooseEquipment, GameState.chooseBoatMan, GameState.chooseSkill,
            GameState.simulateBattle,
        ];
        using var player = HeadlessPlayer.Advanced();
        foreach (var state in states)
        {
            // Going back to the main menu is untimed, so each try measures only the way in. The
            // median keeps a slow first opening from deciding the figure.
            var milliseconds = Bench.Milliseconds(() => Open(state), prepare: () => Open(GameState.mainMenu));
            bench.Check($"opening {state} again", milliseconds, FrameMilliseconds, "ms");
            // The last try ended with this state open, so these frames show the screen itself.
            bench.Check($"resting in {state}, garbage a frame", bench.Frames(player.Scene).Bytes, 1024, "B");
        }

        // Draws a frame as well, so that the update, layout and first draw of the new screen are
        // part of the time.
        void Open(GameState state)
        {
            GameManager.Instance.EnterGameStage(state);
            bench.Frame(player.Scene);
        }
    }
}
