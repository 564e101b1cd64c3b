namespace Starhaul.Game.Config;

/// <summary>A row of the landform table: one kind of terrain and what lies on it.</summary>
public sealed class LandformConfig : ITableRow
{
    public string landformName = "";
    public int landformId;
    public string? outputItemTypeWeights;
    public string? guardianIds;

    /// <summary>The guardians that may defend this landform; any of them when empty.</summary>
    public List<int> guardianIdList = [];

    public string assetName = "";
    public string roomAssetName = "";

    /// <summary>The names of the item kinds found here, with their weights.</summary>
    public List<(string Key, int Value)> outputItemTypeWeightList = [];

    public void Init()
    {
        outputItemTypeWeightList = ParseToDictionary.ParseToList<string, int>(outputItemTypeWeights);
        guardianIdList = [.. (guardianIds ?? "").Split(',').TakeWhile(id => int.TryParse(id, out _)).Select(int.Parse)];
    }
}
