using System.Text.Json.Serialization;
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>A container of cells in which every item covers its footprint. A refused operation changes nothing.</summary>
public sealed class ItemGridEntity
{
    public int widthCellCount;
    public int heightCellCount;

    /// <summary>Column first: <c>cellMap[x][y]</c>.</summary>
    public List<List<CellOccupyType>> cellMap = [];

    public List<ItemStoreData> itemStoreDatas = [];

    public ItemGridEntity()
    {
    }

    public ItemGridEntity(int widthCellCount, int heightCellCount)
    {
        this.widthCellCount = widthCellCount;
        this.heightCellCount = heightCellCount;
        ReGenerateCellMap();
    }

    /// <summary>A deep copy, without the marks of advanced drops.</summary>
    public ItemGridEntity(ItemGridEntity other)
    {
        widthCellCount = other.widthCellCount;
        heightCellCount = other.heightCellCount;
        cellMap = other.cellMap.ConvertAll(column => column.ToList());
        itemStoreDatas = other.itemStoreDatas.ConvertAll(item => new ItemStoreData
        {
            itemId = item.itemId,
            indexX = item.indexX,
            indexY = item.indexY,
            isSearched = item.isSearched,
            searchProgress = item.searchProgress,
            itemEntityData = new ItemEntityData(item.itemEntityData),
        });
    }

    /// <summary>Changes whenever an item comes or goes, so that a view can tell cheaply that it is out of date.</summary>
    [JsonIgnore]
    public int Revision { get; private set; }

    public bool IsIndexValid(GridIndex gridIndex) =>
        gridIndex.X >= 0 && gridIndex.X < widthCellCount && gridIndex.Y >= 0 && gridIndex.Y < heightCellCount;

    /// <summary>Whether the footprint fits with its top-left cell there.</summary>
    public bool IsCellEmpty(GridIndex gridIndex, CellType cellType) => Fits(gridIndex, cellType, useOverflow: false);

    /// <summary>As <see cref="IsCellEmpty"/>, but the free cells of overflow rows count too.</summary>
    public bool IsCellUnOccupied(GridIndex gridIndex, CellType cellType) => Fits(gridIndex, cellType, useOverflow: true);

    /// <summary>The first place that fits in reading order, or <see cref="GridIndex.None"/>.</summary>
    public GridIndex GetEmptyPosition(CellType cellType) => FirstFit(cellType, useOverflow: false);

    public bool HasRoomFor(CellType cellType) => GetEmptyPosition(cellType) != GridIndex.None;

    public GridIndex GetUnOccupiedPosition(CellType cellType) => FirstFit(cellType, useOverflow: true);

    /// <summary>Where an item dragged over that quarter of a cell would land, or <see cref="GridIndex.None"/>.</summary>
    public GridIndex GetDimItemPosition(GridIndex gridIndex, CellType cellType, bool isLeft, bool isUp)
    {
        foreach (var offset in DropCandidates.For(cellType, isLeft, isUp))
        {
            if (IsCellEmpty(gridIndex + offset, cellType))
            {
                return gridIndex + offset;
            }
        }

        return GridIndex.None;
    }

    public bool AddItem(int itemId, GridIndex targetPos, ItemEntityData? itemEntityData = null)
    {
        if (FootprintOf(itemId) is not { } cellType || !IsCellEmpty(targetPos, cellType))
        {
            return false;
        }

        Store(itemId, targetPos, itemEntityData);
        return true;
    }

    /// <summary>Adds the item at the first place that fits.</summary>
    public bool TryAddItem(int itemId, ItemEntityData? itemEntityData = null) =>
        FootprintOf(itemId) is { } cellType && AddItem(itemId, GetEmptyPosition(cellType), itemEntityData);

    /// <summary>Adds the item even to a full grid, which then grows by the overflow rows that it needs.</summary>
    public bool FlexibleAddItem(int itemId, ItemEntityData? itemEntityData = null)
    {
        if (TryAddItem(itemId, itemEntityData))
        {
            return true;
        }

        if (FootprintOf(itemId) is not { } cellType || CellSystem.GetCellWidth(cellType) > widthCellCount)
        {
            return false;
        }

        GridIndex position;
        while ((position = GetUnOccupiedPosition(cellType)) == GridIndex.None)
        {
            heightCellCount++;
            cellMap.ForEach(column => column.Add(CellOccupyType.unAvailable));
        }

        Store(itemId, position, itemEntityData);
        return true;
    }

    /// <summary>Returns an entry that was just removed to its own place, even when that lies in an overflow row.</summary>
    public bool PutBack(ItemStoreData item)
    {
        if (FootprintOf(item.itemId) is not { } cellType || !IsCellUnOccupied(item.Position, cellType))
        {
            return false;
        }

        itemStoreDatas.Add(item);
        Mark(item, isCovered: true);
        return true;
    }

    public bool RemoveItem(int itemId, GridIndex targetPos) => RemoveItem(GetItemStoreData(itemId, targetPos));

    /// <summary>Removes that very entry; false when the grid does not hold it.</summary>
    public bool RemoveItem(ItemStoreData? item)
    {
        if (item?.Config is null || !itemStoreDatas.Remove(item))
        {
            return false;
        }

        Mark(item, isCovered: false);
        return true;
    }

    public bool RemoveFirstFoundItem(int itemId) => RemoveItem(GetFirstFoundItemStoreData(itemId));

    public void RemoveAllItem()
    {
        for (var i = itemStoreDatas.Count - 1; i >= 0; i--)
        {
            RemoveItem(itemStoreDatas[i]);
        }
    }

    public ItemStoreData? GetItemStoreData(int itemId, GridIndex targetPos) =>
        itemStoreDatas.Find(item => item.itemId == itemId && item.Position == targetPos);

    public ItemStoreData? GetFirstFoundItemStoreData(int itemId) => itemStoreDatas.Find(item => item.itemId == itemId);

    public int GetItemCount(int itemId) => itemStoreDatas.Count(item => item.itemId == itemId);

    public float GetTotalWeight() => itemStoreDatas.Aggregate(0f, (sum, item) => sum + (item.Config?.weight ?? 0));

    /// <summary>Works the cells out anew from the size and the items; overflow rows become ordinary ones.</summary>
    public void ReGenerateCellMap()
    {
        cellMap = EmptyCells();
        itemStoreDatas.ForEach(item => Mark(item, isCovered: true));
    }

    /// <summary>
    /// Whether every item that the tables know lies inside the grid on cells of its own, and the cell map, of the
    /// grid's size and of known states only, marks those cells taken. A cell that no known item covers may still be
    /// marked taken: by an item that the tables have lost, say.
    /// </summary>
    public bool IsLaidOut()
    {
        if (cellMap.Count != widthCellCount
            || cellMap.Exists(column => column.Count != heightCellCount || !column.TrueForAll(Enum.IsDefined)))
        {
            return false;
        }

        if (LaidOutOn(cellMap.ConvertAll(column => column.ConvertAll(Freed))) is not { } trial)
        {
            return false;
        }

        for (var x = 0; x < widthCellCount; x++)
        {
            for (var y = 0; y < heightCellCount; y++)
            {
                if (IsTaken(trial.cellMap[x][y]) && !IsTaken(cellMap[x][y]))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether every item that the tables know would lie inside an empty grid of this size, on cells of its own.</summary>
    public bool CanBeLaidOut() => LaidOutOn(EmptyCells()) is not null;

    /// <summary>
    /// Lays the items out anew, in reading order, each at the first place that fits, as found items that have been
    /// searched; what fits nowhere goes into overflow rows. Returns the items that are too wide for the grid, which it
    /// no longer holds.
    /// </summary>
    public List<ItemStoreData> Repack()
    {
        SortItemStoreData();
        var items = itemStoreDatas;
        (itemStoreDatas, cellMap) = ([], EmptyCells());
        var tooWide = new List<ItemStoreData>();
        foreach (var item in items)
        {
            if (FootprintOf(item.itemId) is not { } cellType)
            {
                // It takes no cells, and the next rebuild of the grid lets it go.
                itemStoreDatas.Add(item);
            }
            else if (!FlexibleAddItem(item.itemId, item.itemEntityData))
            {
                tooWide.Add(item);
            }
        }

        return tooWide;
    }

    /// <summary>
    /// Works the cells out anew with every item at its own place where that is free, and any other at the first place
    /// that fits, keeping the state of its search. Returns the items that fit nowhere, which it no longer holds.
    /// </summary>
    public List<ItemStoreData> Resettle()
    {
        var items = itemStoreDatas;
        (itemStoreDatas, cellMap) = ([], EmptyCells());
        var misplaced = items.FindAll(item => item.Config is not null && !PutBack(item));
        var left = misplaced.FindAll(item => !PutAtFirstFit(item));
        itemStoreDatas = items.FindAll(item => !left.Contains(item));
        return left;
    }

    /// <summary>Puts the entries in reading order.</summary>
    public void SortItemStoreData() => itemStoreDatas.Sort((a, b) => (a.indexY, a.indexX).CompareTo((b.indexY, b.indexX)));

    private static CellType? FootprintOf(int itemId) => DataConfigManager.Instance.GetItemConfig(itemId)?.cellType;

    private bool Fits(GridIndex anchor, CellType cellType, bool useOverflow)
    {
        var offsets = CellSystem.GetCellTypeOffsetIndexes(cellType);
        for (var i = 0; i < offsets.Count; i++)
        {
            var cell = anchor + offsets[i];
            var isFree = IsIndexValid(cell) && cellMap[cell.X][cell.Y] switch
            {
                CellOccupyType.empty => true,
                CellOccupyType.unAvailable => useOverflow,
                _ => false,
            };
            if (!isFree)
            {
                return false;
            }
        }

        return IsIndexValid(anchor);
    }

    private GridIndex FirstFit(CellType cellType, bool useOverflow)
    {
        for (var y = 0; y < heightCellCount; y++)
        {
            for (var x = 0; x < widthCellCount; x++)
            {
                if (Fits(new GridIndex(x, y), cellType, useOverflow))
                {
                    return new GridIndex(x, y);
                }
            }
        }

        return GridIndex.None;
    }

    private bool PutAtFirstFit(ItemStoreData item)
    {
        var position = GetEmptyPosition(item.Config!.cellType);
        if (position == GridIndex.None)
        {
            return false;
        }

        (item.indexX, item.indexY) = (position.X, position.Y);
        return PutBack(item);
    }

    private void Store(int itemId, GridIndex position, ItemEntityData? itemEntityData)
    {
        var item = new ItemStoreData
        {
            itemId = itemId,
            indexX = position.X,
            indexY = position.Y,
            itemEntityData = itemEntityData ?? new ItemEntityData { itemId = itemId },
        };
        itemStoreDatas.Add(item);
        Mark(item, isCovered: true);
    }

    private void Mark(ItemStoreData item, bool isCovered)
    {
        Revision++;
        if (item.Config is not { } config)
        {
            return;
        }

        foreach (var offset in CellSystem.GetCellTypeOffsetIndexes(config.cellType))
        {
            var (x, y) = item.Position + offset;
            var isOverflow = cellMap[x][y] is CellOccupyType.unAvailable or CellOccupyType.willUnAvailable;
            cellMap[x][y] = (isOverflow, isCovered) switch
            {
                (false, false) => CellOccupyType.empty,
                (false, true) => CellOccupyType.occpied,
                (true, false) => CellOccupyType.unAvailable,
                (true, true) => CellOccupyType.willUnAvailable,
            };
        }
    }

    private static bool IsTaken(CellOccupyType cell) => cell is CellOccupyType.occpied or CellOccupyType.willUnAvailable;

    // The cell as it is with nothing on it: an overflow row stays one.
    private static CellOccupyType Freed(CellOccupyType cell) => cell switch
    {
        CellOccupyType.occpied => CellOccupyType.empty,
        CellOccupyType.willUnAvailable => CellOccupyType.unAvailable,
        _ => cell,
    };

    private List<List<CellOccupyType>> EmptyCells()
    {
        var cells = new List<List<CellOccupyType>>(widthCellCount);
        for (var x = 0; x < widthCellCount; x++)
        {
            cells.Add([.. Enumerable.Repeat(CellOccupyType.empty, heightCellCount)]);
        }

        return cells;
    }

    /// <summary>A copy on those cells with every known item put back at its own place; null if one does not fit there.</summary>
    private ItemGridEntity? LaidOutOn(List<List<CellOccupyType>> cells)
    {
        var trial = new ItemGridEntity { widthCellCount = widthCellCount, heightCellCount = heightCellCount, cellMap = cells };
        return itemStoreDatas.TrueForAll(item => item.Config is null || trial.PutBack(item)) ? trial : null;
    }
}
