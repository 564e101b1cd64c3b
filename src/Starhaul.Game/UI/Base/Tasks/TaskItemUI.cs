/*
 * Shows one task of the board and handles accepting it, claiming its reward and jumping to the
 * task it unlocks. Init binds the row to a task and draws it. The accept and claim handlers change
 * the stored records through the managers, save, and then redraw this row alone. The row therefore
 * keeps its place until the TaskDialog renders again.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One task of the board, with its reward, the next step that it allows and the task that it unlocks.</summary>
public sealed class TaskItemUI : Card
{
    private readonly TaskHeading heading = new();
    private readonly Label rewardText = Texts.Body().AtSize(42);
    private readonly Row rewardPictures = new(gap: 12);
    private readonly Label taskStatusText = Texts.Heading().AtSize(46).Centered().Wide(250);
    private readonly Label transferText = Texts.Hint().OneLine();
    private readonly Button acceptBtn;
    private readonly Button getRewardBtn;
    private readonly Button leaveForBtn = new Button("前往", style: ButtonStyle.Quiet).Compact().Wide(250);
    private readonly Row transferTip;
    /// <summary>
    /// Null until Init, as is Task, so the row must not be clicked or drawn before then.
    /// </summary>
    private TaskDialog taskDialog = null!;

    public TaskItemUI() : base(gap: 16, Plate.Tile)
    {
        acceptBtn = new Button("接取", OnClickAcceptBtn).Compact().Wide(250);
        getRewardBtn = new Button("领取", OnClickGetRewardBtn, ButtonStyle.Primary).Compact().Wide(250);
        var gift = new Picture(Art.Ui("gift")).Sized(TaskHeading.IconSide, 100);
        var key = new Glyph("key", color: Theme.SecondaryText).Sized(TaskHeading.IconSide, 52);
        Add(heading);
        Add(new Divider());
        Add(new Row(gap: 28) { gift, rewardText.Grow(), rewardPictures, taskStatusText, acceptBtn, getRewardBtn });
        Add(transferTip = new Row(gap: 28) { key, transferText.Grow(), leaveForBtn });
    }

    public TaskConfig Task { get; private set; } = null!;

    private static TaskDataList Tasks => LocalStorage.Instance.taskDataList;

    public void Init(TaskConfig task, TaskDialog taskDialog)
    {
        (Task, this.taskDialog) = (task, taskDialog);
        RenderRewardPictures();
        RenderTaskItemUI();
    }

    /// <summary>
    /// Drawn from Init only, since a task's rewards stay the same when its status changes.
    /// </summary>
    private void RenderRewardPictures()
    {
        // Init can run again on the same row, and without this the pictures would pile up.
        rewardPictures.Clear();
        // OfType also drops nulls, so a reward without an item config gets no picture.
        foreach (var item in Task.itemRewardsDict.Keys.Select(DataConfigManager.Instance.GetItemConfig).OfType<ItemConfig>())
        {
            var plate = Plate.Washed(AssetManager.Instance.GetQualityColor(item.quality));
            var picture = new Picture(AssetManager.Instance.GetItemIconSprite(item.assetName));
            rewardPictures.Add(picture.Sized(140).Padded(8).On(plate));
        }
    }

    private void RenderTaskItemUI()
    {
        var state = Tasks.GetTaskStatuType(Task.taskId);
        heading.Render(Task);
        rewardText.Text = Task.GetRewardDescription();
        acceptBtn.Visible = TaskManager.Instance.IsTaskCanAccept(Task);
        getRewardBtn.Visible = state == TaskStatuType.completed;
        // The status text and the buttons share one place in the row, so the text shows only when
        // neither button does.
        taskStatusText.Visible = !acceptBtn.Visible && !getRewardBtn.Visible;
        (taskStatusText.Text, taskStatusText.Color) = state switch
        {
            TaskStatuType.inProgress => ("进行中", Theme.Accent),
            TaskStatuType.rewarded => ("已完成", Theme.Health),
            _ => ("未解锁", Theme.SecondaryText),
        };
        Background = getRewardBtn.Visible ? Plate.Washed(Theme.Amber) : Plate.Tile;
        // True for a task that can be neither accepted nor claimed and is not in progress, such as
        // a rewarded or still locked one. Its contents are dimmed.
        var isOutOfPlay = taskStatusText.Visible && state != TaskStatuType.inProgress;
        heading.Alpha = rewardText.Alpha = rewardPictures.Alpha = isOutOfPlay ? 0.6f : 1;

        // Relies on the enum's order: values from completed upwards show no follow-up.
        var followUp = state < TaskStatuType.completed ? DataConfigManager.Instance.GetFollowUpTaskConfig(Task.taskId) : null;
        transferTip.Visible = followUp is not null;
        transferText.Text = "完成后解锁任务" + followUp?.taskName.Colored(Theme.Text);
        // The follow-up is read only on a click, and the button's row is hidden when there is
        // none.
        leaveForBtn.Clicked = () => OnClickLeaveForBtn(followUp!.taskId);
    }

    private void OnClickLeaveForBtn(int taskId) => taskDialog.SlideToTargetTaskItemUI(taskId);

    private void OnClickAcceptBtn()
    {
        Tasks.AcceptTask(Task.taskId);
        // Runs before the save and the redraw, so that both include any completion it records.
        TaskManager.Instance.CheckTaskComplete();
        LocalStorage.Instance.SaveAllData();
        RenderTaskItemUI();
    }

    private void OnClickGetRewardBtn()
    {
        // With too little room the player is asked first, and insisting runs the same GetReward.
        if (GameDataStorage.Instance.IsCanGetItemToWarehouse(Task.itemRewardsDict))
            GetReward();
        else
            UIManager.Instance.ShowConfirmDialog(
                "容量不足", "仓库剩余空位不足以放下奖励物品，坚持领取奖励的话会减少获得的物品。", "暂不领取", null, "坚持领取", GetReward);
    }

    private void GetReward()
    {
        // A refused claim saves nothing and plays no sound, but the row is still redrawn to match
        // the records.
        if (TaskManager.Instance.TryClaimReward(Task))
        {
            LocalStorage.Instance.SaveAllData();
            AudioManager.Instance.PlayGetRewardSound();
        }

        RenderTaskItemUI();
    }
}
