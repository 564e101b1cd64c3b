using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>What a ship that reached the planet first has left of it.</summary>
public static class Plunder
{
    private const int BestQualityLeft = 4;
    private const float KeyRoomOpenedChance = 0.3f;

    /// <summary>The chance that 0, 1, ... 6 landforms have been visited.</summary>
    private static readonly float[] ProgressWeights = [0.15f, 0.2f, 0.15f, 0.15f, 0.15f, 0.1f, 0.1f];

    /// <summary>Strips the first few landforms and puts the player's ship on the last of them.</summary>
    public static void Raid(Planet planet, int voucherId)
    {
        var visited = Draw.Weighted(Enumerable.Range(0, ProgressWeights.Length), count => ProgressWeights[count]);
        planet.currentLandformIndex = Math.Max(0, visited - 1);
        foreach (var landform in planet.landformDataList.Take(visited))
        {
            landform.isExistGuardian = false;
            Strip(landform.outputItemGridEntity, leftovers: Draw.Between(2, 4), voucherId);
            if (landform.isEixstKeyRoom && Rng.Value <= KeyRoomOpenedChance)
            {
                landform.isOpenTheLock = true;
                Strip(landform.keyRoomItemGridEntity, leftovers: Draw.Between(3, 5), voucherId);
            }
        }
    }

    // The voucher always stays: it may be the one that the run was promised.
    private static void Strip(ItemGridEntity grid, int leftovers, int voucherId)
    {
        var loot = grid.itemStoreDatas.FindAll(item => item.Config is not null && item.itemId != voucherId);
        var spurned = loot.Where(item => item.Config is { quality: <= BestQualityLeft, itemType: not ItemType.钥匙 });
        foreach (var item in loot.Except(spurned.Take(leftovers)))
        {
            grid.RemoveItem(item);
        }
    }
}
