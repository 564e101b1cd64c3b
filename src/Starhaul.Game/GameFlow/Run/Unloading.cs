using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>The ways in which a run's cargo gets home in bulk. None of them saves: the run's snapshot has to agree.</summary>
public static class Unloading
{
    private const int RedQuality = 6;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static ItemGridEntity[] Holds => [Game.backpackItemGridEntity, Game.safeBoxItemGridEntity];

    /// <summary>Sends the whole safe box to the warehouse, or nothing of it.</summary>
    public static bool TryTransportSafeBox()
    {
        var trial = new ItemGridEntity(Game.warehouseItemGridEntity);
        if (!Game.safeBoxItemGridEntity.itemStoreDatas.TrueForAll(item => trial.TryAddItem(item.itemId)))
            return false;
        SendHome(Game.safeBoxItemGridEntity);
        return true;
    }

    /// <summary>Empties the grid into the warehouse; what finds no place there is mailed.</summary>
    public static void SendHome(ItemGridEntity grid)
    {
        TaskManager.Instance.BringOut(grid);
        Pour(grid, Game.warehouseItemGridEntity);
    }

    /// <summary>Empties one grid into another, and into the mailbox once that is full.</summary>
    public static void Pour(ItemGridEntity source, ItemGridEntity destination)
    {
        foreach (var item in source.itemStoreDatas)
            Game.AddOrMail(destination, item.itemId, item.itemEntityData);
        source.RemoveAllItem();
    }

    /// <summary>Moves to the warehouse whatever fits there.</summary>
    public static void StoreAll()
    {
        foreach (var hold in Holds)
        {
            foreach (var item in hold.itemStoreDatas.ToList())
            {
                if (Game.warehouseItemGridEntity.TryAddItem(item.itemId, item.itemEntityData))
                    hold.RemoveItem(item);
            }
        }
    }

    /// <summary>Sells all the cargo, unless any of it is red.</summary>
    public static bool TrySellAll()
    {
        var cargo = Holds.SelectMany(hold => hold.itemStoreDatas).ToList();
        if (cargo.Exists(item => item.Config?.quality == RedQuality))
            return false;
        foreach (var item in cargo)
            LocalStorage.Instance.basicInformation.AddEnergyCoin(Game.GetItemSellPrice(item.itemEntityData));
        Array.ForEach(Holds, hold => hold.RemoveAllItem());
        return true;
    }
}
