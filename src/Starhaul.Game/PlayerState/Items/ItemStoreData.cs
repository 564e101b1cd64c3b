using System.Text.Json.Serialization;
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>An item at its place in a grid.</summary>
public sealed class ItemStoreData
{
    public int itemId;
    public int indexX;
    public int indexY;

    /// <summary>False while the item still lies hidden among loot.</summary>
    public bool isSearched = true;

    public float searchProgress;

    /// <summary>The advanced drop rate raised this item's quality.</summary>
    public bool isAdvancedrop;

    public ItemEntityData itemEntityData = new();

    /// <summary>The top-left cell of the footprint.</summary>
    [JsonIgnore]
    public GridIndex Position => new(indexX, indexY);

    [JsonIgnore]
    public ItemConfig? Config => DataConfigManager.Instance.GetItemConfig(itemId);

    public void RetsetSearchState() => (isSearched, searchProgress) = (false, 0);

    public void CompleteSearch() => (isSearched, searchProgress) = (true, 1);
}
