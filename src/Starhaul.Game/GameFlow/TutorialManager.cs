namespace Starhaul.Game.GameFlow;

/// <summary>Leads a new player through the first run.</summary>
public sealed class TutorialManager : SingletonMono<TutorialManager>
{
    public const string DoneKey = "isDoneNewHandTutor";

    public bool isNewHand;
    public bool isDragItem102;
    public bool isExchangeDefenseAsItem97;
    public bool isBattled;
    public bool isSearchedVoucher;
    public bool isMoveVoucherToBackpack;

    public void CheckIsNewHand()
    {
        // PENDING
    }

    public bool CheckDragItemNewHandTask() => true; // PENDING

    public void OnDragItem102ToRightCabinSlot() => isDragItem102 = true; // PENDING

    public void OnCompleteBattle()
    {
        // PENDING: EvacuationVoucher.HideOnNextLandform places the voucher.
    }
}
