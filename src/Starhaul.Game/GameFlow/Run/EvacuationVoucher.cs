using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>The item that buys a run's way home, and the promise that one turns up by the fifth planet.</summary>
public static class EvacuationVoucher
{
    private const int Quality = 3;
    private const int GuaranteedPlanet = 5;

    /// <summary>The voucher of the day; without the backend, any common find.</summary>
    public static int RandomEvacuateItem()
    {
        var tables = DataConfigManager.Instance;
        if (Entitlements.Current.DailyVoucherId is { } daily && tables.GetItemConfig(daily) is not null)
        {
            return daily;
        }

        var finds = tables.itemConfigs.FindAll(item =>
            item is { quality: Quality, IsEquipment: false, itemType: not ItemType.资料 });
        return Draw.OneOf(finds).itemId;
    }

    public static bool IsCertainOnNextPlanet(GameManager run) => run.withoutVoucherPlanetCount == GuaranteedPlanet - 1;

    /// <summary>Counts the planet just entered. Once a voucher has been in reach, the promise is kept for good.</summary>
    public static void Guarantee(GameManager run)
    {
        if (run.withoutVoucherPlanetCount >= GuaranteedPlanet)
        {
            return;
        }

        var landforms = GameDataStorage.Instance.planet.landformDataList;
        if (landforms.Exists(landform => landform.outputItemGridEntity.GetItemCount(run.evacuateItemId) > 0))
        {
            run.withoutVoucherPlanetCount = GuaranteedPlanet + 1;
        }
        else if (++run.withoutVoucherPlanetCount == GuaranteedPlanet)
        {
            HideOnNextLandform(run.evacuateItemId);
        }
    }

    /// <summary>Hides a voucher among the loot of the landform after the ship's, pushing other finds out if it has to.</summary>
    public static void HideOnNextLandform(int voucherId)
    {
        if (DataConfigManager.Instance.GetItemConfig(voucherId) is not { } voucher)
        {
            Feedback.Current.Toast("凭证信息出错");
            return;
        }

        var planet = GameDataStorage.Instance.planet;
        var grid = planet.GetLandformData(planet.currentLandformIndex + 1)!.outputItemGridEntity;
        while (LootGenerator.Hide(grid, voucher) is null && grid.RemoveItem(grid.itemStoreDatas.FirstOrDefault()))
        {
        }
    }
}
