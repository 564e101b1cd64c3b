/*
 * Checks what loading, cloud unpacking and saving do with records whose values are out of bounds.
 * The constructor writes a full set of saves. Most tests then rewrite one record through Craft,
 * restart the game and compare files, messages and state. A refused record is kept under a
 * .damaged name and replaced by its spare, or by new values when the spare is bad too, while an
 * accepted one is copied to its spare. WholeState has to be read before the restart, since it is
 * the yardstick for the state afterwards.
 */
using System.Text.Json.Nodes;
using Starhaul.Game;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.PlayerState;

/// <summary>Files that decrypt and parse, but hold values that the game cannot run on.</summary>
public sealed class SoundRecordTests : IDisposable
{
    private readonly LoadedGame game = new();

    public SoundRecordTests()
    {
        // The game field is created before this body runs, so the sample progress goes into a
        // loaded game and is then saved to give the tests files to damage.
        SampleSaves.MakeAdvanced();
        game.Records.SaveAllData();
        game.Records.SaveCommonLevelData();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The changes of a row go into one record together, since moving an item takes both indexX and
    /// indexY. Read beside the rows that are kept further down, these show where the limits lie:
    /// warehouseLevel 1000 is refused but 11 is kept, so the upper bound is somewhere between them.
    /// </summary>
    [Theory]
    [InlineData("basicInformation", "energyCoin=-5")]
    [InlineData("basicInformation", "energyCoin=-2147483648")]
    [InlineData("basicInformation", "renameCount=-1")]
    [InlineData("facilityData", "warehouseLevel=-3")]
    [InlineData("facilityData", "warehouseLevel=99999999")]
    [InlineData("facilityData", "warehouseLevel=1000")]
    [InlineData("facilityData", "housingLevel=0")]
    [InlineData("researchData", "laserLevel=0")]
    [InlineData("researchData", "plasmaValue=-1")]
    [InlineData("privilegeData", "basicPrivilegeLevel=-1")]
    [InlineData("privilegeData", "basicPrivilegeValue=-7")]
    [InlineData("commonLevelData", "keyCardCaseLevel=0")]
    [InlineData("collectionDataList", "collectionDataList.0.level=-1")]
    [InlineData("keyCardCaseItemGridEntity", "itemStoreDatas.1.indexX=0", "itemStoreDatas.1.indexY=0")]
    [InlineData("safeBoxItemGridEntity", "itemStoreDatas.0.indexX=100", "itemStoreDatas.0.indexY=-3")]
    [InlineData("warehouseItemGridEntity", "itemStoreDatas.0.indexX=6")]
    [InlineData("warehouseItemGridEntity", "cellMap.6.14=9")]
    [InlineData("backpackItemGridEntity", "cellMap.0.0=-1")]
    [InlineData("backpackItemGridEntity", "cellMap.0.0=0")]
    [InlineData("backpackItemGridEntity", "widthCellCount=0")]
    public void ARecordThatIsNotSoundIsSetAsideAndItsSpareTakesItsPlace(string record, params string[] changes)
    {
        var before = WholeState();
        // Held as encrypted text, so the checks at the end demand the very same text in the spare
        // and the restored record, not just equal values.
        var spare = File.ReadAllText(PathOf($"spare/{record}.json"));
        var damage = Craft(record, changes);

        game.Restart();

        Assert.Equal(before, WholeState());
        Assert.Contains("已从备份恢复", Assert.Single(game.Host.Messages));
        Assert.Equal(damage, File.ReadAllText(PathOf($"{record}.json.damaged")));
        Assert.Equal(spare, File.ReadAllText(PathOf($"spare/{record}.json")));
        Assert.Equal(spare, File.ReadAllText(PathOf($"{record}.json")));
    }

    /// <summary>
    /// The expected fragments are compact JSON without a space after the colon. The comma behind
    /// warehouseLevel keeps 10 or 11 from passing as 1.
    /// </summary>
    [Theory]
    [InlineData("basicInformation", "\"energyCoin\":500000", "energyCoin=-5")]
    [InlineData("facilityData", "\"warehouseLevel\":1,", "warehouseLevel=-3")]
    [InlineData("keyCardCaseItemGridEntity", "\"itemStoreDatas\":[]", "itemStoreDatas.1.indexX=0", "itemStoreDatas.1.indexY=0")]
    public void WithoutASoundSpareTheRecordStartsAnew(string record, string expected, params string[] changes)
    {
        var damage = Craft(record, changes);
        // With the same damage in both places there is nothing to restore from, so new values must
        // reach the record and the spare alike.
        File.WriteAllText(PathOf($"spare/{record}.json"), damage);

        game.Restart();

        Assert.Contains("已重置", Assert.Single(game.Host.Messages));
        Assert.Contains(expected, JsonOf(record));
        Assert.Contains(expected, JsonOf($"spare/{record}"));
    }

    [Theory]
    [InlineData("facilityData", "warehouseLevel=11")]
    [InlineData("privilegeData", "basicPrivilegeLevel=9")]
    [InlineData("commonLevelData", "keyCardCaseLevel=12")]
    [InlineData("basicInformation", "energyCoin=2147483647")]
    [InlineData("safeBoxItemGridEntity", "itemStoreDatas.0.itemId=99999")]
    [InlineData("backpackItemGridEntity", "cellMap.3.11=1")]
    public void AnUnusualValueThatTheGameCanRunOnIsKept(string record, params string[] changes)
    {
        var json = AesEncryption.Decrypt(Craft(record, changes));

        game.Restart();

        Assert.Empty(game.Host.Messages);
        // The spare held the old values until the restart, so finding the crafted JSON there
        // proves that the load accepted the record and refreshed its spare.
        Assert.Equal(json, JsonOf($"spare/{record}"));
    }

    [Fact]
    public void ACloudBundleWithARecordThatIsNotSoundReplacesNothing()
    {
        game.Records.PackCloudArchiveData();
        // The bundle has a space after the colon, unlike the single records. If the fragment did
        // not match, Replace would change nothing and the bundle would stay sound.
        var text = JsonOf(CloudArchiveData.FileName).Replace("\"energyCoin\": 8640000", "\"energyCoin\": -5");
        File.WriteAllText(PathOf(CloudArchiveData.FileName), AesEncryption.Encrypt(text));
        var before = WholeState();

        Assert.False(game.Records.UnPackCloudArchiveData());
        Assert.Equal(before, WholeState());
    }

    [Fact]
    public void ARecordThatPlayGotWrongIsSavedWithoutReplacingItsSpare()
    {
        var spare = File.ReadAllText(PathOf("spare/basicInformation.json"));
        game.Records.basicInformation.energyCoin = -1;
        game.Records.SaveAllData();
        // Flush comes before the files are read, so that the save is on disk when the record and
        // its spare are compared.
        game.Records.Flush();

        Assert.Contains("-1", JsonOf("basicInformation"));
        Assert.Equal(spare, File.ReadAllText(PathOf("spare/basicInformation.json")));
    }

    private static string PathOf(string name) => Host.Data.PathOf(name);

    /// <summary>
    /// Takes names with or without the extension, because record names come bare while a file name
    /// constant may carry it.
    /// </summary>
    private static string JsonOf(string name) =>
        AesEncryption.Decrypt(File.ReadAllText(PathOf(name.EndsWith(".json") ? name : name + ".json")));

    /// <summary>Changes the record's file as another program might, each change a path of members and a JSON value.</summary>
    internal static string Craft(string record, string[] changes)
    {
        var json = JsonNode.Parse(JsonOf(record))!;
        foreach (var change in changes)
        {
            var (path, value) = (change[..change.IndexOf('=')].Split('.'), change[(change.IndexOf('=') + 1)..]);
            // Walks to the parent of the last step, reading a numeric step as an array index and
            // other steps as member names. For "cellMap.6.14=9" the parent is column 6 of cellMap,
            // and its entry 14 becomes 9.
            var parent = path[..^1].Aggregate(json, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
            if (int.TryParse(path[^1], out var index))
            {
                parent[index] = JsonNode.Parse(value);
            }
            else
            {
                // Assigning to a member that does not exist adds it, so a misspelt last step would
                // leave the real value untouched.
                parent[path[^1]] = JsonNode.Parse(value);
            }
        }

        var text = AesEncryption.Encrypt(json.ToJsonString());
        File.WriteAllText(PathOf($"{record}.json"), text);
        return text;
    }

    private string WholeState()
    {
        // Both grids are regenerated first, so that the captured text reflects them as they stand
        // now.
        game.State.ReGenerateWarehouseItemGridEntity();
        game.State.ReGenerateBackpackItemGridEntity();
        return RecordJson.Write(CloudArchiveData.Capture(game.Records, game.State));
    }
}
