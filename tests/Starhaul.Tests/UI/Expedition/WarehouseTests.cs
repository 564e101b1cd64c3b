/*
 * Covers the warehouse screen: dragging and double-clicking items, fitting equipment, selling,
 * repairing, strengthening, the key card case and the mailbox. Tests place items straight into the
 * grids, call Open, work the pointer, and then read the grids, the ship's slots, the coins and the
 * shown texts. Where saving matters, a restart comes before the last assertions, so they see only
 * what was written. Items are looked up on screen, so Open has to come before the first lookup.
 * The last test replaces the scripted steps with random ones and checks that nothing is lost or
 * doubled.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using static Starhaul.Game.PlayerState.ItemStoreArea;
using static Starhaul.Harness.SampleSaves;

namespace Starhaul.Tests.UI.Expedition;

public sealed class WarehouseTests : IDisposable
{
    /// <summary>
    /// These are ids in the item config, and the tests also depend on the shapes behind them: a
    /// stone fills one cell, ingots lie as c11 and the shield as c11_11.
    /// </summary>
    private const int Stone = 1;
    private const int Ingots = 7;
    private const int Key = 126;
    private const int SubEngine = 82;
    private const int Laser = 97;
    private const int Shield = 102;

    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static ItemGridEntity Warehouse => Game.warehouseItemGridEntity;

    private static WarShipData Ship => Game.ownWarShipData;

    private static List<MailData> Mails => LocalStorage.Instance.mailDataList.mailDataList;

    private static int Coins => LocalStorage.Instance.basicInformation.energyCoin;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnItemLandsWhereItIsDroppedAndLeavingSavesIt()
    {
        var ingots = Put(Warehouse, Ingots);
        // Shifts the ingots by one cell within their own grid, so the target overlaps the cells
        // they already hold; that must not count as blocked.
        Open().Drag(player.Item(Ingots), player.Cell(warehouseArea, 1, 0, CellType.c11));
        Assert.Equal(new GridIndex(1, 0), Assert.Single(Warehouse.itemStoreDatas).Position);

        player.Drag(player.Item(Ingots), player.Cell(backpackArea, 2, 3, CellType.c11));
        var moved = Assert.Single(Game.backpackItemGridEntity.itemStoreDatas);
        // The entry belongs to another grid now, but the item data it carries must be the same.
        Assert.Equal((new GridIndex(2, 3), ingots.itemEntityData), (moved.Position, moved.itemEntityData));
        Assert.True(player.Sees($"{Game.GetOwnTotalWeight():F1}/"));

        // Leaving through the back button is what saves here; the test itself never asks for a
        // save.
        player.Click("back").Restart();
        Assert.Equal((0, 1), (Warehouse.GetItemCount(Ingots), Game.backpackItemGridEntity.GetItemCount(Ingots)));
    }

    [Theory]
    [InlineData("sell", false)]
    [InlineData("move", false)]
    [InlineData("fit", false)]
    [InlineData("move", true)]
    public void ClosingTheWindowKeepsWhatLeavingWouldHaveKeptOutsideTheTutorial(string action, bool isTutorial)
    {
        Put(Warehouse, Stone);
        Put(Warehouse, Shield);
        // Writes the starting state, which the tutorial case must fall back to once its change is
        // dropped.
        LocalStorage.Instance.SaveAllData();
        Open();
        TutorialManager.Instance.isNewHand = isTutorial;
        var before = Holdings();

        _ = action switch
        {
            "sell" => player.Click(player.Item(Stone)).Click("出售"),
            "move" => player.Drag(player.Item(Stone), player.Cell(backpackArea, 0, 0)),
            _ => player.Click("rightBtn").Drag(player.Item(Shield), "rightCabinSlotUI"),
        };
        var after = Holdings();
        // Guards against an action that did nothing, which would let both outcomes below pass.
        Assert.NotEqual(before, after);

        player.CloseWindowAndRestart();
        // Outside the tutorial the change survives closing the window; during it, the last save
        // stands.
        Assert.Equal(isTutorial ? before : after, Holdings());

        // The four numbers are chosen so that each action shifts some of them: a sale the coins
        // and the warehouse, a move both counts, a fitting the warehouse and the slot.
        static (int, int, int, int) Holdings() =>
            (Coins, Warehouse.itemStoreDatas.Count, Game.backpackItemGridEntity.itemStoreDatas.Count, Ship.rightCabinSlot.id);
    }

    [Fact]
    public void AnEmptyWarehouseSaysWhyAboveItsGridUntilSomethingIsStored()
    {
        Warehouse.RemoveAllItem();
        Put(Game.backpackItemGridEntity, Ingots);
        Assert.True(Open().Sees("仓库还是空的"));

        player.Drag(player.Item(Ingots), player.Cell(warehouseArea, 0, 0, CellType.c11));
        Assert.Equal(new GridIndex(0, 0), Assert.Single(Warehouse.itemStoreDatas).Position);
        Assert.False(player.Wait(0.1f).Sees("仓库还是空的"));
    }

    [Fact]
    public void ARefusedOrCancelledDragChangesNothingEvenFromAnOverflowRow()
    {
        FillWarehouse(level: 1);
        // The warehouse is full, so the laser ends up in an overflow row beyond the regular cells.
        // A cancelled drag has to put it back even there.
        Warehouse.FlexibleAddItem(Laser);
        var before = RecordJson.Write(Warehouse);

        Open().Drag(player.Item(Laser), player.Cell(safeBoxArea, 0, 0));
        player.Drag(player.Item(Laser), player.Cell(warehouseArea, 4, 16));
        // Dropping on the button must not press it, or the tidying would change the grid.
        player.Drag(player.Item(Laser), "整理");
        // Losing the focus cancels the drag, so the release that follows has nothing to drop.
        player.Press(player.Item(Laser)).MoveTo(player.Cell(backpackArea, 1, 1)).Scene.Input.LoseFocus();
        player.Release().Click("leftBtn").Drag(player.Item(Stone), player.Cell(keyCardCaseArea, 0, 0));

        Assert.Equal(before, RecordJson.Write(Warehouse));
        Assert.Null(ItemEntityManager.Instance.Dragged);
    }

    [Fact]
    public void ASaveAndAStateSwitchInTheMiddleOfADragFindTheItemInItsGrid()
    {
        Put(Warehouse, Stone);
        Open().Press(player.Item(Stone)).MoveTo(player.Cell(backpackArea, 1, 1));

        LocalStorage.Instance.SaveAllData();
        // The state changes while the button is still down, and the release comes only in the main
        // menu. The item must be back in its grid by then.
        player.Enter(GameState.mainMenu).Release();

        // Checked in memory first, then after a restart, which reads the save made in the middle
        // of the drag.
        Assert.Single(Warehouse.itemStoreDatas);
        player.Restart();
        Assert.Single(Warehouse.itemStoreDatas);
    }

    /// <summary>
    /// Without an arrow the cabin and safe box are open: the key goes to the safe box, the laser to
    /// the cabin. The case takes keys but no stone, and the equipment tab takes no key, so these
    /// two stay put.
    /// </summary>
    [Theory]
    [InlineData(null, Key, safeBoxArea)]
    [InlineData(null, Laser, backpackArea)]
    [InlineData("leftBtn", Key, keyCardCaseArea)]
    [InlineData("leftBtn", Stone, warehouseArea)]
    [InlineData("rightBtn", Key, warehouseArea)]
    public void ADoubleClickMovesAnItemToTheOpenTabAndBack(string? arrow, int itemId, ItemStoreArea expected)
    {
        Put(Warehouse, itemId);
        Open();
        if (arrow is not null)
        {
            player.Click(arrow);
        }

        player.DoubleClick(player.Item(itemId));
        Assert.Equal(expected, player.Item(itemId).Item.Area);
        // The first click of the pair must not leave open the pop-up that a single click brings.
        Assert.Empty(player.All<ItemInfoDialog>());

        player.DoubleClick(player.Item(itemId));
        // The second double click ends in the warehouse in each case, either by moving the item
        // back or because it never left.
        Assert.Equal(warehouseArea, Assert.Single(player.All<ItemEntityUI>()).Item.Area);
    }

    [Fact]
    public void DraggingFitsSwapsAndUnfitsEquipmentAndTheStatsFollow()
    {
        // The odd durability marks this shield, so the last step can tell that the same item came
        // back after all the swaps.
        Put(Warehouse, Shield, durability: 77);
        Put(Warehouse, SubEngine);
        Fit(WarShipSlotPart.foreHold, Laser);
        Open().Click("rightBtn").Drag(player.Item(Shield), "defenseArmorSlotUI");
        // Neither the shield on the armour slot nor the main engine in the warehouse is accepted,
        // so the warehouse still holds two entries.
        player.Drag("mainEngineSlotUI", player.Cell(warehouseArea, 5, 3));
        Assert.Equal(2, Warehouse.itemStoreDatas.Count);

        player.Drag(player.Item(Shield), "rightCabinSlotUI").Drag(player.Item(SubEngine), "leftCabinSlotUI");
        // Starting from laser in front, shield right and sub engine left, the first swap brings
        // the sub engine to the front and the laser to the left. The second exchanges sub engine
        // and shield, which leaves shield in front, sub engine right and laser left.
        player.Drag("foreHoldSlotUI", "leftCabinSlotUI").Drag("foreHoldSlotUI", "rightCabinSlotUI");
        Assert.Equal([Shield, SubEngine, Laser], Ship.Slots.Skip(2).Select(slot => slot.GetItemConfig()!.itemId));
        Assert.True(Game.ownWarShipPropertyData.shieldValue > 0);

        player.Drag("foreHoldSlotUI", player.Cell(warehouseArea, 3, 2, CellType.c11_11));
        Assert.Equal(77, Assert.Single(Warehouse.itemStoreDatas).itemEntityData.durability);
        // With the shield back in the warehouse, its share of the ship's stats must be gone as
        // well.
        Assert.Equal(0, Game.ownWarShipPropertyData.shieldValue);
    }

    [Fact]
    public void RepairingAndSellingMoveTheShownPrices()
    {
        var laser = Put(Warehouse, Laser, durability: 100).itemEntityData;
        Put(Warehouse, Stone);
        // Asked before the repair, since the price depends on the durability that is still
        // missing.
        var repair = Game.GetEquipmentRepairPrice(laser);

        Open().Click(player.Item(Laser)).Click("修复").Restart();
        Assert.Equal((500, 500_000 - repair), (Warehouse.itemStoreDatas[0].itemEntityData.durability, Coins));

        player.LogInLocally();
        // Two items are clicked in turn, and the sale must apply to the second only; the stone has
        // to be left over.
        Open().Click(player.Item(Stone)).Click(player.Item(Laser)).Click("出售");
        Assert.Equal(500_000 - repair + Game.GetSellItemPrice(DataConfigManager.Instance.GetItemConfig(Laser)!.price), Coins);
        Assert.Equal(Stone, Assert.Single(player.All<ItemEntityUI>()).Item.Entry.itemId);
    }

    [Fact]
    public void ThePopUpClosesWhenTheWheelTakesItsItemAway()
    {
        FillWarehouse(level: 1);
        Open().Click(player.Item(Stone)).Wait(1);
        Assert.Single(player.All<ItemInfoDialog>());

        player.Scroll(player.Cell(warehouseArea, 3, 5), 1);
        Assert.Empty(player.All<ItemInfoDialog>());
    }

    [Fact]
    public void ARepairByCoreBuysWhatTheWarehouseLacksAndUsesUpTheRest()
    {
        var laser = Put(Warehouse, Laser, durability: 1).itemEntityData;
        var (coreId, needed) = Game.GetEquipmentRepairNeedCore(laser, 2);
        // One core is put into the warehouse, so only the others are bought: if 3 were needed, the
        // price would cover 2.
        var price = (needed - 1) * Game.GetBuyItemPrice(DataConfigManager.Instance.GetItemConfig(coreId)!.price);
        Put(Warehouse, coreId);
        var actions = new ItemActions(Open().Item(Laser).Item);

        // One coin short of the price, so the purchase must be refused without touching the
        // durability or the core in store.
        LocalStorage.Instance.basicInformation.energyCoin = price - 1;
        actions.RepairEquipmentByCore(2);
        player.Wait(0.5f).Click("购买核心");
        Assert.Equal((1, 1, "能量币不足"), (laser.durability, Warehouse.GetItemCount(coreId), player.Toasts[^1]));

        // The exact price must be enough. It leaves 0 coins, and the laser as the only entry shows
        // that the stored core was used up too.
        LocalStorage.Instance.basicInformation.energyCoin = price;
        actions.RepairEquipmentByCore(2);
        player.Wait(0.5f).Click("购买核心").Restart();
        Assert.Equal((500, 0), (Assert.Single(Warehouse.itemStoreDatas).itemEntityData.durability, Coins));
    }

    [Fact]
    public void TheTutorialsItemsCannotBeSoldOrSpentBeforeTheirTasks()
    {
        Put(Warehouse, Shield);
        Put(Warehouse, Laser);
        Open().Click("rightBtn");
        // Set only after the equipment tab is open, so that the three refused actions below are
        // the only ones made under the tutorial's rules.
        TutorialManager.Instance.isNewHand = true;
        var coins = Coins;

        player.Click(player.Item(Shield)).Click("出售").Drag(player.Item(Laser), "foreHoldSlotUI").Click("back");

        Assert.Equal((2, GameState.warehouse, coins), (Warehouse.itemStoreDatas.Count, player.State, Coins));
        // Selling, fitting and leaving are each refused with their own toast, which gives three.
        Assert.Equal(Enumerable.Repeat("需完成任务", 3), player.Toasts);
    }

    [Fact]
    public void StrengtheningSpendsOneMaterialAndAnAdImprovesTheResultOnce()
    {
        var engine = Ship.mainEngineSlot;
        var speed = Game.ownWarShipPropertyData.GetBasicSpeed();
        Open().Click("rightBtn").Click("mainEngineSlotUI").Click("right").Click("强化");
        Assert.Contains("材料不足", player.Toasts);

        // Exactly one material is stored, so an empty warehouse afterwards proves that one was
        // spent.
        Put(Warehouse, DataConfigManager.Instance.GetItemConfigByItemTypeAndLevel(ItemType.引擎核心, 6)!.itemId);
        player.Click("mainEngineSlotUI").Click("强化");
        var first = engine.enhancementValue;
        // The first result stops at 19, one below the top of 20, so the ad has room to improve it.
        // From 14, the new value must lie between 15 and 20.
        Assert.InRange(first, 10, 19);
        Assert.Empty(Warehouse.itemStoreDatas);
        Assert.True(Game.ownWarShipPropertyData.GetBasicSpeed() > speed);

        player.Click("重新解析").WaitUntil(() => player.Sees("重解结果")).Restart();
        Assert.InRange(Ship.mainEngineSlot.enhancementValue, first + 1, 20);
    }

    [Fact]
    public void TheKeyCardCaseListsItsRoomsAndGrowsWithItsLevel()
    {
        // The higher key is put in first because the text lists rooms in the order of the keys in
        // the case: IV and V come before II and III.
        Put(Game.keyCardCaseItemGridEntity, Key + 1);
        Put(Game.keyCardCaseItemGridEntity, Key);
        Open().Click("leftBtn");
        Assert.Contains("当前可开启：\n水晶丛林IV、V、II、III", player.Texts);
        player.DragItem(player.Item(Key + 1), to: warehouseArea);
        Assert.Contains("当前可开启：\n水晶丛林II、III", player.Texts);

        player.Click("升级").Click("confirmButton");
        Assert.Contains("能量币不足", player.Toasts);
        LocalStorage.Instance.basicInformation.energyCoin = 1_000_000;
        player.Click("升级").Click("confirmButton").Restart().LogInLocally();

        var keyCase = Game.keyCardCaseItemGridEntity;
        // The upgrade makes the case 3 by 2 and keeps the remaining key. Coins at 0 show that the
        // whole 1,000,000 was charged.
        Assert.Equal((3, 2, 1, 0), (keyCase.widthCellCount, keyCase.heightCellCount, keyCase.itemStoreDatas.Count, Coins));
    }

    [Fact]
    public void TidyingMailsTheOverflowWhichCanBeClaimedOnceThereIsRoomEvenAfterItsTime()
    {
        FillWarehouse(level: 1);
        // The warehouse holds 105 items already, so this stone makes 106 and is the one that
        // tidying sends by mail.
        Warehouse.FlexibleAddItem(Stone);
        Assert.False(Open().Sees("邮箱"));
        Assert.Contains("106/105", player.Texts);
        // Moves the clock past the mail's lifetime. It must still be listed, with 0 hours left,
        // and be refused for lack of space and not for its age.
        player.Click("整理").Host.Clock.Advance(TimeSpan.FromDays(31));

        player.Click("邮箱").Click("领取");
        Assert.Contains("0小时后过期", player.Texts);
        Assert.Contains("仓库剩余空间不足", player.Toasts);

        // The double click moves the key to the safe box and frees one cell: 105 - 1 + 1 claimed
        // stone = 105, with no mail left.
        player.Click("close").DoubleClick(player.Item(Key)).Click("邮箱").Click("领取").Restart();
        Assert.Equal((105, 1, 0), (Warehouse.itemStoreDatas.Count, Game.safeBoxItemGridEntity.itemStoreDatas.Count, Mails.Count));
    }

    [Fact]
    public void NoItemIsLostOrDoubledByAnyPlayWithThePointer()
    {
        MakeAdvanced();
        var before = Belongings();
        // A fixed seed repeats the same 400 steps on each run, so a failure can be reproduced.
        var random = new Random(5);
        Open();
        for (var step = 0; step < 400; step++)
        {
            // Sales are meant to lose items, so a pop-up is dismissed before the pointer goes anywhere near it.
            player.Click("仓库");
            // Of ten equal chances, three drag equipment, two drag any item, two double-click, and
            // one each switches the tab, scrolls, or scrolls in the middle of a drag.
            _ = random.Next(10) switch
            {
                0 => player.Click("rightBtn"),
                1 => player.Scroll(AnyTarget(), random.Next(-4, 3)),
                2 or 3 => player.DoubleClick(AnyItem()),
                4 => player.Press(AnyItem()).MoveTo(AnyTarget()).Scroll(AnyTarget(), random.Next(-9, 7)).Release(),
                5 or 6 or 7 => player.Drag(Any(node => node is ItemPicture { Config.IsEquipment: true }), AnyTarget()),
                _ => player.Drag(AnyItem(), AnyTarget()),
            };
        }

        // The first click dismisses a pop-up left by the last step, so that the back button can be
        // reached and saves.
        player.Click("仓库").Click("back").Restart();
        Assert.Equal(before, Belongings());

        Vector2 AnyItem() => Any(node => node is ItemPicture);

        Vector2 AnyTarget() => Any(node => node is IDropTarget);

        Vector2 Any(Func<Node, bool> suits)
        {
            // Only nodes with a visible area count, so the pointer does not aim at items scrolled
            // out of the window.
            var areas = player.All<Node>().Where(suits).Select(node => node.VisibleBounds()).Where(box => !box.IsEmpty).ToList();
            // When nothing suits, the default area gives the point (0, 0) and the step goes on
            // without a target.
            var area = areas.Count > 0 ? areas[random.Next(areas.Count)] : default;
            // Picks a point inside the area. For one at (100, 200) sized 40 by 80, the fractions
            // 0.5 and 0.25 give (120, 220).
            return area.Position + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
        }
    }

    /// <summary>
    /// Lists the items of four grids and of the ship's slots, because fitting moves an item from
    /// one to the other. Sorting makes positions irrelevant, while durability and enhancement tell
    /// copies of one id apart. OfType leaves out empty slots.
    /// </summary>
    private static List<(int, int, int)> Belongings() =>
    [
        .. new[] { Warehouse, Game.backpackItemGridEntity, Game.safeBoxItemGridEntity, Game.keyCardCaseItemGridEntity }
            .SelectMany(grid => grid.itemStoreDatas.Select(item => item.itemEntityData))
            .Concat(Ship.Slots.Select(slot => slot.GetItemGridEntity()).OfType<ItemEntityData>())
            .Select(item => (item.itemId, item.durability, item.enhancementValue))
            .Order(),
    ];

    private HeadlessPlayer Open() => player.Enter(GameState.warehouse);
}
