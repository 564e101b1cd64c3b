using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Tells a label that hangs on the ship's cargo or stats when it is out of date.</summary>
public sealed class CargoWatch
{
    private (ItemGridEntity?, int, ItemGridEntity?, int, WarShipPropertyData?) seen;

    /// <summary>True once for each change since the last call.</summary>
    public bool HasChanged()
    {
        var game = GameDataStorage.Instance;
        var (cabin, safeBox, before) = (game.backpackItemGridEntity, game.safeBoxItemGridEntity, seen);
        seen = (cabin, cabin.Revision, safeBox, safeBox.Revision, game.ownWarShipPropertyData);
        return seen != before;
    }
}
