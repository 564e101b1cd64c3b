/*
 * Answers what a remould at one level needs and whether it is at hand. The struct stores only the
 * level; the rest is read from the player's state and the configuration at each access, so a value
 * kept across a purchase shows the new stock.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Base;

/// <summary>What a remould of one level takes, as the warehouse and the biological centre stand now. Level 0 is none.</summary>
public readonly record struct GeneSupplies(int Level)
{
    public const int LowestLevel = HeroConfig.LowestGeneLevel;
    public const int HighestLevel = HeroConfig.HighestGeneLevel;

    public static bool NeedsVirus => FacilityData.GetIsParseGeneNeedVirus(CentreLevel);

    public static int FreeRerolls => FacilityData.GetReParseGeneCount(CentreLevel);

    public bool IsChosen => Level >= LowestLevel;

    public bool IsUnlocked => Level <= FacilityData.GetCanParseGeneMaxQuality(CentreLevel);

    public string Numeral => NumberFormat.GetNumberLomanString(Level);

    public ItemConfig Gene => DataConfigManager.Instance.GetGeneItemConfig(Level)!;

    /// <summary>
    /// The null-forgiving mark relies on the level having an item; check IsChosen before using Gene
    /// or Virus.
    /// </summary>
    public ItemConfig Virus => DataConfigManager.Instance.GetVirusItemConfig(Level)!;

    public bool LacksGene => !IsInStock(Gene);

    /// <summary>
    /// Stock is checked only if the centre's level still demands a virus.
    /// </summary>
    public bool LacksVirus => NeedsVirus && !IsInStock(Virus);

    public int VirusPrice => GameDataStorage.Instance.GetBuyItemPrice(Virus.price);

    private static int CentreLevel => LocalStorage.Instance.facilityData.GetFacilityLevel(FacilityType.biologicalCenter);

    private static bool IsInStock(ItemConfig item) =>
        GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(item.itemId) > 0;
}
