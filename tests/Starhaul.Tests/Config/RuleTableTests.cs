/*
 * Checks how RuleTable turns JSON into rows. Damage that makes a table unusable throws a
 * StartupException naming the table, while an unknown kind in a row is logged and the row kept. A
 * TestHost exists for each test and collects the log lines that the tests count.
 */
using Starhaul.Game.Config;

namespace Starhaul.Tests.Config;

public sealed class RuleTableTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The cases are cut-off JSON, a null table, a null row, text in a number field, and a material
    /// id that isn't a number.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"level": "high"}]""")]
    [InlineData("""[{"level": 2, "materials": "(a,2)"}]""")]
    public void A_malformed_table_stops_the_start_and_is_named(string json) =>
        Assert.Contains("weapons", Assert.Throws<StartupException>(() => RuleTable.Parse<WeaponConfig>("weapons", json)).Message);

    [Fact]
    public void A_missing_table_stops_the_start_and_is_named() =>
        Assert.Contains("lost_list", Assert.Throws<StartupException>(() => RuleTable.Load<ItemConfig>("lost")).Message);

    [Fact]
    public void A_row_of_an_unknown_kind_is_kept_and_logged()
    {
        var rows = RuleTable.Parse<ItemConfig>("items", """[{"itemType": " 武器 ", "cellType": "c11"}, {"itemType": "16"}, {}]""");

        // Spaces around a name are trimmed. The text "16" and the absent kind both end as 无, and
        // the row count stays at three.
        Assert.Equal([ItemType.武器, ItemType.无, ItemType.无], rows.Select(row => row.itemType));
        Assert.Equal(CellType.c11, rows[0].cellType);
        Assert.Equal(2, host.LogLines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void Compact_texts_are_unpacked()
    {
        var landform = RuleTable.Parse<LandformConfig>(
            "landforms", """[{"outputItemTypeWeights": "(金属,5)(金属,3)", "guardianIds": "3, 4,x,6"}]""")[0];
        var task = RuleTable.Parse<TaskConfig>(
            "tasks", """[{"taskType": "combinedTask", "combinedTaskContent": "(bringOutTargetItem,1,2)(none,1)"}]""")[0];

        // A repeated key keeps both entries, so the pairs form a list and not a dictionary.
        Assert.Equal([("金属", 5), ("金属", 3)], landform.outputItemTypeWeightList);
        // Reading stops at the first id that isn't a number: x ends the list, and the valid 6
        // after it is lost.
        Assert.Equal([3, 4], landform.guardianIdList);
        // The part of kind none is dropped, and the arguments stay text.
        Assert.Equal([new CombinedTaskConfig(TaskType.bringOutTargetItem, "1", "2")], task.combinedTaskConfigs);
    }
}
