/*
 * Follows the tutorial's flags through the search and shows the hint that fits. SearchPanel
 * reports when a search begins, what it reveals and when the landform is left, while the item
 * manager's Stored event tells where things are put. Before the first battle a timer points at the
 * next landform; once the voucher has been found, a drag hint asks for it to be stowed.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The tutorial's part in the search: it urges a lingering player on, and watches the voucher into the cabin.</summary>
public sealed class SearchGuide : Node
{
    private const float PatienceSeconds = 10;

    private readonly Pressable nextLandformButton;
    private float inCurrentlandformTime;
    private bool isPointing;

    public SearchGuide(Pressable nextLandformButton)
    {
        this.nextLandformButton = nextLandformButton;
        ItemEntityManager.Instance.Stored += OnStored;
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// True only between finding the voucher and stowing it; without a tutorial manager the pattern
    /// simply fails.
    /// </summary>
    private static bool AwaitsStowing => Tutorial is { isNewHand: true, isSearchedVoucher: true, isMoveVoucherToBackpack: false };

    public void OnSearchBegun()
    {
        RestartPatience();
        if (AwaitsStowing)
            Tutorial.ShowDragVoucherEffect();
    }

    public void RestartPatience() => inCurrentlandformTime = 0;

    public void OnRevealed(ItemStoreData item)
    {
        // The voucher counts as found only after the battle; revealed earlier, it leaves the
        // tutorial where it is.
        if (Tutorial.isBattled && item.itemId == GameManager.Instance.evacuateItemId)
            Tutorial.OnSearchedVoucher();
    }

    /// <summary>Takes back the hints that belong to the landform being left.</summary>
    public void Withdraw()
    {
        // Stops the click pointer only if this guide showed it, so one shown elsewhere, such as on
        // the evacuate button, is left alone.
        if (isPointing)
            UIManager.Instance.StopClickEffect();
        if (AwaitsStowing)
            UIManager.Instance.StopDragEffect();
        isPointing = false;
        RestartPatience();
    }

    protected override void OnDisable() => Withdraw();

    protected override void Update()
    {
        // The time is added inside the condition, after the tutorial check, so it runs only for a
        // new player who has not yet battled.
        if (Tutorial is not { isNewHand: true, isBattled: false } || (inCurrentlandformTime += Time.DeltaTime) <= PatienceSeconds)
            return;

        // The pointer would lie over an open dialog, so it waits for that to close.
        if (Scene!.Input.NodeAt(nextLandformButton.Bounds.Center) != nextLandformButton)
            return;
        // Starts the wait anew, so a player who still lingers is pointed there again after another
        // ten seconds.
        RestartPatience();
        isPointing = true;
        UIManager.Instance.ShowClickEffect(
            nextLandformButton, Vector2.Zero, nextLandformButton.Clicked, null, isShowBackground: false);
    }

    private static void OnStored(int itemId, ItemStoreArea area)
    {
        if (!AwaitsStowing || GameManager.Instance.currentGameState != GameState.search)
            return;
        // Only the voucher put into a grid on board completes the step. Storing anything else, or
        // the voucher elsewhere, shows the drag hint again.
        if (itemId == GameManager.Instance.evacuateItemId && QuickMoves.OnBoard.Contains(area))
            Tutorial.OnMoveVoucherToBackpack();
        else
            Tutorial.ShowDragVoucherEffect();
    }
}
