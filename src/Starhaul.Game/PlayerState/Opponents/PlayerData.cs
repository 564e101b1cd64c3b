using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The moment of a run at which a snapshot was uploaded.</summary>
public enum UploadTimingType
{
    search,
    leavePlanet,
}

/// <summary>A player's ship, cargo and crew bonuses, as others meet them. The field names are the wire format.</summary>
public sealed class PlayerData
{
    public const int MinCabinItemCount = 5;

    public string nickName = BasicInformation.DefaultNickName;
    public int planetLevel = 1;

    /// <summary>The privilege level, which is one below the ship's body level.</summary>
    public int playerLevel = 1;
    public WarShipData? warshipData;
    public WarShipPropertyData? warShipPropertyData;
    public int extraSecondShieldValue;
    public int currentHp;
    public ItemGridEntity? backpackItemGridEntity;
    public ItemGridEntity? safeBoxItemGridEntity;
    public HeroPropertyData? heroPropertyData;
    public MainSkillType mainSkillType;
    public SubSkillType subSkillType;
    public UploadTimingType uploadTimingType;

    /// <summary>The mean equipment quality that would make an unfair opponent at a planet level.</summary>
    public static float GetEquipmentLimit(int planetLevel) => planetLevel switch
    {
        <= 2 => 1.5f,
        <= 5 => 2.5f,
        <= 12 => 4.5f,
        _ => float.PositiveInfinity,
    };

    /// <summary>
    /// Whether an enemy can be built from this snapshot, which came from a stranger's program. What is looted from it
    /// ends in the player's own records, so its pieces and items must hold what those may.
    /// </summary>
    public bool IsSound() =>
        nickName is not null
        && warShipPropertyData is not null
        && RecordCheck.IsExtraSecondShieldValueSound(extraSecondShieldValue)
        && Enum.IsDefined(mainSkillType)
        && Enum.IsDefined(subSkillType)
        && IsSound(warshipData)
        && heroPropertyData is not null && RecordCheck.IsSound(heroPropertyData)
        && GridCheck.IsSound(backpackItemGridEntity)
        && GridCheck.IsSound(safeBoxItemGridEntity);

    // The ship becomes the enemy's, and the pieces of a stranger's ship must be ones that the tables know.
    private static bool IsSound(WarShipData? ship) =>
        ship is not null
        && ship.Slots.All(slot => slot is not null && (slot.warShipSlotType == WarShipSlotType.none || !slot.IsNotData()))
        && RecordCheck.IsEnemyShipSound(ship);
}
