using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>The one drag controller: it carries an item from its widget to a drop target, and makes the quick moves.</summary>
/// <remarks>
/// A dragged item stays in its grid or slot until the drop moves it in one step. So a save, an invasion or the end
/// of the program in the middle of a drag finds it where it was.
/// </remarks>
public sealed class ItemEntityManager : SingletonMono<ItemEntityManager>
{
    private readonly DragGhost ghost = new();
    private IDropTarget? target;
    private (OwnedItem? Item, double Time) lastClick;

    public ItemEntityManager()
    {
        IgnoresPointer = true;
        this.Fill().Add(ghost);
    }

    /// <summary>The player has put an item with this id into that grid.</summary>
    public event Action<int, ItemStoreArea>? Stored;

    /// <summary>A drag or a quick move begins, or the screen changes: whatever points at an item is out of date.</summary>
    public event Action? Disturbed;

    public OwnedItem? Dragged { get; private set; }

    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <summary>The values of a newly made item; null for an id without a row.</summary>
    public static ItemEntityData? GetItemOriginalEntityData(int itemId) =>
        DataConfigManager.Instance.GetItemConfig(itemId) is { } item ? ItemEntityData.Fresh(item) : null;

    /// <summary>The grid that an area stands for right now; null for a landform's while there is no planet.</summary>
    public static ItemGridEntity? GridOf(ItemStoreArea area) => area switch
    {
        ItemStoreArea.searchArea => Game.planet.GetCurrentLandformData()?.outputItemGridEntity,
        ItemStoreArea.keyRoomArea => Game.planet.GetCurrentLandformData()?.keyRoomItemGridEntity,
        ItemStoreArea.backpackArea => Game.backpackItemGridEntity,
        ItemStoreArea.warehouseArea => Game.warehouseItemGridEntity,
        ItemStoreArea.safeBoxArea => Game.safeBoxItemGridEntity,
        ItemStoreArea.enemyBackpackArea => Game.enemyBackpackItemGridEntity,
        ItemStoreArea.enemySafeBoxArea => Game.enemySafeBoxItemGridEntity,
        ItemStoreArea.urgentTransferArea => Game.urgentTransferItemGridEntity,
        ItemStoreArea.keyCardCaseArea => Game.keyCardCaseItemGridEntity,
        _ => null,
    };

    /// <summary>Takes an item out of the game, as a sale or the trash does, unless the tutorial still needs it.</summary>
    public static bool TryGiveUp(OwnedItem item) => !IsHeldBackForTutorial(item) && item.TryRemove();

    /// <summary>Brings the ship's stats up to date with a change to this item.</summary>
    public static void RefreshStats(OwnedItem item)
    {
        // While cargo is being dropped, the speed test must meet the same stats that sent the player there.
        if (item is FittedItem && GameManager.Instance.currentGameState is not (GameState.dropArm or GameState.forceFollowUp))
        {
            Game.RebuildOwnWarShipPropertyData();
        }
    }

    /// <summary>Picks the item up. A refused drop flies back to <paramref name="home"/> on the canvas.</summary>
    public void BeginDrag(OwnedItem item, Vector2 home)
    {
        CancelDrag();
        AudioManager.Instance.PlayClickSound();
        Dragged = item;
        BringToFront();
        ghost.Lift(item.Config, home);
    }

    public void DragTo(Vector2 point)
    {
        if (Dragged is null)
        {
            return;
        }

        var hovered = Scene!.Input.NodeAt(point)?.Closest<IDropTarget>();
        if (hovered != target && (hovered is not null || !KeepsPreviewBeside(target)))
        {
            target?.ClearPreview();
            target = hovered;
        }

        hovered?.Preview(Dragged, point);
        ghost.Position = point;
        ghost.Alpha = target is IDiscardTarget ? 0.5f : 1;
    }

    public void EndDrag(Vector2 point)
    {
        DragTo(point);
        if (Dragged is not { } item)
        {
            return;
        }

        var isDiscard = target is IDiscardTarget;
        var isTaken = item.IsInPlace && target?.Drop(item) == true;
        Release();
        if (isTaken)
        {
            ghost.Hide();
            RefreshStats(item);
        }
        else
        {
            ghost.FlyHome();
        }

        if (isTaken && isDiscard)
        {
            AudioManager.Instance.PlayCloseSound();
        }
        else
        {
            AudioManager.Instance.PlayClickSound();
        }
    }

    public void CancelDrag()
    {
        Release();
        ghost.Hide();
        Disturbed?.Invoke();
    }

    /// <summary>Notes a click on an item, and says whether it is the second of a double click.</summary>
    public bool IsDoubleClick(OwnedItem item)
    {
        var isDouble = lastClick.Item == item && Time.UnscaledElapsed - lastClick.Time <= Input.DoubleClickSeconds;
        lastClick = (item, Time.UnscaledElapsed);
        return isDouble;
    }

    /// <summary>Moves the item to the first free place of the first of these grids that has one.</summary>
    public void QuickMove(StoredItem item, ItemStoreArea[] destinations)
    {
        Disturbed?.Invoke();
        foreach (var area in destinations)
        {
            if (GridOf(area)?.GetEmptyPosition(item.Config.cellType) is { } place && place != GridIndex.None)
            {
                TryStore(item, area, place);
                return;
            }
        }
    }

    public bool TryStore(OwnedItem item, ItemStoreArea area, GridIndex position)
    {
        if (GridOf(area) is not { } grid || !item.TryMoveTo(grid, position))
        {
            return false;
        }

        Stored?.Invoke(item.Config.itemId, area);
        return true;
    }

    /// <summary>Fits the item; what the slot held goes to the slot or grid that the item came from.</summary>
    public bool TryFit(OwnedItem item, WarShipData ship, WarShipSlotPart part)
    {
        // The tutorial's second task fetches its weapon from the warehouse, and has no way on without it.
        if (item.Config.itemId == TutorialManager.WeaponItemId && IsHeldBackForTutorial(item))
        {
            return false;
        }

        if (item is FittedItem fitted)
        {
            Game.SwapEquipment(fitted.Ship, fitted.Part, ship, part);
        }
        else if (item is not StoredItem stored || !Game.TryFit(stored.Grid, stored.Entry, ship, part))
        {
            return false;
        }

        if (item.Config.itemId == TutorialManager.ShieldItemId)
        {
            TutorialManager.Instance.OnDragItem102ToRightCabinSlot();
        }

        return true;
    }

    // The wheel can move a grid beneath a resting pointer.
    protected override void Update() => DragTo(Scene!.Input.PointerPosition);

    private static bool IsHeldBackForTutorial(OwnedItem item)
    {
        var isNeeded = TutorialManager.Instance.NeedsItem(item.Config.itemId);
        if (isNeeded)
        {
            Feedback.Current.Toast("需完成任务");
        }

        return isNeeded;
    }

    // Cargo that overshoots a grid still lands where its preview shows. Equipment may be on its way to a slot.
    private bool KeepsPreviewBeside(IDropTarget? last) => last is not IDiscardTarget && !Dragged!.Config.IsEquipment;

    private void Release()
    {
        target?.ClearPreview();
        (Dragged, target) = (null, null);
    }
}
