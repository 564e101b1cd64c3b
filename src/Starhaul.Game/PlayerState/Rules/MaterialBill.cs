using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

public enum PayWay
{
    /// <summary>Buys everything that can be bought and spares the warehouse.</summary>
    Coins,

    /// <summary>Uses up the warehouse's stock and buys only what is lacking.</summary>
    Stock,
}

/// <summary>One line of a bill. What is <paramref name="StockOnly"/> has no price: it has to be in the warehouse.</summary>
public readonly record struct Material(int ItemId, int Need, bool StockOnly)
{
    /// <summary>The part of the need that the warehouse covers.</summary>
    public int Have => Math.Min(Need, GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(ItemId));

    public bool IsShort => Have < Need;
}

/// <summary>The materials that something takes, and the two ways to pay for them.</summary>
public sealed class MaterialBill
{
    private MaterialBill(Dictionary<int, int> counts, Func<int, bool> isStockOnly) =>
        Materials = [.. counts.Select(pair => new Material(pair.Key, pair.Value, isStockOnly(pair.Key)))];

    public IReadOnlyList<Material> Materials { get; }

    /// <summary>Whether the warehouse holds all that coins cannot buy.</summary>
    public bool IsReady => !Materials.Any(material => material is { StockOnly: true, IsShort: true });

    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <summary>For a facility's level: its not-for-sale materials must have been found.</summary>
    public static MaterialBill ForFacility(FacilityType facilityType, int level) => new(
        LocalStorage.Instance.facilityData.GetFacilityLevelUpMaterials(facilityType, level), id => Game.IsItemNotForSale(id));

    /// <summary>For a piece of equipment: every material has a price.</summary>
    public static MaterialBill ForEquipment(WarShipSlot slot) => new(slot.GetMaterialsDict() ?? [], _ => false);

    public int Cost(PayWay way) => Materials.Sum(material => (material.Need - Taken(material, way)) * UnitPrice(material));

    /// <summary>Takes the coins and the materials, or takes nothing and says what is lacking. The caller saves.</summary>
    public bool TryPay(PayWay way)
    {
        if (!IsReady)
            return Refuse("库存不足");
        if (!LocalStorage.Instance.basicInformation.ConsumeEnergyCoin(Cost(way)))
            return Refuse("能量币不足");

        foreach (var material in Materials)
        {
            for (var count = Taken(material, way); count > 0; count--)
                Game.warehouseItemGridEntity.RemoveFirstFoundItem(material.ItemId);
        }

        return true;
    }

    private static int Taken(Material material, PayWay way) => way == PayWay.Stock || material.StockOnly ? material.Have : 0;

    private static int UnitPrice(Material material) =>
        material.StockOnly ? 0 : Game.GetBuyItemPrice(DataConfigManager.Instance.GetItemConfig(material.ItemId)?.price ?? 0);

    private static bool Refuse(string reason)
    {
        Feedback.Current.Toast(reason);
        return false;
    }
}
