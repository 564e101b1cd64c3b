/*
 * Puts a single stone in one grid of a real run screen, makes one gesture and looks up which grid
 * holds the stone afterwards. Each case names the screen, the source grid, the place a double
 * click sends the stone to and the grids that accept it by drag. The local function AreaAfter
 * resets the grids around each gesture, so one screen serves a whole case.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using static Starhaul.Game.PlayerState.ItemStoreArea;

namespace Starhaul.Tests.UI.Expedition;

/// <summary>Where an item can go from each grid of the run's real screens, by a drag and by a double click.</summary>
public sealed class DropRuleTests : IDisposable
{
    private const int Stone = 1;

    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(GameState.search, searchArea, safeBoxArea, new[] { backpackArea, safeBoxArea })]
    [InlineData(GameState.search, backpackArea, backpackArea, new[] { searchArea, safeBoxArea })]
    [InlineData(GameState.dropArm, safeBoxArea, safeBoxArea, new[] { backpackArea })]
    [InlineData(GameState.battleReward, enemyBackpackArea, safeBoxArea, new[] { backpackArea, safeBoxArea })]
    [InlineData(GameState.battleReward, enemySafeBoxArea, enemySafeBoxArea, new ItemStoreArea[0])]
    [InlineData(GameState.battleReward, backpackArea, backpackArea, new[] { enemyBackpackArea, safeBoxArea })]
    [InlineData(GameState.safeEvacuate, backpackArea, warehouseArea, new[] { safeBoxArea, warehouseArea })]
    [InlineData(GameState.safeEvacuate, warehouseArea, warehouseArea, new[] { backpackArea, safeBoxArea })]
    [InlineData(GameState.failGameSettlement, backpackArea, backpackArea, new ItemStoreArea[0])]
    [InlineData(GameState.failGameSettlement, safeBoxArea, warehouseArea, new[] { warehouseArea })]
    public void AnItemGoesOnlyWhereItsScreenAllows(
        GameState state, ItemStoreArea from, ItemStoreArea byDoubleClick, ItemStoreArea[] byDrag)
    {
        // The invader is met first, so that the enemy's grids belong to a real encounter when the
        // state is entered. The order of this list is also the order expected of byDrag.
        var views = player.MeetInvader().Enter(state).All<ItemEntityGridUI>().ToList();
        var source = views.Single(view => view.Area == from);

        // A result equal to the source means that the double click moved nothing.
        Assert.Equal(byDoubleClick, AreaAfter(() => player.DoubleClick(FirstCell(source))));
        // A refused drag leaves the stone at its source, as does the flick onto the source itself;
        // the filter removes both.
        Assert.Equal(byDrag, views.Select(view => AreaAfter(() => Flick(view))).Where(area => area != from));

        ItemStoreArea AreaAfter(Action gesture)
        {
            views.ForEach(view => view.Grid!.RemoveAllItem());
            SampleSaves.Put(source.Grid!, Stone);
            // The frame lets the screen show the new stone before the gesture reaches for it.
            player.Frame();
            gesture();
            // Single also fails if the stone was lost or turned up in two grids.
            return views.Single(view => view.Grid!.GetItemCount(Stone) == 1).Area;
        }

        // In one step, so that no grid on the way keeps its preview.
        void Flick(ItemEntityGridUI to)
        {
            // The extra offset of twice the drag threshold makes even a flick onto the source's
            // own cell count as a drag.
            player.Press(FirstCell(source)).Scene.Input.PointerMove(FirstCell(to) + new Vector2(2 * Input.DragThreshold));
            player.Release();
        }
    }

    /// <summary>
    /// The grids are emptied before each gesture, so the stone is expected in the first cell.
    /// </summary>
    private static Vector2 FirstCell(ItemEntityGridUI view) => view.CellBounds(new(0, 0)).Center;
}
