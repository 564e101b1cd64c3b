namespace Starhaul.Game.PlayerState;

/// <summary>Which of the game's grids an item lies in.</summary>
public enum ItemStoreArea
{
    none,
    searchArea,
    backpackArea,
    warehouseArea,
    safeBoxArea,
    enemyBackpackArea,
    enemySafeBoxArea,
    urgentTransferArea,
    keyCardCaseArea,
    keyRoomArea,
}
