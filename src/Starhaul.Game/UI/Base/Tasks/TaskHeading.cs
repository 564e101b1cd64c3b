/*
 * Lays a task's icon beside its name and description. It holds no task itself: the owner calls
 * Render whenever the task changes.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A task's picture, name and goal, as both task lists show them.</summary>
public sealed class TaskHeading : Row
{
    /// <summary>
    /// Public so that TaskItemUI can give its gift and key pictures the same width, which lines its
    /// texts up under the heading's.
    /// </summary>
    public const float IconSide = 190;

    private readonly Picture taskIconImage = new Picture().Sized(IconSide).Padded(12).On(Plate.Well).At(Anchor.Top);
    private readonly Label taskNameText = Texts.Heading();
    private readonly Label taskDescriptionText = Texts.Body().AtSize(44);

    public TaskHeading() : base(gap: 28)
    {
        Add(taskIconImage);
        Add(new Column(gap: 8, Justify.Center) { taskNameText, taskDescriptionText }.Grow());
    }

    public void Render(TaskConfig task)
    {
        taskIconImage.Sprite = AssetManager.Instance.GetTaskIconSprite(task.assetName);
        taskNameText.Text = task.taskName;
        taskDescriptionText.Text = task.GetTaskDescription();
    }
}
