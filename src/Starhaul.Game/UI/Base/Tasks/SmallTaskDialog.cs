/*
 * Lists the tasks whose status is completed or inProgress, one pooled row for each, and shows a
 * hint when there are none.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The accepted tasks that are not yet claimed, the finished ones first.</summary>
public sealed class SmallTaskDialog : ScrollView
{
    private readonly PooledList<SmallTaskItemUI> smallTaskItemUIContent = new(
        emptyText: "没有进行中的任务\n可在星联-任务界面接取任务", emptyPicture: "empty-tasks");

    public SmallTaskDialog() => Add(smallTaskItemUIContent);

    public void RenderSmallTaskDialog()
    {
        // Runs before the statuses are read, so that tasks it finds complete are already grouped
        // as such.
        TaskManager.Instance.CheckTaskComplete();
        var records = LocalStorage.Instance.taskDataList;
        // A status without tasks gives an empty group, not an error.
        var tasks = DataConfigManager.Instance.taskConfigs.ToLookup(task => records.GetTaskStatuType(task.taskId));
        smallTaskItemUIContent.Show(
            tasks[TaskStatuType.completed].Concat(tasks[TaskStatuType.inProgress]), (row, task) => row.Init(task));
    }
}
