/*
 * Shows one task's heading, a progress bar and a status line. Init can be called again with
 * another task, since it sets everything that depends on the task.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A task under way or finished, and how far it has come.</summary>
public sealed class SmallTaskItemUI : Card
{
    private readonly TaskHeading heading = new();
    private readonly Bar progressBar = new(Theme.Accent, height: 22);
    private readonly Label taskStatusText = Texts.Hint();

    public SmallTaskItemUI() : base(gap: 16, Plate.Tile)
    {
        Add(heading);
        Add(progressBar);
        Add(taskStatusText);
    }

    public void Init(TaskConfig task)
    {
        var isCompleted = LocalStorage.Instance.taskDataList.GetTaskStatuType(task.taskId) == TaskStatuType.completed;
        heading.Render(task);
        // A completed task gets a full bar without its progress being computed. The status line
        // reads this fraction back, so it has to be set first.
        progressBar.Fraction = isCompleted ? 1 : TaskManager.Instance.ProgressOf(task);
        progressBar.Color = taskStatusText.Color = isCompleted ? Theme.Health : Theme.Accent;
        taskStatusText.Text = isCompleted ? "已完成，可在星联-任务界面领取奖励" : "当前进度" + NumberFormat.Percent(progressBar.Fraction);
    }
}
