using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The view of one of the game's grids, and its drop surface. It follows the model by itself.</summary>
/// <remarks>Only the rows in sight have widgets or are drawn, so a tall grid costs no more than a short one.</remarks>
public sealed class ItemEntityGridUI : Node, IDropTarget
{
    public const float CellSize = 200;
    public const float CellInset = 5;
    public const float CellRadius = 12;

    private const int TallestItemRows = 2;

    private readonly Sprite? cell = Host.Resources.Sprite("Images/Grid/cell");
    private readonly Node itemLayer = new Node().Fill();
    private readonly DropPreview preview = new();
    private (ItemGridEntity? Grid, int Revision, int FirstRow, int LastRow) shown;
    private ItemGridEntity? room;
    private GridIndex dropPosition = GridIndex.None;

    public ItemEntityGridUI(ItemStoreArea area)
    {
        Area = area;
        Name = area.ToString();
        CatchesPointer = true;
        Search = new ItemSearch(this);
        Add(itemLayer);
        Add(preview);
        Add(Search);
    }

    public ItemStoreArea Area { get; }

    /// <summary>Reveals the items that still lie under covers.</summary>
    public ItemSearch Search { get; }

    /// <summary>Where a double click sends an item, best grid first.</summary>
    public Func<StoredItem, ItemStoreArea[]> QuickMoveDestinations { get; set; } = QuickMoves.DestinationsOf;

    public ItemGridEntity? Grid => ItemEntityManager.GridOf(Area);

    /// <summary>
    /// Where the grid's cells show or may come to show on the canvas: the view that they scroll in, or the outline of the
    /// grid's largest size, else the grid itself.
    /// </summary>
    public Rect RoomBounds => Parent is ScrollView or RentableGrid ? Parent.VisibleBounds() : this.VisibleBounds();

    /// <summary>The cells of a footprint in the view's own space.</summary>
    public Rect AreaOf(GridIndex position, CellType cellType) => new(
        new Vector2(position.X, position.Y) * CellSize,
        new Vector2(CellSystem.GetCellWidth(cellType), CellSystem.GetCellHeight(cellType)) * CellSize);

    /// <summary>The cells of a footprint on the canvas.</summary>
    public Rect CellBounds(GridIndex position, CellType cellType = CellType.c1)
    {
        var area = AreaOf(position, cellType);
        var corner = ToCanvas(area.Position);
        return new Rect(corner, ToCanvas(area.Position + area.Size) - corner);
    }

    /// <summary>The widget of the first revealed item with that id in the rows in sight.</summary>
    public ItemEntityUI? FindItem(int itemId)
    {
        Update();
        return itemLayer.OfType<ItemEntityUI>()
            .FirstOrDefault(widget => widget is { Visible: true, CanDrag: true } && widget.Item.Entry.itemId == itemId);
    }

    public void Preview(OwnedItem item, Vector2 point)
    {
        if (Grid is not { } grid)
        {
            return;
        }

        room ??= item is StoredItem stored && stored.Grid == grid ? stored.GridWithoutIt() : grid;
        var cells = ToLocal(point) / CellSize;
        var hovered = new GridIndex((int)cells.X, (int)cells.Y);
        var footprint = item.Config.cellType;
        dropPosition = Area == ItemStoreArea.keyCardCaseArea && item.Config.itemType != ItemType.钥匙
            ? GridIndex.None
            : room.GetDimItemPosition(hovered, footprint, isLeft: cells.X % 1 < 0.5f, isUp: cells.Y % 1 < 0.5f);

        var fits = dropPosition != GridIndex.None;
        preview.Mark(AreaOf(fits ? dropPosition : NearestAnchor(cells, footprint), footprint).Intersect(LocalRect), fits);
    }

    public void ClearPreview()
    {
        (room, dropPosition) = (null, GridIndex.None);
        preview.Mark(default, fits: false);
    }

    public bool Drop(OwnedItem item) =>
        dropPosition != GridIndex.None && ItemEntityManager.Instance.TryStore(item, Area, dropPosition);

    protected override void OnEnable() => FitSize();

    protected override void Update()
    {
        FitSize();
        var inSight = this.VisibleBounds();
        var wanted = (Grid, Grid?.Revision ?? 0, RowAt(inSight.Position), RowAt(inSight.Position + inSight.Size));
        if (shown != wanted)
        {
            shown = wanted;
            PlaceWidgets();
            Invalidate();
        }
    }

    protected override void Draw(Painter painter)
    {
        if (shown.Grid is not { } grid)
        {
            return;
        }

        var lastRow = Math.Min(shown.LastRow, grid.heightCellCount - 1);
        for (var y = Math.Max(0, shown.FirstRow); y <= lastRow; y++)
        {
            for (var x = 0; x < grid.widthCellCount; x++)
            {
                if (grid.cellMap[x][y] == CellOccupyType.empty)
                {
                    painter.DrawSprite(cell, AreaOf(new GridIndex(x, y), CellType.c1));
                }
            }
        }
    }

    private static GridIndex NearestAnchor(Vector2 cells, CellType footprint) => new(
        Math.Max(0, (int)MathF.Round(cells.X - CellSystem.GetCellWidth(footprint) / 2f)),
        Math.Max(0, (int)MathF.Round(cells.Y - CellSystem.GetCellHeight(footprint) / 2f)));

    private int RowAt(Vector2 canvasPoint) => (int)(ToLocal(canvasPoint).Y / CellSize);

    private void FitSize() => this.Sized((Grid?.widthCellCount ?? 0) * CellSize, (Grid?.heightCellCount ?? 0) * CellSize);

    // A widget keeps its item for as long as that is in sight, so a press or a pop-up on it outlives other changes.
    private void PlaceWidgets()
    {
        var wanted = (shown.Grid?.itemStoreDatas ?? [])
            .Where(entry => entry.indexY > shown.FirstRow - TallestItemRows && entry.indexY <= shown.LastRow)
            .Where(entry => entry.Config is not null)
            .ToList();
        var spare = new Stack<ItemEntityUI>();
        foreach (var widget in itemLayer.Cast<ItemEntityUI>())
        {
            widget.Visible = wanted.Remove(widget.Item.Entry);
            if (!widget.Visible)
            {
                spare.Push(widget);
            }
        }

        foreach (var entry in wanted)
        {
            var widget = spare.TryPop(out var free) ? free : new ItemEntityUI(this);
            widget.Init(new StoredItem(shown.Grid!, entry, Area));
            widget.Show();
            itemLayer.Add(widget);
        }
    }

    /// <summary>The outline of the place where the dragged item would land, or of the place that refuses it.</summary>
    private sealed class DropPreview : Node
    {
        private (Rect Area, bool Fits) mark;

        public DropPreview() => this.Fill();

        public void Mark(Rect area, bool fits) => Repaint(ref mark, (area, fits));

        protected override void Draw(Painter painter)
        {
            if (!mark.Area.IsEmpty)
            {
                var color = mark.Fits ? Theme.Accent : Theme.Danger;
                painter.FillRect(mark.Area.Shrink(CellInset), color.WithAlpha(0.32f), CellRadius);
                painter.StrokeRect(mark.Area.Shrink(CellInset - 2), color, thickness: 8, CellRadius);
            }
        }
    }
}
