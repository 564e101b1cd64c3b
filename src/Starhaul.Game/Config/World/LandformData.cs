using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>One landform of the current planet, with its loot, its guardian and its key room.</summary>
public sealed class LandformData
{
    public int landformConfigId;
    public int quality;
    public ItemGridEntity outputItemGridEntity = new(7, 2);
    public bool isExistGuardian;
    public int guardianId;
    public EnemyAIType guardianAIType;

    /// <summary>The player ran from the guardian, and the ship passes over this landform from then on.</summary>
    public bool isLocked;

    /// <summary>The player slipped past the guardian, and searches here at half the pace.</summary>
    public bool isDiveIn;

    public bool isEixstKeyRoom;
    public bool isOpenTheLock;
    public ItemGridEntity keyRoomItemGridEntity = new(7, 2);

    public LandformConfig? Config => DataConfigManager.Instance.GetLandformConfig(landformConfigId);

    /// <summary>Whether everything in the open has been revealed; the key room does not count.</summary>
    public bool IsCompletelySearched() => outputItemGridEntity.itemStoreDatas.TrueForAll(item => item.isSearched);
}
