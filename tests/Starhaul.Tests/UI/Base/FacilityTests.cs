/*
 * Checks the base screens: paying for facility levels in two ways, browsing facilities, the
 * wandering crew and the choice of a starting planet level. Tests set levels, coins and stock
 * directly, then click through a HeadlessPlayer and compare the balance and the warehouse with
 * sums worked out beforehand. Price and Stock supply the expected costs and the materials on hand.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class FacilityTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static LocalStorage Records => LocalStorage.Instance;

    private static ItemGridEntity Warehouse => GameDataStorage.Instance.warehouseItemGridEntity;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("way1", false)]
    [InlineData("way2", true)]
    public void ALevelIsPaidForEitherWayAndKept(string way, bool usesStock)
    {
        // Taken for target level 2 before the click. The first material is stocked one above its
        // need, the second with a single piece.
        var materials = Records.facilityData.GetFacilityLevelUpMaterials(FacilityType.warehouse, 2).ToList();
        var (plenty, scarce) = (materials[0], materials[1]);
        Stock(plenty.Key, plenty.Value + 1);
        Stock(scarce.Key, 1);
        // way2 uses the stock and buys what is short, while way1 buys the whole bill. With needs
        // of 3 and 4, way2 pays for 3 pieces of the second material and way1 for all 7.
        var cost = usesStock
            ? Price(scarce.Key, scarce.Value - 1)
            : Price(plenty.Key, plenty.Value) + Price(scarce.Key, scarce.Value);
        var coins = Records.basicInformation.energyCoin;

        player.Click("基地").Click("LevelUpBtn");
        // One piece more than needed is in stock, but the display stops at the need.
        Assert.True(player.Sees($"{plenty.Value}/{plenty.Value}"));
        Assert.True(player.Click(way).Sees("当前：Lv2"));

        player.Restart();
        Assert.Equal(2, Records.facilityData.warehouseLevel);
        Assert.Equal(coins - cost, Records.basicInformation.energyCoin);
        // way2 leaves the one surplus piece of the first material and none of the second. way1
        // leaves the stock as it was.
        Assert.Equal(
            usesStock ? (1, 0) : (plenty.Value + 1, 1), (Warehouse.GetItemCount(plenty.Key), Warehouse.GetItemCount(scarce.Key)));
    }

    [Fact]
    public void WhatIsNotForSaleMustBeInStockAtTheClickAndIsAlwaysTaken()
    {
        Records.facilityData.biologicalCenterLevel = 6;
        var bill = MaterialBill.ForFacility(FacilityType.biologicalCenter, 7);
        var rare = bill.Materials.Where(material => material.StockOnly).ToList();
        Assert.True(player.Click("基地").Click("biologicalCenter").Sees("(升级需先从局内/黑市集齐非卖品)"));
        Assert.Empty(player.Click("LevelUpBtn").All<LevelUpFacilityDialog>());

        rare.ForEach(material => Stock(material.ItemId, material.Need));
        // One coin short, for the first refusal. The dialog stays open while the coin is added and
        // a rare piece is removed, so the second click must check the stock afresh.
        Records.basicInformation.energyCoin = bill.Cost(PayWay.Coins) - 1;
        player.Click("biologicalCenter").Click("LevelUpBtn").Click("way1");
        Records.basicInformation.energyCoin++;
        Warehouse.RemoveFirstFoundItem(rare[0].ItemId);
        player.Click("way1");
        // The full list is compared, so the earlier LevelUpBtn click that opened no dialog must
        // not have raised a toast either.
        Assert.Equal(["能量币不足", "库存不足"], player.Toasts);

        Stock(rare[0].ItemId, 1);
        player.Click("way1");
        Assert.Equal((7, 0), (Records.facilityData.biologicalCenterLevel, Records.basicInformation.energyCoin));
        // way1 pays with coins, yet the materials that cannot be bought are still taken from
        // stock.
        Assert.All(rare, material => Assert.Equal(0, material.Have));
        Assert.Single(player.All<FacilityLevelRow>());
    }

    [Fact]
    public void TheArrowsCycleThroughTheFacilities()
    {
        // Two steps left of the opening facility stands 发射台 and one step back to the right is 住所,
        // which fixes the order at that end.
        Assert.Contains("发射台", player.Click("基地").Click("left").Click("left").Texts);
        Assert.Contains("住所", player.Click("right").Texts);
    }

    [Fact]
    public void TheCrewSpreadsOverTheBaseAndWalks()
    {
        var heroes = player.CompleteBase().All<WanderingHero>().ToList();
        // The positions are copied into a list before the wait and paired with the same heroes by
        // index afterwards.
        var places = heroes.ConvertAll(hero => hero.Position);
        player.Wait(8);

        Assert.Equal(Records.heroDatas.Count, heroes.Count);
        // Grouping by parent counts the members per area. Areas without anyone do not show up
        // here.
        Assert.All(heroes.CountBy(hero => hero.Parent!), area => Assert.InRange(area.Value, 1, 4));
        Assert.All(heroes.Zip(places), pair => Assert.NotEqual(pair.Second, pair.First.Position));
    }

    [Fact]
    public void TheStartingLevelWrapsAndFallsBackToWhatCanBePaid()
    {
        (Records.facilityData.launcherLevel, Records.basicInformation.energyCoin) = (3, 45_000);
        var dialog = UIManager.Instance.Open<InitialPlanetLevelDialog>();
        dialog.SetPlanetLevelAsCanSkipMaxLevel();
        dialog.RenderInitialPlanetLevelDialog();

        // The dialog is opened directly, so the test sets its level and renders it itself. Three
        // steps up must wrap round to level 1.
        Assert.Contains("1", player.Wait(1).Click("plus").Click("plus").Click("plus").Texts);
        // One step down from 1 wraps to a level that costs more than the 45,000 coins. The refusal
        // charges nothing and falls back to level 3, which the next confirmation starts for
        // 40,000.
        Assert.Contains("能量币不足，请降低星等", player.Click("minus").Click("确认").Toasts);
        player.Click("确认");
        Assert.Equal((3, 5_000), (GameManager.Instance.planetLevel, Records.basicInformation.energyCoin));
    }

    /// <summary>
    /// Multiplies the buying price of one piece, so any rounding in that price happens per piece
    /// and not on the total.
    /// </summary>
    private static int Price(int itemId, int count) =>
        count * GameDataStorage.Instance.GetBuyItemPrice(DataConfigManager.Instance.GetItemConfig(itemId)!.price);

    private static void Stock(int itemId, int count)
    {
        for (var i = 0; i < count; i++)
            SampleSaves.Put(Warehouse, itemId);
    }
}
