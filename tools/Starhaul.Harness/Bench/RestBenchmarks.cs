using Starhaul.Game.GameFlow;

namespace Starhaul.Harness;

/// <summary>
/// What a screen costs with nothing moving on it: once it has settled, the window draws no frame at all. Screens with
/// walking crew, a hovering ship, items afloat in the showcase, a rolling sky, a pulsing slot or a tutorial pointer are
/// animated, and left out.
/// </summary>
public static class RestBenchmarks
{
    private const float SettleSeconds = 6;
    private const float RestSeconds = 10;

    [Benchmark]
    public static void Rest(Bench bench)
    {
        using (var player = new HeadlessPlayer())
            CheckRest(bench, "the login screen", player);
        using (var player = HeadlessPlayer.AtMainMenu())
            CheckRest(bench, "the main menu of a new player", player);

        using var advanced = HeadlessPlayer.Advanced();
        foreach (var state in (GameState[])[GameState.research, GameState.interstellarAlliance, GameState.macket, GameState.warehouse])
            CheckRest(bench, $"{state}", advanced.Enter(state));
    }

    private static void CheckRest(Bench bench, string screen, HeadlessPlayer player)
    {
        CountDrawnFrames(bench, player, SettleSeconds);
        bench.Check($"{screen} at rest, frames drawn in {RestSeconds:0} s", CountDrawnFrames(bench, player, RestSeconds), 0, "");
    }

    /// <summary>Runs frames as the window does, drawing only those that differ from the last.</summary>
    private static int CountDrawnFrames(Bench bench, HeadlessPlayer player, float seconds)
    {
        var drawn = 0;
        for (var frames = MathF.Round(seconds / HeadlessPlayer.FrameSeconds); frames > 0; frames--)
        {
            if (player.Frame().Scene.NeedsRedraw)
            {
                bench.Draw(player.Scene);
                drawn++;
            }
        }

        return drawn;
    }
}
