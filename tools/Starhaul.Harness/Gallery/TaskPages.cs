/*
 * Stages the alliance's market, the task board and the small task pop-up. The plain pages enter a
 * state and click a tab or filter. The busy ones call TakeOnTasks first and then reuse the plain
 * page's method, so that the screen opens with tasks already in progress.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;

namespace Starhaul.Harness;

/// <summary>The alliance's market, its task board, and the task pop-up.</summary>
public static class TaskPages
{
    [GalleryPage("MacketDialog")]
    public static void Market(HeadlessPlayer player) => player.Enter(GameState.interstellarAlliance);

    [GalleryPage("MacketDialog-new", Starting.New)]
    public static void LockedGoods(HeadlessPlayer player) => player.Enter(GameState.interstellarAlliance).Click("武器");

    [GalleryPage("MacketPanel-keys")]
    public static void Keys(HeadlessPlayer player) => player.Enter(GameState.macket).Click("钥匙");

    [GalleryPage("MacketDialog-empty", Starting.New)]
    public static void NoGoods(HeadlessPlayer player) => player.Enter(GameState.interstellarAlliance).Click("钥匙").Click("白色");

    [GalleryPage("TaskDialog-new", Starting.New)]
    public static void Board(HeadlessPlayer player) => player.Enter(GameState.interstellarAlliance).Click("任务");

    [GalleryPage("TaskDialog")]
    public static void BusyBoard(HeadlessPlayer player)
    {
        // Comes before the board opens, so that it is first drawn with the accepted tasks.
        TakeOnTasks();
        Board(player);
    }

    /// <summary>
    /// Finds the button by its type's name; nameof keeps the two together when the type is renamed.
    /// </summary>
    [GalleryPage("SmallTaskAndBattlePassDialog-new", Starting.New)]
    public static void PopUp(HeadlessPlayer player) => player.Click(nameof(SmallTaskBtn));

    [GalleryPage("SmallTaskAndBattlePassDialog")]
    public static void BusyPopUp(HeadlessPlayer player)
    {
        TakeOnTasks();
        PopUp(player);
    }

    private static void TakeOnTasks()
    {
        var tasks = LocalStorage.Instance.taskDataList;
        // FindAll finishes its list before the first task is accepted, so tasks that only become
        // acceptable through this loop are not taken.
        foreach (var task in DataConfigManager.Instance.taskConfigs.FindAll(TaskManager.Instance.IsTaskCanAccept))
        {
            tasks.AcceptTask(task.taskId);
            // Progress is added after acceptance and for this one type only, so the list shows
            // tasks both begun and untouched.
            if (task.taskType == TaskType.bringOutTargetItemTypeItem)
                tasks.AddTaskProgress(task.taskId, 2);
        }
    }
}
