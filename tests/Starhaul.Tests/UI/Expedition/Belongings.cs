using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.UI.Expedition;

/// <summary>Counts of item ids, to show that nothing was lost or doubled.</summary>
internal static class Belongings
{
    private static GameDataStorage Game => GameDataStorage.Instance;

    public static List<int> In(params IEnumerable<ItemGridEntity> grids) =>
        [.. grids.SelectMany(grid => grid.itemStoreDatas).Select(item => item.itemId).Order()];

    /// <summary>All that the player owns outside the ship's slots, mail included.</summary>
    public static List<int> Owned() =>
    [
        .. In(Game.backpackItemGridEntity, Game.safeBoxItemGridEntity, Game.keyCardCaseItemGridEntity)
            .Concat(In(Game.warehouseItemGridEntity, Game.urgentTransferItemGridEntity))
            .Concat(LocalStorage.Instance.mailDataList.mailDataList.Select(mail => mail.targetId))
            .Order(),
    ];

    public static List<int> OwnedAndOnPlanet() =>
    [
        .. Game.planet.landformDataList
            .SelectMany(landform => In(landform.outputItemGridEntity, landform.keyRoomItemGridEntity))
            .Concat(Owned())
            .Order(),
    ];
}
