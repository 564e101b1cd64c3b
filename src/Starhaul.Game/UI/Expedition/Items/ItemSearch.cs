/*
 * Uncovers the unsearched items of a grid view one by one, in a routine that adds to each item's
 * own searchProgress frame by frame. The routine sets current and lastFind, from which Draw paints
 * the circling magnifier and the glow over a fresh find, while Update lets that glow expire.
 * IsRunning turns false only in Finish, which a completed search reaches by itself and a
 * broken-off one through Stop.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Searches a grid's covered items one after the other. Only a landform's own loot costs run time.</summary>
public sealed class ItemSearch : Node
{
    private const float SecondsPerTurn = 0.5f;
    /// <summary>
    /// Half the side of the drawn magnifier, which is 208 across; MarkerSize is a full side.
    /// </summary>
    private const float GlassSize = 104;
    private const float FlashSeconds = 0.5f;
    private const float MarkerRise = 100;
    private const float MarkerSize = 110;

    private static readonly Color CoverColor = Color.Hex("#22335c");

    private readonly ItemEntityGridUI view;
    private readonly Sprite? glass = Host.Resources.Sprite("Images/Grid/magnifier");
    private readonly Sprite? marker = Host.Resources.Sprite("Images/Grid/advanced-drop");
    /// <summary>
    /// Seconds is the whole time that the item takes, not what is left of it.
    /// </summary>
    private (ItemStoreData Item, float Seconds)? current;
    private (ItemStoreData Item, double Time)? lastFind;

    public ItemSearch(ItemEntityGridUI view)
    {
        this.view = view;
        this.Fill();
    }

    public bool IsRunning { get; private set; }

    /// <summary>The seconds that an item takes before diving and the crew come into it.</summary>
    public static float GetBaseSeconds(ItemConfig item)
    {
        // Quality 4 on four cells takes 0.4 * 4 + 1 = 2.6 seconds. A quality outside 2 to 6 takes
        // 0.3 seconds, whatever its size.
        var (perCell, least) = item.quality switch
        {
            2 => (0.2f, 0.5f),
            3 => (0.3f, 0.75f),
            4 => (0.4f, 1f),
            5 => (0.5f, 1.2f),
            6 => (0.6f, 1.4f),
            _ => (0, 0.3f),
        };
        return perCell * CellSystem.GetCellCount(item.cellType) + least;
    }

    /// <summary>Searches on from the stored progress. A search that is stopped or hidden does not count as finished.</summary>
    public void Start(Action<ItemStoreData>? onRevealed = null, Action? onFinished = null)
    {
        // Ends an earlier routine, so that two never advance the same items. The progress is kept
        // on the items and survives this.
        Stop();
        StartRoutine(SearchAll(onRevealed, onFinished));
    }

    public void Stop()
    {
        StopRoutines();
        lastFind = null;
        Finish();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (lastFind is { } find)
        {
            // The redraw also happens in the frame that clears the find, or the last trace of the
            // glow would stay on screen.
            lastFind = Time.Elapsed - find.Time < FlashSeconds ? find : null;
            Invalidate();
        }
    }

    protected override void Draw(Painter painter)
    {
        if (current is var (item, seconds))
        {
            var area = AreaOf(item);
            painter.FillRect(area, CoverColor, ItemEntityGridUI.CellRadius);
            painter.StrokeRect(area, Theme.Accent.WithAlpha(0.7f), thickness: 5, ItemEntityGridUI.CellRadius);
            // Progress times seconds is the time spent, so the glass circles at one pace for short
            // and long items. Halfway through 2.6 seconds it has made 1.3 / 0.5 = 2.6 turns.
            var (sin, cos) = MathF.SinCos(item.searchProgress * seconds / SecondsPerTurn * MathF.Tau);
            var center = area.Center + new Vector2(-cos, sin) * Math.Min(area.Width, area.Height) / 8;
            painter.DrawSprite(glass, new Rect(center - new Vector2(GlassSize), new Vector2(2 * GlassSize)));
        }

        if (lastFind is var (find, time))
        {
            DrawFind(painter, find, Math.Min(1, (float)(Time.Elapsed - time) / FlashSeconds));
        }
    }

    private void DrawFind(Painter painter, ItemStoreData find, float progress)
    {
        var area = AreaOf(find);
        var glow = StringSetting.GetQualityColor(find.Config!.quality).WithAlpha(0.6f * (1 - Ease.Out(progress)));
        painter.FillRect(area, glow, ItemEntityGridUI.CellRadius);
        if (find.isAdvancedrop)
        {
            var center = area.Position + area.Size * new Vector2(0.75f, 0.25f) - new Vector2(0, MarkerRise * progress);
            painter.DrawSprite(marker, new Rect(center - new Vector2(MarkerSize / 2), new Vector2(MarkerSize)));
        }
    }

    private Rect AreaOf(ItemStoreData item) =>
        view.AreaOf(item.Position, item.Config!.cellType).Shrink(ItemEntityGridUI.CellInset - 2);

    private IEnumerator<Wait> SearchAll(Action<ItemStoreData>? onRevealed, Action? onFinished)
    {
        // FindAll makes a list of its own, so the loop doesn't depend on later changes to the
        // grid's list. With no grid or nothing covered, the routine goes straight to Finish and
        // onFinished.
        var covered = view.Grid?.itemStoreDatas.FindAll(item => !item.isSearched && item.Config is not null) ?? [];
        if (covered.Count > 0)
        {
            IsRunning = true;
            AudioManager.Instance.PlaySearchingSound();
        }

        foreach (var item in covered)
        {
            // Fixed when the item's turn comes, so a changed speed bonus counts from the next item
            // on.
            var seconds = GetSeconds(item.Config!);
            current = (item, seconds);
            // An item whose stored progress is already 1 skips the wait and is completed below.
            while (item.searchProgress < 1)
            {
                Invalidate();
                yield return Wait.Frame;
                item.searchProgress = Math.Min(1, item.searchProgress + Time.DeltaTime / seconds);
                // Progress is stored before the time is charged. If AddTime returns true in the
                // frame that fills the item, it stays covered at progress 1, and the next Start
                // reveals it without a wait.
                if (view.Area == ItemStoreArea.searchArea && GameManager.Instance.AddTime(Time.DeltaTime, AddTimeType.searching))
                {
                    Stop();
                    yield break;
                }
            }

            item.CompleteSearch();
            lastFind = (item, Time.Elapsed);
            AudioManager.Instance.PlayEffect(item.Config!.searchedSoundSrc);
            onRevealed?.Invoke(item);
            // The callback may have stopped the search or hidden this node. Without this check the
            // loop would go on to the next item, or report a finish.
            if (!IsRunning)
            {
                yield break;
            }
        }

        Finish();
        onFinished?.Invoke();
    }

    private float GetSeconds(ItemConfig item)
    {
        var game = GameDataStorage.Instance;
        var isOnLandform = view.Area is ItemStoreArea.searchArea or ItemStoreArea.keyRoomArea;
        var diveFactor = isOnLandform && game.planet.GetCurrentLandformData()!.isDiveIn ? 2 : 1;
        // A dive doubles the time and the bonus divides it: 2.6 seconds with a dive and a bonus of
        // 0.3 become 2.6 * 2 / 1.3 = 4.
        return GetBaseSeconds(item) * diveFactor / (1 + game.GetDispatchedHeroPropertyData().searchSpeedPrecentageBonus);
    }

    private void Finish()
    {
        // Stop comes here even when nothing runs. lastFind is left alone, so that the last item's
        // glow plays out after a normal finish.
        if (IsRunning)
        {
            AudioManager.Instance.StopSearchingSound();
        }

        (IsRunning, current) = (false, null);
        Invalidate();
    }
}
