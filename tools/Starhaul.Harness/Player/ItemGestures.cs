using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;

namespace Starhaul.Harness;

/// <summary>Finds items, grids and cells for a player to point at.</summary>
public static class ItemGestures
{
    extension(HeadlessPlayer player)
    {
        public ItemEntityGridUI Grid(ItemStoreArea area) => player.Find<ItemEntityGridUI>(view => view.Area == area);

        /// <summary>The first revealed item with that id, in that grid or in any that shows, scrolled into sight.</summary>
        public ItemEntityUI Item(int itemId, ItemStoreArea? area = null)
        {
            foreach (var view in player.All<ItemEntityGridUI>().Where(view => view.Area == (area ?? view.Area)))
            {
                if (view.Grid?.itemStoreDatas.Find(item => item.itemId == itemId && item.isSearched) is { } entry)
                {
                    BringIntoSight(view, entry.Position, entry.Config!.cellType);
                    return view.FindItem(itemId)!;
                }
            }

            throw new InvalidOperationException($"No revealed item {itemId} shows.");
        }

        /// <summary>Where to let go so that an item of that footprint lands on this cell.</summary>
        public Vector2 Cell(ItemStoreArea area, int x, int y, CellType footprint = CellType.c1) =>
            BringIntoSight(player.Grid(area), new GridIndex(x, y), footprint) - Vector2.One;

        /// <summary>Drags an item to the first free place of a grid.</summary>
        public HeadlessPlayer DragItem(ItemEntityUI item, ItemStoreArea to)
        {
            var footprint = item.Item.Config.cellType;
            var place = player.Grid(to).Grid!.GetEmptyPosition(footprint);
            return player.Press(item).MoveTo(item.Bounds.Center + new Vector2(Input.DragThreshold))
                .MoveTo(player.Cell(to, place.X, place.Y, footprint)).Release();
        }
    }

    private static Vector2 BringIntoSight(ItemEntityGridUI view, GridIndex position, CellType footprint)
    {
        var center = view.CellBounds(position, footprint).Center;
        if (view.Closest<ScrollView>() is { } list && !list.Bounds.Shrink(10).Contains(center))
        {
            list.ScrollY += center.Y - list.Bounds.Center.Y;
        }

        return view.CellBounds(position, footprint).Center;
    }
}
