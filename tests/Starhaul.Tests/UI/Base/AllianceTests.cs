/*
 * Plays through the alliance screens, meaning the shop, the task board and the small task button,
 * by clicking visible texts on a HeadlessPlayer. Tests prepare records or configs directly, act
 * through the interface, then check what is shown and what the records hold. Several restart the
 * game in between to prove that the result was saved. Records and storage are read through their
 * Instance properties, so a check after a restart does not rest on a reference taken before it.
 */
using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class AllianceTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static LocalStorage Records => LocalStorage.Instance;

    /// <summary>
    /// Searches the screen again at each use, so the list follows filters that were clicked in the
    /// meantime. An item needed after a later click has to be put in a variable first.
    /// </summary>
    private IEnumerable<ItemConfig> Goods => player.All<GoodsItemUI>().Select(row => row.Item!);

    public void Dispose() => player.Dispose();

    [Fact]
    public void FiltersJoinWithinABarAndNarrowAcrossBars()
    {
        // One click on 引擎 admits main and sub engines, and the two colours are joined as quality 2
        // or 4. An item must then satisfy both bars, which leaves four combinations.
        player.Enter(GameState.interstellarAlliance).Click("引擎").Click("绿色").Click("紫色");
        Assert.Equal(
            [(ItemType.主引擎, 2), (ItemType.主引擎, 4), (ItemType.副引擎, 2), (ItemType.副引擎, 4)],
            Goods.Select(item => (item.itemType, item.quality)).Order());
        Assert.Equal((2, true), (player.Texts.Count(text => text == "购买"), player.Sees("权限3解锁")));

        // A second click on a chosen colour takes it out again, so quality 4 remains.
        player.Click("绿色");
        Assert.All(Goods, item => Assert.Equal(4, item.quality));
    }

    [Fact]
    public void NoPrivilegeLevelBuysTheBestEquipment()
    {
        // Clearing the mark on one top item and raising the privilege level to 5 rules out both as
        // the reason for that item's missing buy button.
        DataConfigManager.Instance.itemConfigs.First(item => item is { IsEquipment: true, quality: 6 }).isNotForSale = false;
        Records.privilegeData.basicPrivilegeLevel = 5;
        player.Enter(GameState.interstellarAlliance).Click("红色");
        Assert.Equal((true, false), (player.Sees("星联不出售此装备"), player.Texts.Contains("购买")));
    }

    [Fact]
    public void APurchaseCostsItsSurchargeAndSurvivesARestart()
    {
        player.Enter(GameState.interstellarAlliance).Click("矿物");
        var item = Goods.First();
        player.Click("购买").Restart();

        // The surcharge is half the price. Multiplying before dividing matters in whole numbers: a
        // price of 101 costs 303 / 2 = 151, whereas 3 / 2 worked out first would give 1 and lose
        // the surcharge.
        Assert.Equal(BasicInformation.StartingEnergyCoin - item.price * 3 / 2, Records.basicInformation.energyCoin);
        Assert.Equal(1, GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(item.itemId));
    }

    [Fact]
    public void ATaskGoesFromAcceptingToItsRewardAndANewPrivilegeLevelWidensTheCabinAtOnce()
    {
        // One point short of the first level, so that the task's reward is enough to cross the
        // threshold.
        Records.privilegeData.basicPrivilegeValue = PrivilegeData.GetPrivilegeLevelUpNeedValue(0) - 1;
        player.Enter(GameState.interstellarAlliance).Click("任务");
        var row = player.Find<TaskItemUI>(row => row.Task.taskType == TaskType.bringOutTargetItemTypeItem);
        var task = row.Task;
        // The button is sought inside the row, because other tasks can show the same text. The
        // restart proves that accepting alone is already saved.
        player.Click(ButtonOf(row, "接取")).Restart();
        Assert.Equal(TaskStatuType.inProgress, Records.taskDataList.GetTaskStatuType(task.taskId));
        player.Enter(GameState.interstellarAlliance);

        // Stands in for a flight: an item of the wanted type is reported as brought out NumberA
        // times, which makes the reward claimable.
        var find = DataConfigManager.Instance.itemConfigs.First(item => item.itemType == task.MemberB<ItemType>());
        for (var i = 0; i < task.NumberA; i++)
            TaskManager.Instance.OnBringOutItem(find.itemId);
        player.Click("任务").Click("领取");
        var cabin = GameDataStorage.Instance.backpackItemGridEntity;
        // Counted before the restart, so the cabin must have widened in the running game. Nothing
        // is packed, so its usable cells are the empty ones.
        Assert.Equal(
            PrivilegeData.GetBackpackCellCount(1),
            cabin.cellMap.Sum(column => column.Count(cell => cell == CellOccupyType.empty)));

        player.Restart();
        Assert.Equal(TaskStatuType.rewarded, Records.taskDataList.GetTaskStatuType(task.taskId));
        Assert.Equal(BasicInformation.StartingEnergyCoin + task.energyCoin, Records.basicInformation.energyCoin);
        var warehouse = GameDataStorage.Instance.warehouseItemGridEntity;
        Assert.All(task.itemRewardsDict, reward => Assert.Equal(reward.Value, warehouse.GetItemCount(reward.Key)));
    }

    [Fact]
    public void ARewardThatOverfillsTheWarehouseAsksFirstAndLeavesThePackedCabinAlone()
    {
        var task = DataConfigManager.Instance.taskConfigs[0];
        // Accepting and completing through the records skips play, leaving a claimable reward
        // before the warehouse is filled.
        Records.taskDataList.AcceptTask(task.taskId);
        Records.taskDataList.CompleteTask(task.taskId);
        SampleSaves.FillWarehouse(level: 1);
        var cabin = GameDataStorage.Instance.backpackItemGridEntity;
        SampleSaves.Put(cabin, 1);
        SampleSaves.Put(cabin, 1);
        // Removing the first of two items vacates its cells and leaves the second where Put placed
        // it. Assert.Same at the end then demands that very object, so a cabin rebuilt with an
        // equal item would fail.
        cabin.RemoveItem(cabin.itemStoreDatas[0]);
        var packed = cabin.itemStoreDatas.Single();

        // Declining must pay nothing and keep the reward claimable, as the second claim depends on
        // it.
        player.Click("星联").Click("领取").Click("暂不领取");
        Assert.Equal(BasicInformation.StartingEnergyCoin, Records.basicInformation.energyCoin);
        player.Click("领取").Click("坚持领取");
        Assert.Equal(BasicInformation.StartingEnergyCoin + task.energyCoin, Records.basicInformation.energyCoin);
        Assert.Same(packed, GameDataStorage.Instance.backpackItemGridEntity.itemStoreDatas.Single());
    }

    [Fact]
    public void TheBoardScrollsToTheTaskThatAnotherUnlocks()
    {
        var row = player.Click("星联").Find<TaskItemUI>();
        var followUp = DataConfigManager.Instance.GetFollowUpTaskConfig(row.Task.taskId);
        player.Click(ButtonOf(row, "前往"));
        var target = player.Find<TaskItemUI>(each => each.Task == followUp);
        // The followed task has to end up in the vertical middle of the dialog, with one unit of
        // tolerance for rounding.
        Assert.Equal(player.Find<TaskDialog>().Bounds.Center.Y, target.Bounds.Center.Y, tolerance: 1f);
    }

    [Fact]
    public void ThePopUpShowsTheProgressOfAGuardianHunt()
    {
        // More than one guardian is required so that a single step leaves the task unfinished. The
        // 1f forces a fractional division: with NumberA at 4 the progress is 0.25, where whole
        // numbers would give 0.
        var task = DataConfigManager.Instance.taskConfigs
            .First(task => task is { taskType: TaskType.defeatGuardianOnTargetPlanetLevelPlanet, NumberA: > 1 });
        Records.taskDataList.AcceptTask(task.taskId);
        Records.taskDataList.AddTaskProgress(task.taskId, 1);
        Assert.True(player.Click(nameof(SmallTaskBtn)).Sees("当前进度" + NumberFormat.Percent(1f / task.NumberA)));
    }

    [Fact]
    public void TheTaskButtonAnnouncesAPassRewardOnlyToThoseWhoCanClaimIt()
    {
        var button = MainCanvas.Instance.smallTaskBtn;
        player.Enter(GameState.mainMenu);
        Assert.Equal((true, false), (CloudManager.Instance.battlePassData.IsExistRewardCanGet(), button.ShowsRedPoint));
        // The button is looked up again after the restart, since the variable above still holds
        // the one from before it.
        Assert.True(player.Restart().LogInOnline().Find<SmallTaskBtn>().ShowsRedPoint);
    }

    [Fact]
    public void TheTaskButtonIsDraggedWithoutOpeningAndStaysOnTheCanvas()
    {
        var button = MainCanvas.Instance.smallTaskBtn;
        player.Drag(button, new Vector2(5, GameRoot.CanvasSize.Y + 300)).MoveTo("700,1500");

        // The drop point lies at x 5 and 300 below the canvas, yet the button must end with its
        // left edge at 0 and its bottom on the canvas edge. The later MoveTo must not pull it
        // along.
        Assert.Equal((0, GameRoot.CanvasSize.Y), (button.Bounds.X, button.Bounds.Bottom));
        Assert.Empty(player.All<Dialog>());
    }

    /// <summary>
    /// Single throws when the row shows no such button or more than one, so a click cannot land on
    /// an arbitrary match.
    /// </summary>
    private static Button ButtonOf(Node row, string text) =>
        row.VisibleTree().OfType<Button>().Single(button => button.Text == text);
}
