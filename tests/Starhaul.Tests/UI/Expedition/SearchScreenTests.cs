/*
 * Plays the search part of an expedition through a headless player and checks the result both on
 * screen and in the game's singletons. A test usually lands with LandInPeace, adjusts the planet
 * or the grids, clicks controls by caption or name, and waits until the planet stops moving or a
 * state is reached. Item safety is checked by comparing lists of item ids taken before and after,
 * so a lost or doubled item breaks the equality. TakeAll is the shared way to empty a searched
 * grid into the cabin. The singletons are static, so the player is disposed after each test.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Expedition;

public sealed class SearchScreenTests : IDisposable
{
    /// <summary>
    /// Id of the universal voucher, which leaving accepts when the voucher named by
    /// Run.evacuateItemId is not aboard.
    /// </summary>
    private const int Voucher = 150;

    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced(seed: 5);

    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static Planet Planet => Game.planet;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_run_from_the_menu_brings_its_loot_home_to_the_warehouse()
    {
        // Taken before departure, so that adding the loot and removing one voucher gives exactly
        // what must be owned at home.
        var expected = Belongings.Owned();
        player.Click("启程").Click("继续配装").WaitUntil(() => player.State == GameState.chooseEquipment);
        player.Click("派遣船员").Click("下一步").Click("开始远征").Click("确认");
        Assert.True(Run.isPlayingGame);

        // Encounters have tests of their own; whatever the dice brought, this run meets nobody.
        Run.lastEncounterTime = float.MaxValue;
        // Has to happen before the search state is entered and the ship moves, or a guardian could
        // interrupt the move below.
        Planet.landformDataList.ForEach(landform => landform.isExistGuardian = false);
        player.Enter(GameState.search);

        var loot = TakeAll(ItemStoreArea.searchArea);
        player.Click("nextLandformButton").WaitUntil(() => !Planet.isMoving);
        loot.AddRange(TakeAll(ItemStoreArea.searchArea));
        Assert.True(player.Sees("已搜完") && loot.Count > 3);
        expected.AddRange(loot);
        // Worked out after the looting, because the loot itself may hold the planet's own voucher,
        // which is spent before the universal one. Remove drops a single entry, so further copies
        // stay expected.
        expected.Remove(Game.GetBackpackAndSafeBoxItemCount(Run.evacuateItemId) > 0 ? Run.evacuateItemId : Voucher);

        player.Click("撤离").Click("确定撤离").Click("一键入库").Click("返回基地").Restart().LogInLocally().Click("仓库");

        Assert.Equal(GameState.warehouse, player.State);
        // The expected list is sorted because loot was appended at its end; Owned is compared as
        // it comes and so must return its ids in ascending order.
        Assert.Equal(expected.Order(), Belongings.Owned());
        Assert.Empty(Belongings.In(Game.backpackItemGridEntity, Game.safeBoxItemGridEntity));
    }

    [Fact]
    public void A_move_takes_half_a_day_passes_over_locked_landforms_and_cannot_be_doubled()
    {
        // The ship starts at landform 0, so a step back wraps round to 5. With 5 locked, the move
        // has to end at 4.
        player.LandInPeace(arrange: planet => planet.landformDataList[5].isLocked = true).AwaitSearch();
        var start = Run.Day;

        // The second click and the direct call both arrive while the ship is already moving.
        // Neither may turn it round, restart the move or add to its time.
        player.Click("prevLandformButton").Click("nextLandformButton");
        MainCanvas.Instance.searchPanel.KeepDirctionMove();
        player.WaitUntil(() => !Planet.isMoving);

        Assert.Equal(4, Planet.currentLandformIndex);
        // Two landforms are crossed, 0 to 5 and 5 to 4, at half a day each, which makes 1 day; the
        // tolerance absorbs the rounding to frames.
        Assert.Equal(1, Run.Day - start, tolerance: 0.02f);
        Assert.True(player.Grid(ItemStoreArea.searchArea).Search.IsRunning);
    }

    [Fact]
    public void Running_from_a_guardian_carries_the_ship_on_past_its_landform()
    {
        var guardian = DataConfigManager.Instance.guardianConfigs[0].enemyConfigId;
        // The tuple assignment sets both fields in one expression, as the lambda has no block
        // body.
        player.LandInPeace(arrange: planet =>
            (planet.landformDataList[5].isExistGuardian, planet.landformDataList[5].guardianId) = (true, guardian));

        player.Click("prevLandformButton").WaitUntil(() => player.State == GameState.encounterGuardian);
        player.SetEnemySpeed(1).Click("逃跑").WaitUntil(() => !Planet.isMoving);

        // The step back from 0 met the guardian at 5, and the escape carries the ship on to 4
        // instead of leaving it there or returning it.
        Assert.Equal((GameState.search, 4), (player.State, Planet.currentLandformIndex));
    }

    [Fact]
    public void A_move_cut_short_by_an_invasion_goes_on_after_a_restart()
    {
        player.LandInPeace().Click("nextLandformButton");
        // Read before the invasion, since the rest of the move is measured from the angle already
        // turned.
        var covered = Planet.rotatedAngle;
        Run.EnemyInvade();

        player.Restart().LogInLocally().Click("继续游戏");
        var resumed = Run.time;
        Run.lastEncounterTime = float.MaxValue;
        player.Click("呼叫星联").WaitUntil(() => !Planet.isMoving);

        Assert.Equal(1, Planet.currentLandformIndex);
        // One step turns the planet by 60 at a rate of 40 per unit of Run.time. Had 10 been
        // covered, (60 - 10) / 40 = 1.25 would remain; a move begun afresh would take 1.5 and
        // fail.
        Assert.Equal((60 - covered) / 40, Run.time - resumed, tolerance: 0.04f);
    }

    [Fact]
    public void Quitting_in_the_search_resumes_the_planet_with_every_item_once()
    {
        player.LandInPeace(planetLevel: 4);
        var everything = Belongings.OwnedAndOnPlanet();
        TakeAll(ItemStoreArea.searchArea);
        // Sends the safe box to the warehouse, so at the restart items lie in the cabin and the
        // warehouse, and a stale copy of either grid would show as a duplicate.
        player.Click("transportButton");

        player.Restart().LogInLocally().Click("继续游戏");

        Assert.Equal((GameState.search, 4), (player.State, Run.planetLevel));
        Assert.Equal(everything, Belongings.OwnedAndOnPlanet());
    }

    [Fact]
    public void A_key_opens_its_room_which_is_searched_to_the_end_in_no_time()
    {
        player.LandInPeace(arrange: planet => planet.landformDataList[0].BuildKeyRoom());
        var key = Planet.landformDataList[0].KeyId;
        // With the case empty, only the two keys put into the backpack can open the room.
        Game.keyCardCaseItemGridEntity.RemoveAllItem();
        SampleSaves.Put(Game.backpackItemGridEntity, key, durability: 1);
        SampleSaves.Put(Game.backpackItemGridEntity, key, durability: 3);
        var everything = Belongings.OwnedAndOnPlanet();
        // Opening costs 1 durability and uses up the key that has just 1 left. One copy disappears
        // and the one with 3 remains, hence a single removal.
        everything.Remove(key);

        // The caption reads needed over available durability: 1 against 1 + 3 = 4. The return to
        // the search is then refused with a toast, as the room is still being searched.
        player.Frame().Click("1/4").Click("返回搜索");
        var opened = Run.time;
        Assert.Equal(["正在搜索钥匙房中"], player.Toasts);
        var cabin = player.Grid(ItemStoreArea.backpackArea);
        Assert.Single(cabin.VisibleTree(), node => (node as ItemEntityUI)?.Config?.itemId == key);
        Assert.NotEmpty(TakeAll(ItemStoreArea.keyRoomArea));
        // Searching and emptying the key room must not move the run's clock; it goes on only after
        // the return below.
        Assert.Equal(opened, Run.time);

        player.Click("返回搜索");
        Assert.True(Run.time > opened && player.Sees("进入钥匙房"));
        Assert.Equal(everything, Belongings.OwnedAndOnPlanet());
    }

    [Fact]
    public void Without_a_key_only_the_run_s_three_ads_open_rooms()
    {
        Game.keyCardCaseItemGridEntity.RemoveAllItem();
        player.LandInPeace(arrange: planet => planet.landformDataList.ForEach(landform => landform.BuildKeyRoom()));
        // Two ads count as watched already, so the one below is the third and last. The next
        // landform then offers only the key, with 0 durability at hand.
        Run.watchOpenLockAdCount = 2;

        player.Click("watchAdOpenLockBtn").WatchAd().AwaitSearch(ItemStoreArea.keyRoomArea).Click("返回搜索");
        player.Click("nextLandformButton").WaitUntil(() => !Planet.isMoving).Click("1/0");

        Assert.Equal(["所需钥匙耐久不足"], player.Toasts);
        Assert.Equal([true, false], Planet.landformDataList.Take(2).Select(landform => landform.isOpenTheLock));
    }

    [Fact]
    public void The_safe_box_goes_home_whole_or_not_at_all_and_once_on_a_planet()
    {
        SampleSaves.FillWarehouse(level: 1);
        var warehouse = Game.warehouseItemGridEntity;
        // Frees one cell, while the safe box holds two vouchers, the save's own and the one put in
        // next. One of them would fit, yet neither may go.
        warehouse.RemoveItem(warehouse.itemStoreDatas[0]);
        SampleSaves.Put(Game.safeBoxItemGridEntity, Voucher);
        player.LandInPeace().Click("transportButton");
        Assert.True(player.Sees("仓库已满"));
        Assert.Equal([Voucher, Voucher], Belongings.In(Game.safeBoxItemGridEntity));

        // The second free cell makes room for both vouchers, so the transport now succeeds.
        warehouse.RemoveItem(warehouse.itemStoreDatas[0]);
        var owned = Belongings.Owned();
        player.Click("确认").Click("transportButton");

        Assert.Empty(Game.safeBoxItemGridEntity.itemStoreDatas);
        Assert.Equal(owned, Belongings.Owned());
        Assert.True(warehouse.itemStoreDatas[^1].itemEntityData.isBringOut);
        Assert.False(player.Sees("传送保险库"));
    }

    [Fact]
    public void Leaving_needs_a_voucher_or_the_planet_s_days_and_gives_the_music_back()
    {
        Game.safeBoxItemGridEntity.RemoveAllItem();
        Game.backpackItemGridEntity.RemoveAllItem();
        player.LandInPeace().Click("撤离").Click("确定撤离").Click("下个星球");
        Assert.Equal(["没有凭证"], player.Toasts);
        Assert.Equal((GameState.search, 1), (player.State, Run.planetLevel));

        // Moves the clock on by the days after which the planet can be left without a voucher:
        // days times run time per day.
        Run.time += Run.NextPlanetIntervalDay * Run.timePerDay;
        player.Click("下个星球");
        Assert.Equal(2, Run.planetLevel);

        var audio = AudioManager.Instance;
        player.LandInPeace();
        Assert.True(audio.musicSource.Volume < audio.settingMusicVolume);
        player.Enter(GameState.failGameSettlement);
        Assert.Equal(audio.settingMusicVolume, audio.musicSource.Volume);
    }

    [Fact]
    public void With_only_the_universal_voucher_aboard_both_texts_name_the_voucher_that_leaving_spends()
    {
        Game.safeBoxItemGridEntity.RemoveAllItem();
        Game.backpackItemGridEntity.RemoveAllItem();
        SampleSaves.Put(Game.backpackItemGridEntity, Voucher);
        player.LandInPeace();
        // Guards the premise: if the planet asked for the universal voucher itself, the texts
        // below would prove nothing about the substitution.
        Assert.NotEqual(Voucher, Run.evacuateItemId);
        var universal = DataConfigManager.Instance.GetItemConfig(Voucher)!.itemName;
        Assert.True(player.Sees($"有凭证：{universal}"));

        player.Click("撤离");
        Assert.True(player.Sees($"本次撤离消耗凭证：\n{universal}\n"));

        player.Click("确定撤离");
        Assert.Equal(GameState.safeEvacuate, player.State);
        Assert.Empty(Game.backpackItemGridEntity.itemStoreDatas);
    }

    /// <summary>Waits for the grid to be searched and drags all of it into the cabin.</summary>
    private List<int> TakeAll(ItemStoreArea area)
    {
        // The ids are listed before the first drag, because each drag takes an entry out of the
        // grid being emptied.
        var loot = Belongings.In(player.AwaitSearch(area).Grid(area).Grid!);
        loot.ForEach(itemId => player.DragItem(player.Item(itemId, area), ItemStoreArea.backpackArea));
        // Fails if the cabin had no room for something, so callers may count on the returned ids
        // being aboard.
        Assert.Empty(player.Grid(area).Grid!.itemStoreDatas);
        return loot;
    }
}
