/*
 * Checks how tasks go from offered to accepted, completed and paid. Offer replaces the configured
 * tasks, a test accepts some of them, and game events or a change in the saved data then move
 * their progress. The manager reacts to the events, while the task list in local storage holds
 * each task's state.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.GameFlow;

public sealed class TaskManagerTests : IDisposable
{
    private readonly LoadedGame game = new();

    private static TaskManager Manager => TaskManager.Instance;

    private static TaskDataList Tasks => LocalStorage.Instance.taskDataList;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last two values of a row are a target the events meet and one they miss. A target of
    /// several items needs them all: 102|97 is met by 97, 102 and 76, but 97|103 lacks 103.
    /// OnEnterPlanet(5) meets a target of 5, whereas OnDefeatGuardian(7, 5) meets planet level 4
    /// and misses 5.
    /// </summary>
    [Theory]
    [InlineData(TaskType.bringOutTargetItem, "1", "97", "98")]
    [InlineData(TaskType.bringOutTargetItemTypeItem, "1", "武器", "护盾")]
    [InlineData(TaskType.integratingTargetQualityGeneIntoTargetProfessionHero, "captain", "4", "3")]
    [InlineData(TaskType.integratingTargetTypeGeneIntoTargetProfessionHero, "captain", "agility", "operation")]
    [InlineData(TaskType.enterTargetPlanetLevelPlanet, "1", "5", "6")]
    [InlineData(TaskType.defeatTargetGuardian, "1", "7", "8")]
    [InlineData(TaskType.defeatGuardianOnTargetPlanetLevelPlanet, "1", "4", "5")]
    [InlineData(TaskType.defeatPlayerWithTargetEquipment, "1", "102|97", "97|103")]
    [InlineData(TaskType.levelUpTargetFacilityToTargetLevel, "2", "housing", "launcher")]
    public void An_event_completes_the_accepted_tasks_that_it_meets(TaskType type, string paramA, string met, string missed)
    {
        // Task 3 has the same target as task 1 but is not accepted, so the events must pass it by.
        Offer(new() { taskId = 1, taskType = type, paramA = paramA, paramB = met },
            new() { taskId = 2, taskType = type, paramA = paramA, paramB = missed },
            new() { taskId = 3, taskType = type, paramA = paramA, paramB = met });
        Tasks.AcceptTask(1);
        Tasks.AcceptTask(2);

        // Every row gets all the events, so one that belongs to another task type must not
        // complete the missed task.
        Manager.OnBringOutItem(97);
        Manager.OnIntegratingGeneIntoHero(ProfessionType.captain, GeneType.agility, 4);
        Manager.OnEnterPlanet(5);
        Manager.OnDefeatGuardian(7, 5);
        Manager.OnDefeatPlayerWithTargetEquipment([97, 102, 76]);
        LocalStorage.Instance.facilityData.LevelUpFacility(FacilityType.housing);

        Assert.True(Manager.IsExistTaskCompletedButNotGetReward());
        Assert.Equal(
            [TaskStatuType.completed, TaskStatuType.inProgress, TaskStatuType.unAccepted],
            Enumerable.Range(1, 3).Select(Tasks.GetTaskStatuType));
    }

    [Fact]
    public void A_chain_opens_as_its_tasks_are_done_and_each_pays_once()
    {
        Offer(new() { taskId = 1, taskType = TaskType.researchTargetTechnology, paramA = "97" },
            new() { taskId = 2, predecessorTaskId = 1 });
        Tasks.AcceptTask(1);
        Manager.CheckTaskComplete();
        // Before the research is done, the follow-up stays closed and the reward is refused.
        Assert.False(Manager.IsExistTaskCanAccept() || Tasks.GetTaskReward(1));

        LocalStorage.Instance.researchData.laserLevel = 3;
        Manager.CheckTaskComplete();

        // The array calls GetTaskReward twice in order; the first call pays and the second is
        // refused.
        Assert.Equal([true, false], new[] { Tasks.GetTaskReward(1), Tasks.GetTaskReward(1) });
        Assert.True(Manager.IsExistTaskCanAccept());
    }

    [Fact]
    public void An_item_counts_once_and_a_single_run_task_starts_over()
    {
        var task = new TaskConfig { taskId = 1, taskType = TaskType.bringOutTargetItemTypeItem, paramA = "3", paramB = "武器" };
        task.isSingleGame = true;
        Offer(task);
        Tasks.AcceptTask(1);
        var cabin = new ItemGridEntity(4, 2);
        cabin.TryAddItem(97);
        cabin.TryAddItem(97);

        Manager.BringOut(cabin);
        // Bringing out the same two items again must leave the count at 2 of 3; counting them
        // twice would complete the task.
        Manager.BringOut(cabin);
        Assert.Equal("<color=#FBB87C>单局内</color>带出3个武器类型的物品(2/3)", task.GetTaskDescription());

        Manager.ResetSingleGameTaskProgress();
        Assert.Equal(0, Tasks.GetTaskProgress(1));
    }

    /// <summary>
    /// This must run before AcceptTask, since the ids accepted are those of the tasks configured
    /// here.
    /// </summary>
    private static void Offer(params TaskConfig[] tasks) => DataConfigManager.Instance.taskConfigs = [.. tasks];
}
