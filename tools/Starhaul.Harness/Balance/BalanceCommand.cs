using Starhaul.Game.Config;

namespace Starhaul.Harness;

/// <summary>Measures how the shipped tables play. A miss is mended in the tables, never in the rules.</summary>
public static class BalanceCommand
{
    public static int Run(CommandLine arguments)
    {
        using var host = new TestHost(arguments.Option("--seed", 1));
        arguments.Rest(most: 0);
        new DataConfigManager().LoadAllDataConfig();

        var report = new BalanceReport(Console.Out);
        new FightBalance(report).Run();
        new EconomyBalance(report).Run();
        report.Heading(report.Misses == 0 ? "Every target is met." : $"Targets missed: {report.Misses}");
        return report.Misses == 0 ? 0 : 1;
    }
}
