/*
 * Fills the task board with a row for each configured task, sorted by GroupOf. Rows call back into
 * the dialog to scroll to a follow-up task.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The alliance's task board: every task, those that want the player's attention first.</summary>
public sealed class TaskDialog : ScrollView
{
    private readonly PooledList<TaskItemUI> taskItemUIContent = new(emptyText: "暂无任务");

    public TaskDialog() => Add(taskItemUIContent);

    public void RenderTaskDialog()
    {
        TaskManager.Instance.CheckTaskComplete();
        taskItemUIContent.Show(DataConfigManager.Instance.taskConfigs.OrderBy(GroupOf), (row, task) => row.Init(task, this));
        ScrollToTop();
    }

    /// <summary>
    /// Needs a row for the task, so RenderTaskDialog must have run; First throws when no row
    /// matches.
    /// </summary>
    public void SlideToTargetTaskItemUI(int taskId) =>
        ScrollTo(taskItemUIContent.Rows.First(row => row.Task.taskId == taskId));

    /// <summary>
    /// Lower numbers come first, and OrderBy keeps the configured order within a group. An
    /// acceptable task is 1, one not yet open 4.
    /// </summary>
    private static int GroupOf(TaskConfig task) => LocalStorage.Instance.taskDataList.GetTaskStatuType(task.taskId) switch
    {
        TaskStatuType.completed => 0,
        _ when TaskManager.Instance.IsTaskCanAccept(task) => 1,
        TaskStatuType.inProgress => 2,
        TaskStatuType.rewarded => 3,
        _ => 4,
    };
}
