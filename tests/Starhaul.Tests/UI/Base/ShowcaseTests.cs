/*
 * Places collectables from the warehouse in the showcase booths and follows their two uses, a
 * daily payment and a bonus that rises with the level. Reception level and stock are set first,
 * then the booths are worked by clicks, and restarts show what was saved. The day is moved on by
 * the host's clock, not by waiting.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class ShowcaseTests : IDisposable
{
    private const int Treasure = 151;

    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static LocalStorage Records => LocalStorage.Instance;

    private static ItemGridEntity Warehouse => GameDataStorage.Instance.warehouseItemGridEntity;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ABoothPaysOnceEachDayAcrossRestarts()
    {
        Records.facilityData.receptionLevel = 2;
        SampleSaves.Put(Warehouse, Treasure);
        var coins = Records.basicInformation.energyCoin;

        Assert.False(player.Click("展柜").Sees("今日可领取"));
        player.Click($"booth{Treasure}").Click("确认").Restart().LogInLocally();
        // Placing the treasure uses up its only copy, and the payment is already due after the
        // restart.
        Assert.Equal(0, Warehouse.GetItemCount(Treasure));
        Assert.True(player.Find<Button>(button => button.Text == "展柜").ShowsRedPoint);
        Assert.Contains("今日可领取：40.0K", player.Click("展柜").Texts);

        player.Click("领取").Restart().LogInLocally();
        Assert.Equal(coins + 40_000, Records.basicInformation.energyCoin);
        Assert.False(player.Click("展柜").Sees("今日可领取"));
        // The claim opens again with the next day; the showcase is left and entered anew so that
        // it reads the moved clock.
        player.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(player.Click("back").Click("展柜").Sees("今日可领取"));
    }

    [Fact]
    public void ABoothNeedsCopiesAndRisesNoHigherThanTheReceptionAllows()
    {
        const string Booth = "booth125";
        Records.facilityData.receptionLevel = 2;
        Assert.Contains(",数量不足", player.Click("展柜").Click(Booth).Texts);
        // Of the four copies one is placed and one pays for level 2, so two remain. Reception
        // level 2 allows no third level, and the next click opens no upgrade dialog.
        for (var i = 0; i < 4; i++)
            SampleSaves.Put(Warehouse, 125);

        Assert.True(player.Click("返回").Click(Booth).Click("确认").Click(Booth).Sees("从+10%下个星球冷却速度升级为+20%"));
        Assert.Empty(player.Click("确认").Click(Booth).All<LevelUpCollectionDialog>());
        Assert.Equal((2, 2), (Records.collectionDataList.GetCollectionData(125).level, Warehouse.GetItemCount(125)));
        // This booth gives a cooldown bonus, so it has nothing to collect.
        Assert.False(player.Sees("今日可领取"));
    }
}
