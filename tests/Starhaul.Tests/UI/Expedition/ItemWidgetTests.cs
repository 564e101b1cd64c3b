/*
 * Tests grids, equipment slots and item pop-ups by laying the widgets in a plain column instead of
 * opening the screen that normally holds them. Show sets the game state the widgets go by, and
 * gestures on them are then checked against the stored grids and ships. Items must be put in place
 * before Show, which runs the frame that lays the widgets out. The last test is the exception and
 * enters the real equipment screen.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;
using static Starhaul.Game.PlayerState.ItemStoreArea;
using static Starhaul.Harness.SampleSaves;

namespace Starhaul.Tests.UI.Expedition;

/// <summary>What the item widgets allow in the states of a run, shown on a bare screen.</summary>
public sealed class ItemWidgetTests : IDisposable
{
    private const int Stone = 1;
    private const int Laser = 97;
    private const int Shield = 102;

    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static ItemGridEntity Cabin => Game.backpackItemGridEntity;

    public void Dispose() => player.Dispose();

    [Fact]
    public void CoveredItemsAreRevealedInTurnAndASearchResumesWhereItStopped()
    {
        var loot = Game.enemyBackpackItemGridEntity;
        var (first, second) = (Put(loot, Stone), Put(loot, Laser));
        loot.itemStoreDatas.ForEach(item => item.RetsetSearchState());
        var view = new ItemEntityGridUI(enemyBackpackArea);
        Show(GameState.battleReward, view).DoubleClick(player.Cell(enemyBackpackArea, 0, 0));
        // The double click fell on an item still covered, so it must move nothing.
        Assert.Equal(2, loot.itemStoreDatas.Count);

        view.Search.Start();
        // The first item takes 0.7 seconds and the second 1.95, so this stops the search halfway
        // through the second.
        player.Wait(0.7f + 1.95f / 2);
        view.Hide();
        Assert.Equal((true, false, false), (first.isSearched, second.isSearched, view.Search.IsRunning));
        // Hiding the view in the middle of a search must also leave the music at its normal
        // volume.
        Assert.Equal(AudioManager.DefaultVolume, AudioManager.Instance.musicSource.Volume);

        var isFinished = false;
        view.Show();
        view.Search.Start(onFinished: () => isFinished = true);
        // Half of 1.95 is 0.975 seconds still to go: at 0.9 the second item is covered, and at
        // 1.05 it is revealed. A search begun afresh would need longer.
        player.Wait(0.9f);
        Assert.False(second.isSearched);
        player.Wait(0.15f);
        Assert.True(second.isSearched && isFinished);
    }

    [Fact]
    public void CoresRepairUnderWayFromTheCabinFirst()
    {
        var laser = Put(Cabin, Laser, durability: 400).itemEntityData;
        var (coreId, needed) = Game.GetEquipmentRepairNeedCore(laser, 2);
        // This single core in the safe box is there to show which store pays: alone it brings no
        // repair, and it must still be there after the cabin's cores have paid.
        Put(Game.safeBoxItemGridEntity, coreId);
        Show(GameState.search, new ItemEntityGridUI(backpackArea)).Click(player.Item(Laser));
        Assert.False(player.Sees("出售"));
        player.Click("修复");
        Assert.Equal(400, laser.durability);

        for (var i = 0; i < needed; i++)
        {
            Put(Cabin, coreId);
        }

        player.Click(player.Item(Laser)).Click("修复");
        Assert.Equal((500, 1), (laser.durability, Game.safeBoxItemGridEntity.GetItemCount(coreId)));
        // The cores are used up, so the laser is the only item left in the view.
        Assert.Single(player.All<ItemEntityUI>());
    }

    [Fact]
    public void AfterADefeatTheCabinIsNotForSaleAndNothingIsSavedBeforeTheEnd()
    {
        Put(Cabin, Laser, durability: 400);
        Show(GameState.failGameSettlement, new ItemEntityGridUI(backpackArea)).Click(player.Item(Laser));
        Assert.False(player.Sees("出售"));

        player.Click("修复");
        // After a defeat the repair works without a core in store, from 400 to 500.
        Assert.Equal(500, Cabin.itemStoreDatas[0].itemEntityData.durability);
        player.Restart();
        // The laser was never written to the save in this state, so the restart brings back an
        // empty cabin.
        Assert.Empty(Cabin.itemStoreDatas);
    }

    [Fact]
    public void ABrokenSlotNeitherGivesNorTakesUntilAnAdMendsIt()
    {
        Fit(WarShipSlotPart.foreHold, Laser, ship: Game.enemyWarShipData).isBroken = true;
        Put(Cabin, Shield);
        var page = new EquipmentPage();
        page.Init(Game.enemyWarShipData, isCanDragMainEngineOrDefenseArmor: true);
        Show(GameState.battleReward, page, new ItemEntityGridUI(backpackArea));
        var slot = page.SlotOf(WarShipSlotPart.foreHold).Bounds.Center - new Vector2(0, 70);

        // Both directions are tried on the broken slot: the shield must not go in and the laser
        // must not come out.
        player.Drag(player.Item(Shield), slot).Drag(slot, player.Cell(backpackArea, 2, 2));
        Assert.Equal(Shield, Assert.Single(Cabin.itemStoreDatas).itemId);

        // The slot is mended when the ad ends; the extra half second lets the screen settle before
        // the next drag.
        player.Click("修复").WaitUntil(() => !Game.enemyWarShipData.foreHoldSlot.isBroken).Wait(0.5f);
        player.Drag(player.Item(Shield), slot);
        // On the mended slot the same drag is a swap, which puts the laser in the cabin.
        Assert.Equal(Laser, Assert.Single(Cabin.itemStoreDatas).itemId);
    }

    [Fact]
    public void DroppingCargoDiscardsButFitsNothingAndLeavesTheStatsAlone()
    {
        Fit(WarShipSlotPart.foreHold, Shield);
        Put(Cabin, Laser);
        // The reference is kept so that Same can show that the stats were not even recalculated.
        var stats = Game.ownWarShipPropertyData;
        var page = new EquipmentPage();
        page.Init(Game.ownWarShipData, isCanDragMainEngineOrDefenseArmor: false);
        Show(GameState.dropArm, page, new TrashArea().Tall(300), new ItemEntityGridUI(backpackArea));

        player.Drag(player.Item(Laser), "leftCabinSlotUI").Drag("foreHoldSlotUI", "Trash");
        Assert.Single(Cabin.itemStoreDatas);
        // Two filled slots mean that the shield is gone and the laser was not fitted; had it been,
        // there would be three and an empty cabin.
        Assert.Equal(2, Game.ownWarShipData.Slots.Count(slot => !slot.IsNotData()));
        Assert.Same(stats, Game.ownWarShipPropertyData);

        player.Drag(player.Item(Laser), "Trash");
        Assert.Empty(player.All<ItemEntityUI>());
    }

    [Fact]
    public void TheChoicePopUpSellsUpToTheFifthQualityAndStaysOpenBeneathItsQuestions()
    {
        var wallet = LocalStorage.Instance.basicInformation;
        wallet.energyCoin = 9_000_000;
        player.Enter(GameState.chooseEquipment).Click("引擎").Click("主引擎Ⅵ").Click("购买").Click("制造");
        // The coins would be ample, so the refusals come from the rules for the sixth quality: it
        // is not sold, and making it needs research.
        Assert.Equal(["星联不出售此装备", "升级研究解锁制作"], player.Toasts);

        player.Click("5,5").Click("主引擎Ⅴ").Click("购买");
        Assert.Contains("库存：1", player.Texts);

        // With the warehouse full, the next purchase asks first. Cancelling closes only that
        // question, and the wallet has paid for one engine, not two.
        FillWarehouse(level: 1);
        player.Click("购买").Click("取消购买");
        Assert.Single(player.All<EquipmentSelectDialog>());
        Assert.Equal(9_000_000 - DataConfigManager.Instance.GetItemConfig(79)!.price, wallet.energyCoin);
    }

    /// <summary>
    /// Replaces the visible panels with the given widgets, top to bottom. The state is assigned
    /// directly, so no screen of its own opens, and the closing frame gives the widgets the bounds
    /// that later gestures aim at.
    /// </summary>
    private HeadlessPlayer Show(GameState state, params Node[] widgets)
    {
        var screen = new Column(Theme.Gap).Fill();
        Array.ForEach(widgets, screen.Add);
        MainCanvas.Instance.HideAllPanel();
        MainCanvas.Instance.Add(screen);
        GameManager.Instance.currentGameState = state;
        return player.Frame();
    }
}
