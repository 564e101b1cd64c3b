using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.GameFlow;

/// <summary>Leads a new player through the first run. Its steps are not saved: a restart begins it again.</summary>
public sealed class TutorialManager : SingletonMono<TutorialManager>
{
    public const string DoneKey = "isDoneNewHandTutor";

    /// <summary>The shield of the first task, and the weapon of the second.</summary>
    public const int ShieldItemId = 102;
    public const int WeaponItemId = 97;

    public bool isNewHand;
    public bool isDragItem102;
    public bool isExchangeDefenseAsItem97;
    public bool isBattled;
    public bool isSearchedVoucher;
    public bool isMoveVoucherToBackpack;

    private const int NickNameLimit = 6;

    private static readonly KeyValuePair<int, int>[] Gifts =
        [new(ShieldItemId, 1), new(107, 1), new(112, 1), new(77, 1), new(87, 1), new(WeaponItemId, 1), new(82, 2), new(62, 3)];

    private static UIManager UI => UIManager.Instance;

    /// <summary>The ship that a new player is given. The right cabin is theirs to fill.</summary>
    public static WarShipData CreateLoadout() => new()
    {
        mainEngineSlot = NewPiece(WarShipSlotType.mainEngine, 1),
        defenseArmorSlot = NewPiece(WarShipSlotType.weapon, 13),
        foreHoldSlot = NewPiece(WarShipSlotType.weapon, 3),
        leftCabinSlot = NewPiece(WarShipSlotType.shield, 15),
    };

    /// <summary>Starts the tutorial, with a new player's records, unless this device or the account has been through it.</summary>
    public void CheckIsNewHand()
    {
        var cloud = CloudManager.Instance;

        // An account whose record did not arrive may be a veteran's, and the tutorial would reset all that they have.
        var isKnownToAccount = cloud.isLogin && (!cloud.HasUserData || cloud.userData.isCompleteNewhand != 0);

        // The tutorial ends with the naming of the base, so a name tells of a veteran whose preference file was lost.
        var isNamed = LocalStorage.Instance.basicInformation.nickName != BasicInformation.DefaultNickName;
        if (isKnownToAccount || isNamed)
            Host.Preferences.Set(DoneKey, 1);
        isNewHand = Host.Preferences.GetInt(DoneKey) == 0;
        if (!isNewHand)
            return;
        InitializeNewHandLocalStorage();
        ShowNewHandTask();
    }

    /// <summary>Whether a task still needs this item, so that it may not be sold or thrown away.</summary>
    public bool NeedsItem(int itemId) =>
        isNewHand && ((itemId == ShieldItemId && !isDragItem102) || (itemId == WeaponItemId && !isExchangeDefenseAsItem97));

    /// <summary>Whether the first task is out of the way. If not, shows the drag that it asks for.</summary>
    public bool CheckDragItemNewHandTask()
    {
        if (!isNewHand || isDragItem102)
            return true;
        ShowDragItem102Effect();
        return false;
    }

    public void OnDragItem102ToRightCabinSlot()
    {
        if (!TryStep(ref isDragItem102))
            return;
        UI.StopDragEffect();
        MainCanvas.Instance.warehousePanel.CheckNewHand();
    }

    public void OnExchangeDefenseAsItem97() => TryStep(ref isExchangeDefenseAsItem97);

    public void OnCompleteBattle()
    {
        if (TryStep(ref isBattled))
            EvacuationVoucher.HideOnNextLandform(GameManager.Instance.evacuateItemId);
    }

    public void OnSearchedVoucher()
    {
        if (TryStep(ref isSearchedVoucher))
        {
            UI.ShowNoticeDialog(
                "撤离",
                "舱室或者保险库内有撤离凭证物品即可点击撤离按钮撤离。撤离凭证物品每日零点进行更换。也可以在启程前在舱室内放入凭证物品，即可随时撤离。",
                "我知道了",
                ShowDragVoucherEffect);
        }
    }

    /// <summary>Shows the drag from the voucher, if it lies among the loot in sight, to a free place in the cabin.</summary>
    public void ShowDragVoucherEffect()
    {
        var screen = MainCanvas.Instance.searchPanel;
        UI.StopDragEffect();
        if (screen.LootGrid.IsActive && screen.LootGrid.FindItem(GameManager.Instance.evacuateItemId) is { } voucher)
            UI.ShowDragEffect(voucher.Bounds.Center, screen.RevealRoomInCabin(voucher.Item.Config.cellType));
    }

    public void OnMoveVoucherToBackpack()
    {
        if (!TryStep(ref isMoveVoucherToBackpack))
            return;
        UI.StopDragEffect();
        MainCanvas.Instance.searchPanel.CheckNewHand();
    }

    /// <summary>Ends the tutorial, if it runs, and asks for a nickname.</summary>
    public void CompleteNewHand()
    {
        if (!isNewHand)
            return;
        isNewHand = false;
        Host.Preferences.Set(DoneKey, 1);
        UI.HideSmallTaskTip();
        UI.StopDragEffect();
        UI.StopClickEffect();
        UI.ShowRenameDialog(
            "昵称", NickNameLimit, "昵称字符数不超过6", "确定昵称", TakeNickName, "取消修改",
            isAutoExit: false, isShowCancelBtn: false, initialString: LocalStorage.Instance.basicInformation.nickName);
    }

    private static WarShipSlot NewPiece(WarShipSlotType type, int id)
    {
        var slot = new WarShipSlot(type, id) { durability = DataConfigManager.EquipmentMaxDurability };
        slot.ResetShield();
        return slot;
    }

    private static void InitializeNewHandLocalStorage()
    {
        var game = GameDataStorage.Instance;
        LocalStorage.Instance.ResetAllData();
        LocalStorage.Instance.basicInformation.energyCoin = BasicInformation.StartingEnergyCoin;
        game.ownWarShipData = CreateLoadout();
        game.RebuildOwnWarShipPropertyData();
        game.GenerateWarehouseItemGridEntity();
        game.GetItemToWarehouse(Gifts);
    }

    private static void TakeNickName(string newName)
    {
        if (!DataSecurityManager.Instance.CheckNickName(newName, true))
            return;
        LocalStorage.Instance.basicInformation.nickName = newName;
        LocalStorage.Instance.SaveBasicInformation();
        UI.HideRenameDialog();
    }

    private static void ShowDragItem102Effect()
    {
        var screen = MainCanvas.Instance.warehousePanel;
        if (screen.warehouseGrid.FindItem(ShieldItemId) is { } shield)
            UI.ShowDragEffect(shield.Bounds.Center, screen.equipmentPage.SlotOf(WarShipSlotPart.rightCabin).Bounds.Center);
    }

    /// <summary>Marks a step as done and moves the tip on; false when the tutorial is not waiting for it.</summary>
    private bool TryStep(ref bool isDone)
    {
        if (!isNewHand || isDone)
            return false;
        isDone = true;
        ShowNewHandTask();
        return true;
    }

    private void ShowNewHandTask()
    {
        if (!isDragItem102)
            UI.ShowSmallTaskTip("任务一：\n给右舱装备电磁护盾Ⅲ");
        else if (!isExchangeDefenseAsItem97)
            UI.ShowSmallTaskTip("任务二：\n将自卫武器换为激光武器Ⅲ");
        else if (!isBattled)
            UI.ShowSmallTaskTip("任务三：\n搜索物品并经历一次战斗");
        else if (!isSearchedVoucher || !isMoveVoucherToBackpack)
            UI.ShowSmallTaskTip("任务四：\n搜出撤离凭证并放入舱室");
        else
            UI.HideSmallTaskTip();
    }
}
