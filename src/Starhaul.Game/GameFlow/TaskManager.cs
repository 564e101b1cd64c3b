using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Turns what happens in the game into progress of the accepted tasks. Its callers save.</summary>
public sealed class TaskManager : SingletonMono<TaskManager>
{
    private static DataConfigManager Tables => DataConfigManager.Instance;

    private static TaskDataList Tasks => LocalStorage.Instance.taskDataList;

    /// <summary>Whether the task is still on offer and the one before it, if any, is done.</summary>
    public bool IsTaskCanAccept(TaskConfig task) =>
        Tasks.GetTaskStatuType(task.taskId) == TaskStatuType.unAccepted
        && (task.predecessorTaskId is not { } before
            || Tasks.GetTaskStatuType(before) is TaskStatuType.completed or TaskStatuType.rewarded);

    public bool IsExistTaskCanAccept() => Tables.taskConfigs.Exists(IsTaskCanAccept);

    public bool IsExistTaskCompletedButNotGetReward()
    {
        CheckTaskComplete();
        return Tasks.taskDataList.Exists(task => task.taskStatuType == TaskStatuType.completed);
    }

    /// <summary>Completes the tasks whose goal is a state of the base rather than an event.</summary>
    public void CheckTaskComplete()
    {
        Complete(TaskType.researchTargetTechnology, task => GameDataStorage.Instance.IsCanMakeEquipment(task.NumberA));
        Complete(TaskType.levelUpTargetFacilityToTargetLevel, task =>
            LocalStorage.Instance.facilityData.GetFacilityLevel(task.MemberB<FacilityType>()) >= task.NumberA);
    }

    /// <summary>How far a task has come, from 0 to 1. A goal that is not counted stays at 0 until it is met.</summary>
    public float ProgressOf(TaskConfig task)
    {
        var count = task.taskType == TaskType.levelUpTargetFacilityToTargetLevel
            ? LocalStorage.Instance.facilityData.GetFacilityLevel(task.MemberB<FacilityType>())
            : Tasks.GetTaskProgress(task.taskId);
        return count > 0 ? Math.Clamp(count / (float)task.NumberA, 0, 1) : 0;
    }

    /// <summary>Pays out a completed task. Items that find no room in the warehouse are forfeited.</summary>
    public bool TryClaimReward(TaskConfig task)
    {
        if (!Tasks.GetTaskReward(task.taskId))
        {
            return false;
        }

        var records = LocalStorage.Instance;
        var bonus = FacilityData.GetTaskExploitPrecentageBonus(records.facilityData.receptionLevel);
        records.basicInformation.AddEnergyCoin(task.energyCoin);
        records.privilegeData.AddPrivilegeValue(PrivilegeType.basicPrivilege, (int)(task.contributionPoints * (1 + bonus)));
        GameDataStorage.Instance.GetItemToWarehouse(task.itemRewardsDict);
        GameDataStorage.Instance.CatchUpWithPrivilege();
        return true;
    }

    public List<TaskConfig> GetTargetTaskTypeTaskConfigInProgress(TaskType taskType) =>
        Tables.taskConfigs.FindAll(task =>
            task.taskType == taskType && Tasks.GetTaskStatuType(task.taskId) == TaskStatuType.inProgress);

    public void ResetSingleGameTaskProgress()
    {
        foreach (var task in Tasks.taskDataList)
        {
            if (task.taskStatuType == TaskStatuType.inProgress && Tables.GetTaskConfig(task.taskId) is { isSingleGame: true })
            {
                task.progress = 0;
            }
        }
    }

    /// <summary>Marks everything in the grid as brought home.</summary>
    public void BringOut(ItemGridEntity grid) => grid.itemStoreDatas.ForEach(BringOut);

    /// <summary>Marks an item as brought home, and counts it unless it has been home before.</summary>
    public void BringOut(ItemStoreData item)
    {
        if (!item.itemEntityData.isBringOut)
        {
            item.itemEntityData.isBringOut = true;
            OnBringOutItem(item.itemId);
        }
    }

    public void OnBringOutItem(int itemId)
    {
        Count(TaskType.bringOutTargetItem, task => task.NumberB == itemId);
        Count(TaskType.bringOutTargetItemTypeItem, task => task.MemberB<ItemType>() == Tables.GetItemConfig(itemId)?.itemType);
    }

    public void OnIntegratingGeneIntoHero(ProfessionType professionType, GeneType geneType, int quality)
    {
        Complete(TaskType.integratingTargetQualityGeneIntoTargetProfessionHero, task =>
            task.MemberA<ProfessionType>() == professionType && task.NumberB == quality);
        Complete(TaskType.integratingTargetTypeGeneIntoTargetProfessionHero, task =>
            task.MemberA<ProfessionType>() == professionType && task.MemberB<GeneType>() == geneType);
    }

    public void OnEnterPlanet(int planetLevel) =>
        Count(TaskType.enterTargetPlanetLevelPlanet, task => planetLevel >= task.NumberB);

    public void OnDefeatGuardian(int guardianId, int planetLevel)
    {
        Count(TaskType.defeatTargetGuardian, task => guardianId == task.NumberB);
        Count(TaskType.defeatGuardianOnTargetPlanetLevelPlanet, task => planetLevel > task.NumberB);
    }

    /// <param name="equipmentIds">The item ids of what the own ship had fitted when it won.</param>
    public void OnDefeatPlayerWithTargetEquipment(List<int> equipmentIds) =>
        Count(TaskType.defeatPlayerWithTargetEquipment, task => task.ItemIdsB.All(equipmentIds.Contains));

    private void Count(TaskType taskType, Predicate<TaskConfig> isMet) =>
        GetTargetTaskTypeTaskConfigInProgress(taskType).FindAll(isMet).ForEach(task => Tasks.AddTaskProgress(task.taskId, 1));

    private void Complete(TaskType taskType, Predicate<TaskConfig> isMet) =>
        GetTargetTaskTypeTaskConfigInProgress(taskType).FindAll(isMet).ForEach(task => Tasks.CompleteTask(task.taskId));
}
