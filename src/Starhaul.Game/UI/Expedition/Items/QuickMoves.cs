using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Where a double click sends an item: loot goes on board, and what is on board goes home.</summary>
public static class QuickMoves
{
    public static readonly ItemStoreArea[] OnBoard = [ItemStoreArea.safeBoxArea, ItemStoreArea.backpackArea];

    public static ItemStoreArea[] DestinationsOf(StoredItem item) => (item.Area, GameManager.Instance.currentGameState) switch
    {
        (ItemStoreArea.searchArea or ItemStoreArea.keyRoomArea or ItemStoreArea.enemyBackpackArea, _) => OnBoard,
        (ItemStoreArea.backpackArea, GameState.safeEvacuate or GameState.warehouse)
            or (ItemStoreArea.safeBoxArea, GameState.safeEvacuate or GameState.failGameSettlement or GameState.warehouse)
            or (ItemStoreArea.keyCardCaseArea, GameState.warehouse) => [ItemStoreArea.warehouseArea],
        _ => [],
    };
}
