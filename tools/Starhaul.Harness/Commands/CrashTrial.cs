/*
 * Tests that a save survives the death of the process at any moment. The same command plays two
 * roles: the supervisor prepares a folder, then repeatedly starts a victim process on it, kills it
 * and loads what is left. The victim changes the game and saves in a loop, and announces on
 * standard output the fingerprint of the state before a save and a plain word after it. The
 * supervisor compares the fingerprint of the loaded game with the last state saved and the last
 * one begun. Anything else counts as a mixture and makes the exit code 1.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Kills a process again and again while it moves items and saves, and checks what each next start finds.</summary>
public static class CrashTrial
{
    /// <summary>
    /// Its presence turns the process into the victim; its value is the folder to play in.
    /// </summary>
    private const string VictimOption = "--victim";
    private const string Saving = "saving ";
    private const string Saved = "saved";
    private const int LongestLifeMilliseconds = 40;

    public static int Run(CommandLine arguments)
    {
        var kills = arguments.Option("--kills", 500);
        var seed = arguments.Option("--seed", 1);
        var victimFolder = arguments.Option(VictimOption);
        arguments.Rest(most: 0);
        return victimFolder is null ? Supervise(kills, seed) : MoveItemsUntilKilled(victimFolder, seed);
    }

    private static int Supervise(int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("starhaul-crash-");
        // The block disposes this game before the first victim opens the same folder.
        using (var game = new LoadedGame(seed, folder.FullName))
        {
            SampleSaves.MakeAdvanced();
            game.InOneFrame(game.SaveEverything);
        }

        var random = new Random(seed);
        var (completed, interrupted, mixed, inMidWrite) = (0, 0, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var (lastSaved, lastBegun) = StartAndKill(folder.FullName, random);
            // A "save.*" folder still there after the kill marks a write that was cut off. They
            // are counted before the folder is loaded again.
            inMidWrite += folder.GetDirectories("save.*").Length;

            using var game = new LoadedGame(seed, folder.FullName);
            // Any message from the host while loading counts as damage. The text can equal no
            // fingerprint, so such a kill ends up among the mixtures.
            var found = game.Host.Messages.Count == 0 ? Fingerprint(game) : "damaged files";
            // The order decides when both are equal: a victim killed between two saves has begun
            // nothing newer, and counts as completed. If the save was finished but "saved" was not
            // yet printed, the state matches lastBegun and counts as interrupted.
            if (found == lastSaved)
            {
                completed++;
            }
            else if (found == lastBegun)
            {
                interrupted++;
            }
            else
            {
                mixed++;
                Console.WriteLine($"Kill {kill}: loaded {found}, but {lastSaved} was saved and {lastBegun} begun.");
            }
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{kills} kills, {inMidWrite} of them in the middle of a write. The next start found");
        Console.WriteLine($"the last completed save {completed} times, the interrupted one {interrupted}, a mixture {mixed}.");
        return mixed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns the fingerprints of the last save that was confirmed and of the last one that was
    /// announced.
    /// </summary>
    private static (string LastSaved, string LastBegun) StartAndKill(string folder, Random random)
    {
        string[] arguments = [typeof(CrashTrial).Assembly.Location, "crash", VictimOption, folder, "--seed", $"{random.Next()}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

        // The first save shows that the victim is up and running.
        List<string> lines = [];
        while (lines.LastOrDefault() != Saved)
        {
            lines.Add(victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim ended by itself."));
        }

        // From 0 to 39 ms after the first save, so that the kill falls at varying points of the
        // loop.
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        victim.Kill();
        // Lines the victim wrote before its death are still in the pipe, and the newest of them
        // decide what the load may find.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine));
        victim.WaitForExit();
        // The line before the last "saved" belongs to the same save, so the victim must print
        // nothing between the two. From "saving A", "saved", "saving B" comes (A, B); without the
        // third line it is (A, A). The wait above guarantees one "saved".
        var (saved, begun) = (lines[lines.LastIndexOf(Saved) - 1], lines.Last(line => line.StartsWith(Saving)));
        return (saved[Saving.Length..], begun[Saving.Length..]);
    }

    private static int MoveItemsUntilKilled(string folder, int seed)
    {
        using var game = new LoadedGame(seed, folder);

        // A victim whose supervisor has gone must not run for ever.
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1);)
        {
            game.InOneFrame(() =>
            {
                MoveOneItem(game);
                // These two change on every turn, even when no item moves, so successive states
                // differ in several records and a blend of old and new can be told from both.
                game.Records.basicInformation.AddEnergyCoin(1);
                game.Records.gameProgressData.planetLevel++;
                // Printed before the save, so the supervisor knows the new state even if the kill
                // comes in the middle of writing it.
                Console.WriteLine(Saving + Fingerprint(game));
                game.SaveEverything();
            });
            Console.WriteLine(Saved);
        }

        // Reached only when nobody killed the victim within a minute, hence the failure code.
        return 1;
    }

    /// <summary>
    /// Takes the oldest mail in about half the turns when there is any, otherwise an item from a
    /// random grid. Source and target may be the same grid, and an empty source means no move.
    /// </summary>
    private static void MoveOneItem(LoadedGame game)
    {
        var grids = Grids(game);
        var target = Pick(grids);
        var mails = game.Records.mailDataList.mailDataList;
        if (mails.Count > 0 && Rng.Value < 0.5f)
        {
            var mail = mails[0];
            mails.RemoveAt(0);
            game.State.AddOrMail(target, mail.targetId, mail.itemEntityData!);
        }
        else if (Pick(grids) is { itemStoreDatas.Count: > 0 } source)
        {
            var item = Pick(source.itemStoreDatas);
            source.RemoveItem(item);
            game.State.AddOrMail(target, item.itemId, item.itemEntityData);
        }
    }

    // A start packs the grids anew, so what counts is which grid holds an item, not at which cell.
    private static string Fingerprint(LoadedGame game)
    {
        // Sorting the items' JSON within a grid removes their order, while the grids keep theirs.
        // Moving an item to another grid therefore changes the result; moving it within one does
        // not.
        var contents =
            Grids(game).Select(grid => grid.itemStoreDatas.Select(item => RecordJson.Write(item.itemEntityData)).Order());
        var state = RecordJson.Write(new object[]
        {
            contents, game.Records.mailDataList, game.Records.basicInformation, game.Records.gameProgressData,
        });
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
    }

    private static ItemGridEntity[] Grids(LoadedGame game) =>
        [game.State.warehouseItemGridEntity, game.State.backpackItemGridEntity, game.State.safeBoxItemGridEntity];

    /// <summary>
    /// The list must not be empty: the callers pass the three grids, or items whose count they have
    /// checked.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
