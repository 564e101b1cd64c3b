namespace Starhaul.Game.Config;

/// <summary>The player's state of one task.</summary>
public sealed class TaskData
{
    public int taskId;
    public TaskStatuType taskStatuType;
    public int progress;
}

/// <summary>The player's tasks. A task without an entry has not been accepted.</summary>
public sealed class TaskDataList
{
    public List<TaskData> taskDataList = [];

    public TaskData? GetTaskData(int taskId) => taskDataList.Find(task => task.taskId == taskId);

    public int GetTaskProgress(int taskId) => GetTaskData(taskId)?.progress ?? 0;

    public TaskStatuType GetTaskStatuType(int taskId) => GetTaskData(taskId)?.taskStatuType ?? TaskStatuType.unAccepted;

    public void AcceptTask(int taskId) => Advance(GetOrStart(taskId), TaskStatuType.unAccepted, TaskStatuType.inProgress);

    /// <summary>Counts towards a task in progress, and completes it at its target.</summary>
    public void AddTaskProgress(int taskId, int progress)
    {
        var task = GetOrStart(taskId);
        if (task.taskStatuType != TaskStatuType.inProgress)
        {
            return;
        }

        task.progress += progress;
        if (task.progress >= DataConfigManager.Instance.GetTaskConfig(taskId)?.NumberA)
        {
            task.taskStatuType = TaskStatuType.completed;
        }
    }

    public void CompleteTask(int taskId) => Advance(GetOrStart(taskId), TaskStatuType.inProgress, TaskStatuType.completed);

    /// <summary>Marks a completed task as rewarded. When this answers true, the caller hands out the reward.</summary>
    public bool GetTaskReward(int taskId) => Advance(GetTaskData(taskId), TaskStatuType.completed, TaskStatuType.rewarded);

    private static bool Advance(TaskData? task, TaskStatuType from, TaskStatuType to)
    {
        if (task?.taskStatuType != from)
        {
            return false;
        }

        task.taskStatuType = to;
        return true;
    }

    private TaskData GetOrStart(int taskId)
    {
        if (GetTaskData(taskId) is not { } task)
        {
            task = new TaskData { taskId = taskId, taskStatuType = TaskStatuType.inProgress };
            taskDataList.Add(task);
        }

        return task;
    }
}
