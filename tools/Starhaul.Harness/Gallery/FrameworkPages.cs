/*
 * Opens the shared dialogs, toasts and the loading view straight through the UIManager, over
 * whatever screen the starting player is on. The methods need no navigation; where timing matters
 * they wait, and GalleryPage.Open adds its own 0.2 seconds before the picture.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The dialogs and overlays that can open over any screen.</summary>
public static class FrameworkPages
{
    /// <summary>
    /// Read anew at each use, so that a page reaches the current manager and not one kept from an
    /// earlier page.
    /// </summary>
    private static UIManager UI => UIManager.Instance;

    [GalleryPage("ConfirmDialog")]
    public static void Confirm(HeadlessPlayer player) => UI.ShowConfirmDialog(
        "修改昵称", "再次修改昵称需要支付能量币，也可以观看一段广告。", "支付", null, "免费", isShowExitBtn: true,
        cancelButtonConfig: ButtonConfig.WatchAd, isShowEnergyCoin: true, energyCoin: 99_000);

    [GalleryPage("NoticeDialog")]
    public static void Notice(HeadlessPlayer player) => UI.ShowNoticeDialog("提示", "上一次远征尚未结束，飞船仍在星球上等你。", "继续游戏");

    [GalleryPage("RenameDialog")]
    public static void Rename(HeadlessPlayer player) =>
        UI.ShowRenameDialog("基地名称", 8, "最多8个字", "确认", null, "取消", initialString: "远星前哨");

    /// <summary>
    /// The description is attached to the last button found, or is given null if the screen has
    /// none.
    /// </summary>
    [GalleryPage("DescriptionDialog")]
    public static void Description(HeadlessPlayer player) => UI.ShowDescriptionDialog(
        player.All<Button>().LastOrDefault(), 10, DescriptionDialogType.both, true, "飞船属性", "船体\n移速\n载重", "180\n4.4\n120");

    [GalleryPage("UpTipCanvas")]
    public static void TwoToasts(HeadlessPlayer player)
    {
        UI.ShowUpTip("能量币不足");
        UI.ShowUpTip("宇宙之心已放入仓库");
        player.Wait(0.6f);
    }

    /// <summary>
    /// At the picture the first toast is 2.3 seconds old (0.5 + 1.6 + 0.2) and the second 1.8,
    /// which catches them at different stages.
    /// </summary>
    [GalleryPage("UpTipCanvas-leaving")]
    public static void LeavingToast(HeadlessPlayer player)
    {
        UI.ShowUpTip("能量币不足");
        player.Wait(0.5f);
        UI.ShowUpTip("账号和密码只能包含数字和大小写字母！请检查后重新输入，或使用本地登录");
        player.Wait(1.6f);
    }

    [GalleryPage("LoadingView")]
    public static void Loading(HeadlessPlayer player)
    {
        UI.ShowLoadingView();
        UI.ShowUpTip("能量币不足");
        UI.ShowUpTip("宇宙之心已放入仓库");
        player.Wait(0.6f);
    }
}
