using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Expedition;

namespace Starhaul.Game.UI.Framework;

/// <summary>Everything that opens over a screen: dialogs, the loading view, toasts and the tutorial's guides.</summary>
public sealed class UIManager : SingletonMono<UIManager>
{
    public const float UpTipSeconds = 1.5f;

    private readonly Node activeCanvas = new Node().Fill();
    private readonly LoadingView loadingView = new();
    private readonly ClickEffect clickEffect = new();
    private readonly DragEffect dragEffect = new();

    public UIManager()
    {
        this.Fill();
        activeCanvas.Add(loadingView);
        activeCanvas.Add(clickEffect);
        activeCanvas.Add(dragEffect);
        Add(activeCanvas);
        Add(upTipCanvas);
    }

    public UpTipCanvas upTipCanvas { get; } = new();

    /// <summary>Moves the rectangle as little as it takes to lie on the canvas, this far inside its edges.</summary>
    public static Rect AdjustRectTransformPosition(Rect target, Vector2 margin) =>
        new(Vector2.Min(Vector2.Max(target.Position, margin), GameRoot.CanvasSize - margin - target.Size), target.Size);

    /// <summary>Shows the one dialog of this type on top of all others. It is made on first use and kept.</summary>
    public T Open<T>() where T : Node, new()
    {
        var dialog = Find<T>() ?? new T();
        activeCanvas.Add(dialog);
        dialog.Show();
        return dialog;
    }

    /// <summary>The dialog of this type, showing or not; null until it is first opened.</summary>
    public T? Find<T>() where T : Node => activeCanvas.OfType<T>().FirstOrDefault();

    public void Close<T>() where T : Node => Find<T>()?.Hide();

    public void ShowDescriptionDialog(
        Node? target, float offsetY, DescriptionDialogType descriptionDialogType, bool isShowTitle, string title,
        string content1, string content2 = "")
    {
        var dialog = Open<DescriptionDialog>();
        dialog.RenderDescriptionDialog(descriptionDialogType, isShowTitle, title, content1, content2);
        dialog.AdjustDialogAndArrow(target, offsetY);
    }

    public void HideDescriptionDialog() => Close<DescriptionDialog>();

    public void ShowNoticeDialog(
        string title, string description, string conformText, Action? onConfirm = null, bool isShowExitBtn = false,
        Action? onExit = null) =>
        Open<NoticeDialog>().InitNotice(title, description, conformText, onConfirm, isShowExitBtn, onExit);

    public void ShowConfirmDialog(
        string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel = null,
        bool isShowExitBtn = false, Action? onExit = null, ButtonConfig? confirmButtonConfig = null,
        ButtonConfig? cancelButtonConfig = null, bool isShowEnergyCoin = false, int energyCoin = 0) =>
        Open<ConfirmDialog>().InitConfirm(
            title, description, conformText, onComfirm, cancelText, onCancel, isShowExitBtn, onExit, confirmButtonConfig,
            cancelButtonConfig, isShowEnergyCoin, energyCoin);

    public void ShowRenameDialog(
        string title, int characterLimit, string tip, string conformText, Action<string>? onConfirm, string cancelText,
        Action? onCancel = null, bool isAutoExit = true, bool isShowCancelBtn = true, string initialString = "",
        ButtonConfig? confirmButtonConfig = null) =>
        Open<RenameDialog>().InitRenameDialog(
            title, characterLimit, tip, conformText, onConfirm, cancelText, onCancel, isAutoExit, isShowCancelBtn, initialString,
            confirmButtonConfig);

    public void HideRenameDialog() => Close<RenameDialog>();

    /// <summary>Describes an item of the player's, with its own values and its actions.</summary>
    public void ShowItemInfoDialog(Node target, OwnedItem item) =>
        Open<ItemInfoDialog>().RenderItemInfoDialog(item.Config, new ItemActions(item), target);

    /// <summary>Describes a kind of item.</summary>
    public void ShowItemInfoDialog(Node target, ItemConfig item) =>
        Open<ItemInfoDialog>().RenderItemInfoDialog(item, null, target);

    public void ShowEquipmentSelectDialog(
        Node target, WarShipSlotPart warShipSlotPart, WarShipSlot warShipSlot, Action? useWarehouseItemAction,
        Action? disableAction)
    {
        HideEquipmentSelectDialog();
        Open<EquipmentSelectDialog>()
            .RenderEquipmentSelectDialog(target, warShipSlotPart, warShipSlot, useWarehouseItemAction, disableAction);
    }

    public void HideEquipmentSelectDialog() => Close<EquipmentSelectDialog>();

    public void ShowMakeEquipmentDialog(WarShipSlot warShipSlot, Action? exitAction) =>
        Open<MakeEquipmentDialog>().RenderMakeEquipmentDialog(warShipSlot, exitAction);

    public void ShowLevelUpFacilityDialog(FacilityType facilityType, Action? exitAction) =>
        Open<LevelUpFacilityDialog>().RenderLevelUpFacilityDialog(facilityType, exitAction);

    public void ShowEquipmentLossDialog(List<EquipmentLevelDownData> equipmentLevelDownDataList) =>
        Open<EquipmentLossDialog>().RenderEquipmentLossDialog(equipmentLevelDownDataList);

    public void ShowLevelUpCollectionDialog(ItemConfig itemConfig, Action? onConfirm) =>
        Open<LevelUpCollectionDialog>().Init(itemConfig, onConfirm);

    public void ShowMailDialog() => Open<MailDialog>().RenderMailDialog();

    public void ShowSmallTaskAndBattlePassDialog() => Open<SmallTaskAndBattlePassDialog>().RenderSmallTaskAndBattlePassDialog();

    public void ShowSettingDialog()
    {
        if (TutorialManager.Instance.isNewHand)
            ShowUpTip("需完成任务");
        else
            Open<SettingDialog>().RenderSettingDialog();
    }

    public void ShowEditHeroAppearanceDialog(HeroData heroData, Action? onConfirm, Action? onExit) =>
        Open<EditHeroAppearanceDialog>().Init(heroData, onConfirm, onExit);

    public void ShowWxH5PayPanel(string url, bool isShowH5_url) => Open<WxH5PayPanel>().ShowWebView(url, isShowH5_url);

    public void ShowCloudArchiveDialog() => Open<CloudArchiveDialog>().RenderCloudArchiveDialog();

    public void ShowRankDialog() => Open<RankDialog>().RenderRankDialog();

    public void ShowSmallTaskTip(string content) => MainCanvas.Instance.smallTaskBtn.ShowTaskTip(content);

    public void HideSmallTaskTip() => MainCanvas.Instance.smallTaskBtn.HideTaskTip();

    public void ShowLoadingView() => Open<LoadingView>();

    public void HideLoadingView() => loadingView.Hide();

    public void ShowUpTip(string content, float timeToShow = UpTipSeconds) => upTipCanvas.Show(content, timeToShow);

    /// <summary>Points at a control. A click on the pointer runs <paramref name="onClick"/> in the control's place.</summary>
    public void ShowClickEffect(Node target, Vector2 offset, Action? onClick, Action? onClickBackground, bool isShowBackground) =>
        clickEffect.Show(target, offset, onClick, onClickBackground, isShowBackground);

    /// <summary>Points at a control and veils the rest, where a click only brings the toast.</summary>
    public void ShowClickEffect(Node target, Action onClick, string refusal) =>
        ShowClickEffect(target, Vector2.Zero, onClick, () => ShowUpTip(refusal), isShowBackground: true);

    public void StopClickEffect() => clickEffect.Hide();

    public void ShowDragEffect(Vector2 startPos, Vector2 targetPos) => dragEffect.Show(startPos, targetPos);

    public void StopDragEffect() => dragEffect.Hide();

    /// <summary>Where the titles of the open dialogs lie; empty for those that are closed.</summary>
    public IEnumerable<Rect> DialogTitleBounds => activeCanvas.Children.OfType<Dialog>().Select(dialog => dialog.TitleBounds);

    /// <summary>Where the tutorial's pointer shows, and where its hand rests at either end of a drag.</summary>
    public IEnumerable<Rect> GuideBounds => clickEffect.PointerBounds.Concat(dragEffect.RestingBounds);
}
