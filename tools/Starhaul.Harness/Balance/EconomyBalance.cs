/*
 * Prints loot first, then the cost of facility levels and of equipment levels, all converted to
 * item prices from the loaded tables. Only the loot is held to a target; the cost tables are there
 * to be read beside it and never add a miss. The tables must be loaded before Run.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Sets what a planet yields beside what progress costs, so that the climb can be judged. All in table prices.</summary>
internal sealed class EconomyBalance(BalanceReport report)
{
    /// <summary>
    /// Planets generated for each level. Fewer would make the means noisier, and a chance dip below
    /// the previous level counts as a miss.
    /// </summary>
    private const int Planets = 4000;
    private const int TopPlanetLevel = 20;
    private const int RichestPlanetLevel = 18;

    private static DataConfigManager Tables => DataConfigManager.Instance;

    public void Run()
    {
        Loot();
        report.Heading("Materials for each facility level, from level 2");
        foreach (var facility in Tables.facilityConfigs.GroupBy(row => row.facilityType))
            report.Line([.. facility.Select(row => Coins(Value(row.materialsDict))), $"{facility.Key}"]);

        report.Heading("Price of each equipment level from level 2, then of its materials");
        foreach (var line in Enum.GetValues<EquipmentType>().Where(type => type != EquipmentType.none))
        {
            // Level 1 is left out, so the first price and the first materials figure in the row
            // both belong to level 2.
            var rows = Tables.GetEquipmentConfigs(line).Where(row => row.level > 1).ToList();
            var prices = rows.Select(row => Coins(Price(row.itemId)));
            report.Line([.. prices, .. rows.Select(row => Coins(Value(row.materialsDict))), $"{line}"]);
        }
    }

    /// <summary>
    /// Divides by 1000 and rounds to a whole number, so 12,400 prints as 12K.
    /// </summary>
    private static string Coins(double amount) => $"{amount / 1000:N0}K";

    /// <summary>
    /// An item without a config row counts as 0 instead of stopping the report.
    /// </summary>
    private static int Price(int itemId) => Tables.GetItemConfig(itemId)?.price ?? 0;

    private static int Value(Dictionary<int, int> materials) => materials.Sum(pair => Price(pair.Key) * pair.Value);

    private static int Value(Planet planet) => planet.landformDataList
        .SelectMany(landform => landform.outputItemGridEntity.itemStoreDatas).Sum(item => Price(item.itemId));

    private void Loot()
    {
        report.Heading($"Mean loot of a planet, key rooms aside (rises up to level {RichestPlanetLevel})");
        // Starting at 0 gives level 1 no earlier mean to beat.
        var previous = 0.0;
        for (var level = 1; level <= TopPlanetLevel; level++)
        {
            var mean = Enumerable.Range(0, Planets)
                .Average(_ => Value(PlanetGenerator.GeneratePlanet(level, hasGuardians: false))) / 1000;
            // Up to level 18 the minimum is the previous level's unrounded mean, and an equal mean
            // passes. Levels 19 and 20 are compared with 0, so their loot may fall.
            report.Line($"{level}", report.Within(mean, level <= RichestPlanetLevel ? previous : 0, double.MaxValue, "K"));
            previous = mean;
        }
    }
}
