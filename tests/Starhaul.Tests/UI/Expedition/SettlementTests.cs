/*
 * Checks the screens that end a run, after a defeat or a safe evacuation: what is kept, sold,
 * transferred, mailed or earned. Most tests jump to the end state with Enter, while the defeat
 * test plays up to a real battle and loses it. They act on the settlement screen, return to base,
 * and often restart and log in, so that the last assertions read the saved data and not what was
 * left in memory. LoadTransfer opens the urgent transfer and puts one cabin item into it.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.UI.Expedition;

public sealed class SettlementTests : IDisposable
{
    private const int Sample = 37;
    private const int Ingots = 7;
    private const int Stone = 1;

    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced(seed: 5);

    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static int Coins => LocalStorage.Instance.basicInformation.energyCoin;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_defeat_costs_the_cabin_and_the_equipment_but_for_what_was_transferred()
    {
        var kept = Belongings.Owned();
        // Removes one entry per cabin item, so copies of the same id stored elsewhere stay in the
        // expected list.
        Belongings.In(Game.backpackItemGridEntity).ForEach(itemId => kept.Remove(itemId));
        player.MeetInvader().Click("战斗").WaitUntil(() => BattleManager.Instance.IsFighting);
        // Ends the running battle as a defeat without playing it out.
        BattleManager.Instance.ownWarShip.Property.currentHp = 0;
        player.WaitUntil(() => player.State == GameState.battleSettlement).Wait(1).Click("结算");
        Assert.True(player.Sees("战败结算") && !player.Sees("一键入库"));

        // After a defeat a direct drag to the warehouse must be refused. The ingots are missing
        // from the expected list below, so rescuing them would fail the test.
        player.DragItem(player.Item(Ingots, ItemStoreArea.backpackArea), ItemStoreArea.warehouseArea);
        // The second click on the transfer comes after it was confirmed, and must be answered with
        // a toast and not with another transfer.
        LoadTransfer(Sample).Click("确认传送").Click("紧急传送").Click("返回基地");

        Assert.Contains("已使用过紧急传送", player.Toasts);
        Assert.Equal(0, Game.ownWarShipPropertyData.shieldValue);
        Assert.False(player.Restart().LogInLocally().Sees("继续游戏"));
        Assert.Equal(kept.Append(Sample).Order(), Belongings.Owned());
        // Compared as JSON, so the ship has to match a newly created one in its written content,
        // not as the same object.
        Assert.Equal(RecordJson.Write(new WarShipData()), RecordJson.Write(Game.ownWarShipData));
    }

    /// <summary>
    /// An item left unconfirmed goes back to the cabin after a safe return, by mail if the cabin is
    /// full, and is lost after a defeat.
    /// </summary>
    [Theory]
    [InlineData(GameState.safeEvacuate, false, 1, 0)]
    [InlineData(GameState.safeEvacuate, true, 0, 1)]
    [InlineData(GameState.failGameSettlement, false, 0, 0)]
    public void What_is_left_in_the_transfer_shares_the_cabin_s_fate(GameState end, bool isCabinFull, int samplesLeft, int mailed)
    {
        player.LandInPeace().Enter(end);

        // Closing and reopening the transfer must leave the loaded item in it, neither returned
        // nor sent.
        LoadTransfer(Sample).Click("close").Click("紧急传送");
        Assert.NotNull(player.Item(Sample, ItemStoreArea.urgentTransferArea));
        // Runs after the sample has left the cabin, so the cells it freed are filled with stones
        // too and it has no way back.
        while (isCabinFull && Game.backpackItemGridEntity.HasRoomFor(CellType.c1))
        {
            SampleSaves.Put(Game.backpackItemGridEntity, Stone);
        }

        player.Click("返回基地");

        Assert.Empty(Game.urgentTransferItemGridEntity.itemStoreDatas);
        player.Restart().LogInLocally();
        Assert.Equal(samplesLeft, Game.backpackItemGridEntity.GetItemCount(Sample));
        Assert.Equal(mailed, LocalStorage.Instance.mailDataList.mailDataList.Count(mail => mail.targetId == Sample));
    }

    [Fact]
    public void The_transfer_needs_a_free_block_and_mails_what_still_finds_no_place()
    {
        SampleSaves.FillWarehouse(level: 1);
        var warehouse = Game.warehouseItemGridEntity;
        player.LandInPeace().Enter(GameState.safeEvacuate).Click("紧急传送");
        Assert.Equal(["需仓库有2x4的空位"], player.Toasts);

        // Two bars side by side take the block's upper row, and leave the square no place.
        warehouse.itemStoreDatas.FindAll(item => item is { indexX: < 4, indexY: < 2 })
            .ForEach(item => warehouse.RemoveItem(item));
        var square = DataConfigManager.Instance.itemConfigs.First(item => item.cellType == CellType.c11_11).itemId;
        // The pieces cover 2 + 2 + 4 = 8 cells, exactly the freed block of 4 by 2, so it is their
        // arrangement and not their size that leaves the square over.
        foreach (var (itemId, x, y) in new[] { (Ingots, 0, 0), (Ingots, 0, 1), (square, 2, 0) })
            Game.urgentTransferItemGridEntity.AddItem(itemId, new GridIndex(x, y));
        // Read while the three pieces lie in the transfer. The final comparison balances only
        // because the mailed square is counted as owned as well.
        var owned = Belongings.Owned();
        player.Click("紧急传送").WatchAd().Click("确认传送");

        Assert.Equal(square, LocalStorage.Instance.mailDataList.mailDataList[^1].targetId);
        player.Click("返回基地").Restart().LogInLocally();
        Assert.Equal(owned, Belongings.Owned());
    }

    [Fact]
    public void Selling_everything_stops_at_a_red_item_and_counts_only_once_the_run_is_closed()
    {
        var redId = DataConfigManager.Instance.itemConfigs.First(item => item.quality == 6).itemId;
        var red = SampleSaves.Put(Game.backpackItemGridEntity, redId);
        player.LandInPeace();
        var (owned, coins) = (Belongings.Owned(), Coins);
        player.Enter(GameState.safeEvacuate).Click("一键出售");
        Assert.Equal(["无法一键出售红色品质物品"], player.Toasts);
        Assert.Equal(owned, Belongings.Owned());

        // The expected income covers cabin and safe box without the red item, and is summed before
        // the sale empties them.
        var price = Game.backpackItemGridEntity.itemStoreDatas.Concat(Game.safeBoxItemGridEntity.itemStoreDatas)
            .Except([red]).Sum(item => Game.GetItemSellPrice(item.itemEntityData));
        // The double click takes the red item out of the cabin, which lets the sale go through.
        player.DoubleClick(player.Item(red.itemId, ItemStoreArea.backpackArea)).Click("一键出售");
        Assert.Equal(coins + price, Coins);

        // Restarting before the return to base drops the sale: coins and items are back as they
        // were before it.
        player.Restart().LogInLocally().Click("继续游戏");
        Assert.Equal(coins, Coins);
        Assert.Equal(owned, Belongings.Owned());
    }

    [Fact]
    public void A_privilege_level_gained_under_way_enlarges_the_cabin_at_the_end()
    {
        player.LandInPeace().Enter(GameState.safeEvacuate);
        // Read before the level rises; the two extra rows may appear only by adding space, with
        // the cargo unchanged.
        var (rows, cargo) = (Game.backpackItemGridEntity.heightCellCount, Belongings.In(Game.backpackItemGridEntity));
        LocalStorage.Instance.privilegeData.basicPrivilegeLevel++;

        player.Click("返回基地");

        Assert.Equal(rows + 2, Game.backpackItemGridEntity.heightCellCount);
        Assert.Equal(cargo, Belongings.In(Game.backpackItemGridEntity));
    }

    /// <summary>
    /// The run lands on planet 3 and ends on 7, so 4 planets were climbed: 4 points after a defeat,
    /// 4 * 2 = 8 after a safe return.
    /// </summary>
    [Theory]
    [InlineData(GameState.safeEvacuate, 8)]
    [InlineData(GameState.failGameSettlement, 4)]
    public void The_planets_climbed_count_for_the_pass_and_double_for_coming_home(GameState end, int experience)
    {
        player.Restart().LogInOnline().LandInPeace(planetLevel: 3);
        Run.planetLevel = 7;

        player.Enter(end).Click("返回基地");

        Assert.Equal(experience, CloudManager.Instance.battlePassData.todayExperience);
        Assert.Equal(1, CloudManager.Instance.userData.isCompleteNewhand);
    }

    /// <summary>
    /// C# evaluates the chained clicks before the argument, so the item is looked up only once the
    /// transfer is open.
    /// </summary>
    private HeadlessPlayer LoadTransfer(int itemId) => player.Click("紧急传送").WatchAd()
        .DragItem(player.Item(itemId, ItemStoreArea.backpackArea), ItemStoreArea.urgentTransferArea);
}
