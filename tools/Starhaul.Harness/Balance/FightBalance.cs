/*
 * Runs three sets of trial fights and passes their win shares and lengths through the report,
 * which counts the misses. Duel plays the fights and Contender supplies the ships; Share and
 * Lengths turn lists of duels into figures.
 */
namespace Starhaul.Harness;

/// <summary>Fights the shipped tables against each other and holds the results to their targets.</summary>
internal sealed class FightBalance(BalanceReport report)
{
    private const int TopLevel = 6;
    private const int TutorialFights = 400;
    private const int Rounds = 16;

    public void Run()
    {
        Tutorial();
        EqualLevels();
        OneLevelHigher();
    }

    /// <summary>
    /// Duels with both or neither ship on our side say nothing about the share and are dropped. For
    /// plasma, a plasma ship against another plasma ship is skipped, and 3 wins in the 4 remaining
    /// duels give 75. At least one duel must remain, or Average throws.
    /// </summary>
    private static double Share(IEnumerable<Duel> duels, Func<Contender, bool> isOurs) =>
        duels.Where(duel => isOurs(duel.Winner) != isOurs(duel.Loser)).Average(duel => isOurs(duel.Winner) ? 100.0 : 0);

    private void Tutorial()
    {
        report.Heading("The tutorial ship, left alone (wins at least 95%)");
        var tutorial = Contender.Tutorial();
        foreach (var enemy in Contender.Enemies(1))
        {
            // The query is lazy: the 400 fights run while Share goes through it, and going through
            // it again would fight them anew. The tutorial ship is always the own ship, so a fight
            // that runs out of time counts as its loss.
            var duels = Enumerable.Range(0, TutorialFights).Select(_ => Duel.Fight(tutorial, enemy, isOwnSteered: false));
            report.Line(report.Within(Share(duels, ship => ship == tutorial), 95, 100, "%"), $"against {enemy.Name}");
        }
    }

    private void EqualLevels()
    {
        report.Heading("Equal levels (median 10 to 30 s, longest 120 s; no type wins over 65% against the other types)");
        // These eleven headings must keep the order of the cells below: the level, two lengths for
        // each of two round robins, three weapons and three shields.
        report.Line(
            "level", "median", "longest", "enemies", "longest", "kinetic", "plasma", "laser", "gravity", "electro", "refract");
        for (var level = 1; level <= TopLevel; level++)
        {
            var (standard, enemies) = (Contender.Standard(level), Contender.Enemies(level));
            // Nine ships against the same nine over 16 rounds make 1296 duels, mirror matches
            // included. An even number of rounds gives each pairing both sides of the field
            // equally often.
            var duels = Duel.RoundRobin(standard, standard, Rounds);
            report.Line(
            [
                $"{level}",
                .. Lengths(duels),
                .. Lengths(Duel.RoundRobin(standard, enemies, Rounds)),
                .. Contender.WeaponTypes.Select(type => report.Within(Share(duels, ship => ship.Weapon == type), 0, 65, "%")),
                .. Contender.ShieldTypes.Select(type => report.Within(Share(duels, ship => ship.Shield == type), 0, 65, "%")),
            ]);
        }
    }

    private void OneLevelHigher()
    {
        report.Heading("One level higher (wins 65 to 95%)");
        for (var level = 2; level <= TopLevel; level++)
        {
            var duels = Duel.RoundRobin(Contender.Standard(level), Contender.Standard(level - 1), Rounds);
            // The two lists differ in level, so the level alone tells the sides apart and no duel
            // is dropped.
            var wins = Share(duels, ship => ship.Level == level);
            report.Line(report.Within(wins, 65, 95, "%"), $"level {level} against {level - 1}");
        }
    }

    private string[] Lengths(List<Duel> duels)
    {
        // Sorting serves both figures: the middle entry is the median (index 648 of 1296, the
        // upper of the two middle ones) and the last is the longest. A fight given up at 600 s
        // therefore shows as a miss of the 120 s limit.
        var seconds = duels.Select(duel => duel.Seconds).Order().ToList();
        return [report.Within(seconds[seconds.Count / 2], 10, 30, "s"), report.Within(seconds[^1], 0, 120, "s")];
    }
}
