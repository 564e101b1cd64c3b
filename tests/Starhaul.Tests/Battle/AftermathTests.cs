/*
 * Plays whole battles through the game's own screens and checks what follows them: loot, repairs,
 * rewinding and the end of the run. Fight meets an invader and waits for the settlement screen,
 * and each test clicks on from there, comparing the screen with the stored run data. The gear
 * levels settle who wins: level 4 beats 3 and 1, while levels 1 and 2 lose to 6. The player must
 * be at the main menu before Fight is called, which the field's initialiser sees to.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.Battle;

public sealed class AftermathTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, and the
    /// fixed seed lets a fight be repeated.
    /// </summary>
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu(seed: 3);

    /// <summary>
    /// Looked up at each use and not kept in a field, so that a test which restarts the game reads
    /// the instance current by then.
    /// </summary>
    private static GameDataStorage Game => GameDataStorage.Instance;

    private static Property Own => BattleManager.Instance.ownWarShip.Property;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AWonBattleCarriesShieldsAndWearIntoTheRunAndItsLootIsDraggedHome()
    {
        Fight(ownLevel: 4, enemyLevel: 3);
        // Taken on the settlement screen, to be compared with what the run stores once the loot
        // screen opens. The stored shield may be up to one point lower.
        var (hp, shield) = (Own.currentHp, Own.shieldValue);
        Assert.True(player.Sees("战斗胜利") && shield < Own.maxShieldValue);

        player.Click("搜刮战利品");
        Assert.Equal(hp, Game.ownWarShipHp);
        Assert.InRange(Game.ownWarShipData.leftCabinSlot.shieldValue, shield - 1, shield);
        Assert.Equal(450, Game.ownWarShipData.foreHoldSlot.durability);

        var loot = Game.enemyBackpackItemGridEntity.itemStoreDatas[0];
        // The last item is still hidden while the first is awaited, so the search is seen to take
        // time. An item is dragged only once it has been found.
        Assert.False(Game.enemyBackpackItemGridEntity.itemStoreDatas[^1].isSearched);
        player.WaitUntil(() => loot.isSearched).Frame();
        player.DragItem(player.Item(loot.itemId, ItemStoreArea.enemyBackpackArea), ItemStoreArea.backpackArea);

        var gun = Game.enemyWarShipData.foreHoldSlot;
        // Marked whole by hand, so that the drag does not hang on whether the fight broke the gun.
        gun.isBroken = false;
        player.Click("enemyRightBtn").Click("ownLeftBtn");
        var pages = player.All<EquipmentPage>().ToList();
        player.Drag(pages[0].SlotOf(WarShipSlotPart.foreHold), pages[1].SlotOf(WarShipSlotPart.rightCabin));
        Assert.True(player.Sees($"电浆攻击：{Game.ownWarShipData.GetWarShipPropertyData(0).plasmaAttack}"));

        player.Click("继续搜索");
        Assert.Equal(GameState.search, player.State);
        Assert.Equal(1, Game.backpackItemGridEntity.GetItemCount(loot.itemId));
        // Level 3 shows that the gun is the wreck's, since the ship's own pieces are level 4.
        Assert.Equal(3, Game.ownWarShipData.rightCabinSlot.GetEquipmentConfig()!.level);
    }

    [Fact]
    public void AWreckStrippedOfItsEngineIsSoundAtTheNextStart()
    {
        Fight(ownLevel: 4, enemyLevel: 1).Click("搜刮战利品");
        Game.enemyWarShipData.mainEngineSlot.isBroken = false;
        var engine = Game.enemyWarShipData.mainEngineSlot.GetItemConfig()!;
        // Asked for before the drag, with the engine's shape, so that the drop lands on cells that
        // are free.
        var place = Game.backpackItemGridEntity.GetEmptyPosition(engine.cellType);

        player.Click("enemyRightBtn").Drag(
            player.Find<EquipmentPage>().SlotOf(WarShipSlotPart.mainEngine),
            player.Cell(ItemStoreArea.backpackArea, place.X, place.Y, engine.cellType));
        player.Click("继续搜索");
        // The restart has to read the stripped wreck back from this save. An empty engine slot
        // must neither count as a damaged save nor be filled again.
        GameManager.Instance.SaveRun();
        player.Frame().Restart();

        Assert.DoesNotContain(player.Host.Messages, message => message.StartsWith("存档损坏"));
        Assert.True(Game.enemyWarShipData.mainEngineSlot.IsNotData());
        Assert.Equal(1, Game.backpackItemGridEntity.GetItemCount(engine.itemId));
    }

    [Fact]
    public void TheWrecksSafeBoxOpensForAnAdAndIsLockedAgainNextTime()
    {
        LocalStorage.Instance.privilegeData.basicPrivilegeLevel = 2;
        Fight(ownLevel: 4, enemyLevel: 1).Click("搜刮战利品");
        Assert.True(player.Sees($"血量：{PrivilegeData.GetWarShipMaxHp(2)}"));
        // Noted before anything is moved, because the first entry of the box may be another item
        // afterwards.
        var treasure = Game.enemySafeBoxItemGridEntity.itemStoreDatas[0].itemId;

        // This drag is meant to fail: the box is locked, so the backpack still holds none. The
        // same drag after the ad brings the count to 1.
        Take();
        Assert.Equal(0, Game.backpackItemGridEntity.GetItemCount(treasure));
        player.Click("解锁").WatchAd();
        Take();
        Assert.Equal(1, Game.backpackItemGridEntity.GetItemCount(treasure));

        // Both pages are turned away from where they began, so that entering the screen again
        // shows a real reset and not merely what was left there.
        player.Click("enemyLeftBtn").Click("ownRightBtn").Enter(GameState.battleReward);
        Assert.True(player.Sees("解锁") && player.Sees("敌方舱室") && player.Sees("我方飞船装备"));

        void Take() => player.Frame().DragItem(player.Item(treasure, ItemStoreArea.enemySafeBoxArea), ItemStoreArea.backpackArea);
    }

    [Fact]
    public void TheSearchOfTheWreckRestsOnTheOtherPageAndTakesNoRunTime()
    {
        Fight(ownLevel: 4, enemyLevel: 1).Click("搜刮战利品");
        var (loot, time) = (Game.enemyBackpackItemGridEntity.itemStoreDatas, GameManager.Instance.time);

        player.Click("enemyRightBtn");
        var progress = Progress();
        player.Wait(2);
        // The search must have begun and must not be done, or its standing still would prove
        // nothing.
        Assert.InRange(progress, 0.1f, loot.Count - 1);
        Assert.Equal(progress, Progress());

        player.Click("enemyRightBtn").WaitUntil(() => loot.All(item => item.isSearched));
        Assert.Equal(time, GameManager.Instance.time);

        float Progress() => loot.Sum(item => item.searchProgress);
    }

    [Fact]
    public void ADoubleClickOnTheWayToTheLootDoesNotLeaveItBehind()
    {
        Fight(ownLevel: 4, enemyLevel: 1);
        // Read before the click, because the button goes away with its screen.
        var button = player.Find<Button>(button => button.Text == "搜刮战利品").Bounds;

        // The loot screen's way out comes to lie under this corner.
        player.DoubleClick(button.Position + button.Size - new Vector2(40));

        // Shows that the second click did land on the way out. Without this the test could pass
        // because nothing lay under the pointer.
        Assert.Equal("继续搜索", player.Scene.Input.NodeAt(player.Scene.Input.PointerPosition)?.Closest<Button>()?.Text);
        Assert.Equal(GameState.battleReward, player.State);
    }

    [Fact]
    public void TheAllianceRepairsHalfOnceABattle()
    {
        Fight(ownLevel: 4, enemyLevel: 1);
        // A repair gives half of the full 100, so 10 becomes 60. The second request brings only a
        // toast, as another 50 would show in the stored hull.
        Own.currentHp = 10;

        player.Click("星联维修").WatchAd().Click("星联维修").WatchAd().Click("搜刮战利品");

        Assert.Contains("星联已伸出援手", player.Toasts);
        Assert.Equal(60, Game.ownWarShipHp);
    }

    [Fact]
    public void ALostBattleCanBeTakenBackUnsettledOrEndTheRun()
    {
        Fight(ownLevel: 2, enemyLevel: 6);
        Assert.True(player.Sees("战斗失败"));
        Assert.False(player.Sees("星联维修") || player.Sees("搜刮战利品"));

        player.Click("回溯").WatchAd();
        Assert.Equal(GameState.enemyInvade, player.State);
        // Hull and durability are back at their values from before the fight, so the defeat has
        // not been written into the run.
        Assert.Equal((100, 500), (Game.ownWarShipHp, Game.ownWarShipData.foreHoldSlot.durability));

        FightOn().Click("结算");
        Assert.Equal(GameState.failGameSettlement, player.State);
    }

    [Fact]
    public void TheTutorialLeadsALoserBackWithoutAnAd()
    {
        TutorialManager.Instance.isNewHand = true;

        Fight(ownLevel: 1, enemyLevel: 6).Wait(0.5f).Click("结算");
        // The settle button is refused during the tutorial: the state stays and a toast points to
        // the marker, which then leads back with no ad watched.
        Assert.Equal((GameState.battleSettlement, "请按指引点击"), (player.State, player.Toasts[^1]));

        Assert.Equal(GameState.enemyInvade, player.Click("ClickMarker").State);
    }

    private static WarShipData Ship(int level) => new()
    {
        foreHoldSlot = Loadouts.Piece(EquipmentType.plasmaWeapon, level),
        leftCabinSlot = Loadouts.Piece(EquipmentType.electromagneticShield, level),
    };

    /// <summary>
    /// The enemyLevel given here is the level of the enemy's gear. The invader's own level, the
    /// last argument of MeetInvader, stays 1 in all these tests.
    /// </summary>
    private HeadlessPlayer Fight(int ownLevel, int enemyLevel)
    {
        player.MeetInvader(Ship(ownLevel), Ship(enemyLevel), enemyLevel: 1);
        return FightOn();
    }

    /// <summary>
    /// Also used alone after a rewind, when the same invader is still waiting and must not be met
    /// anew.
    /// </summary>
    private HeadlessPlayer FightOn() =>
        player.BeginFight().WaitUntil(() => player.State == GameState.battleSettlement, maxSeconds: 240);
}
