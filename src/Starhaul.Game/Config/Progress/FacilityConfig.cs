using System.Text.Json.Serialization;

namespace Starhaul.Game.Config;

/// <summary>A row of the facility table: the materials that buy one level.</summary>
public sealed class FacilityConfig : ITableRow
{
    [JsonIgnore]
    public FacilityType facilityType;

    public int index;
    public int targetLevel;
    public string? materials;

    /// <summary>Item id to count.</summary>
    public Dictionary<int, int> materialsDict = [];

    [JsonInclude, JsonPropertyName("facilityType")]
    private string? FacilityTypeName { get; set; }

    public void Init()
    {
        facilityType = EnumExtensions.ParseName<FacilityType>(FacilityTypeName);
        materialsDict = ParseToDictionary.Parse<int, int>(materials);
    }
}
