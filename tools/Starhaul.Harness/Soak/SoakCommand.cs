/*
 * Plays a new SoakGame for each seed in two halves and weighs the managed heap after each. An
 * exception of any kind, from a failed check or from the game itself, ends the whole run with exit
 * code 1, after printing the last actions and a command that replays the seed. When all seeds
 * pass, it lists the game states reached and not reached and returns 0.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Harness;

/// <summary>Lets random players loose on the game, one for each seed, and stops at the first thing that goes wrong.</summary>
public static class SoakCommand
{
    /// <summary>
    /// Counted from midway to the end, so what the first half loads and keeps is not held against
    /// the game.
    /// </summary>
    private const double MostGrowthMegabytes = 40;

    public static int Run(CommandLine arguments)
    {
        var (actions, firstSeed, seeds) = (arguments.Option("--actions", 2000), arguments.Option("--seed", 1), arguments.Option("--seeds", 1));
        var shot = arguments.Option("--shot");
        arguments.Rest(most: 0);

        HashSet<GameState> reached = [];
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            using var game = new SoakGame(seed);
            try
            {
                // The second half takes the remainder: 2001 actions are split into 1000 and 1001.
                var (midway, end) = (PlayAndWeigh(game, actions / 2), PlayAndWeigh(game, actions - actions / 2));
                Console.WriteLine($"seed {seed} ({game.Kind}): {game.Summary}; heap {midway:0} MB midway, {end:0} MB at the end");
                if (end - midway > MostGrowthMegabytes)
                    throw new SoakFailure("Memory keeps growing.");
            }
            catch (Exception fault)
            {
                Console.WriteLine($"{fault}\nThe last actions:\n{string.Join('\n', game.LastActions)}");
                Console.WriteLine($"Replay it with: ./dev.sh soak --actions {actions} --seed {seed}");
                // The game is disposed only on leaving the loop body, so its screen can still be
                // captured here.
                if (shot is not null)
                    game.Player.Shot(shot);
                return 1;
            }

            reached.UnionWith(game.Reached);
        }

        Console.WriteLine($"Reached: {string.Join(", ", reached.Order())}");
        Console.WriteLine($"Not reached: {string.Join(", ", Enum.GetValues<GameState>().Except(reached))}");
        return 0;
    }

    /// <summary>
    /// Collects garbage first, so that only memory still in use is counted.
    /// </summary>
    private static double PlayAndWeigh(SoakGame game, int actions)
    {
        game.Play(actions);
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}

/// <summary>The game broke one of the promises that the soak watches.</summary>
public sealed class SoakFailure(string message) : Exception(message);
