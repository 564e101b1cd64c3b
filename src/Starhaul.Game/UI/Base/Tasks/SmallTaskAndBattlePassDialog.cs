/*
 * Hosts the task list and the two battle passes as pages of one TabHost. A click on a tab reaches
 * OnClickSelection, which stores the choice and redraws. Drawing passes the stored choice to the
 * TabHost, which hides the other pages and runs the chosen page's render action.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

public enum SmallTaskAndBattlePassDialogType { task, silverBattlePass, goldenBattlePass }

/// <summary>The pop-up of the floating button: the tasks under way and both passes. It reopens on its last tab.</summary>
public sealed class SmallTaskAndBattlePassDialog : Dialog
{
    private readonly SmallTaskDialog smallTaskDialog = new();
    private readonly SilverBattlePassDialog silverBattlePassDialog = new();
    private readonly GoldenBattlePassDialog goldenBattlePassDialog = new();
    private readonly TabHost<SmallTaskAndBattlePassDialogType> tabs;
    /// <summary>
    /// Starts as task, the enum's first value, and changes only on a tab click, so it outlasts
    /// closing the dialog.
    /// </summary>
    private SmallTaskAndBattlePassDialogType selectDialogType;

    public SmallTaskAndBattlePassDialog() : base("任务与令牌", width: 1380)
    {
        tabs = new(OnClickSelection);
        tabs.AddPage(
            SmallTaskAndBattlePassDialogType.task, "任务", "tasks", smallTaskDialog, smallTaskDialog.RenderSmallTaskDialog);
        tabs.AddPage(
            SmallTaskAndBattlePassDialogType.silverBattlePass, "普通令牌", "pass",
            silverBattlePassDialog, silverBattlePassDialog.RenderSilverBattlePassDialog);
        tabs.AddPage(
            SmallTaskAndBattlePassDialogType.goldenBattlePass, "高级令牌", "star",
            goldenBattlePassDialog, goldenBattlePassDialog.RenderGoldenBattlePassDialog);
        Body.Add(tabs.Tall(2400));
    }

    public void RenderSmallTaskAndBattlePassDialog() => tabs.Show(selectDialogType);

    public void OnClickSelection(SmallTaskAndBattlePassDialogType type)
    {
        // Stored before the redraw, which reads this field to pick the page.
        selectDialogType = type;
        RenderSmallTaskAndBattlePassDialog();
    }
}
