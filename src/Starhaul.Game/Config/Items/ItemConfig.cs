using System.Text.Json.Serialization;

namespace Starhaul.Game.Config;

/// <summary>A row of the item table: one kind of item.</summary>
public sealed class ItemConfig : ITableRow
{
    public string itemName = "";
    public int itemId;

    /// <summary>The byname that opens the item's information text.</summary>
    public string itemName2 = "";

    public int quality;
    public CellType cellType;
    public bool isNotForSale;
    public int price;
    public int advancedEnergyCoin;
    public float weight;
    public string description = "";

    [JsonIgnore]
    public ItemType itemType;

    /// <summary>For equipment, its row in its own table; for a key, the landform whose room it opens.</summary>
    public int correlativeId;

    public string assetName = "";
    public string searchedSoundSrc = "";
    public bool isFloatingWhileExhibition;

    public bool IsEquipment => itemType is ItemType.武器 or ItemType.主引擎 or ItemType.副引擎 or ItemType.护盾;

    /// <summary>The name as markup, in the colour of its quality.</summary>
    public string ColoredName => StringSetting.SetStringColorByQuality(itemName, quality);

    [JsonInclude, JsonPropertyName("itemType")]
    private string? ItemTypeName { get; set; }

    public void Init() => itemType = EnumExtensions.ParseName<ItemType>(ItemTypeName);
}
