using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.PlayerState;

/// <summary>The live state of the run and of the player's inventories.</summary>
/// <remarks>
/// The rules that act on it are grouped by subject as extension members: <see cref="CargoRules"/>, <see cref="CrewRules"/>,
/// <see cref="FittingRules"/>, <see cref="LaboratoryRules"/>, <see cref="ShieldRules"/>, <see cref="StorageRules"/>
/// and <see cref="TradeRules"/>.
/// </remarks>
public sealed class GameDataStorage : SingletonMono<GameDataStorage>
{
    public List<int> dispatchHeroIds = [];
    public Planet planet = new();
    public int ownWarShipHp = 100;
    public int ownExtraSecondShieldValue;
    public WarShipData ownWarShipData = new();
    public WarShipPropertyData ownWarShipPropertyData = new();
    public int enemyWarShipBodyLevel = 1;
    public WarShipData enemyWarShipData = new();
    public WarShipPropertyData enemyWarShipPropertyData = new();
    public HeroPropertyData enemyHeroPropertyData = new();

    /// <summary>The battles still to be won before the main skill can be used again.</summary>
    public int ownMainSkillCooldown;
    public MainSkillType ownMainSkillType;
    public MainSkillType enemyMainSkillType;
    public SubSkillType ownSubSkillType;
    public SubSkillType enemySubSkillType;
    public ItemGridEntity backpackItemGridEntity = new(4, 6);
    public ItemGridEntity safeBoxItemGridEntity = new(2, 4);
    public ItemGridEntity warehouseItemGridEntity = new(7, 8);
    public ItemGridEntity keyCardCaseItemGridEntity = new(2, 2);
    public float sellItemPricePrecentageBonus = -0.3f;
    public float repairPriceCoefficient = 1.5f;
    public ItemGridEntity enemyBackpackItemGridEntity = new(4, 6);
    public ItemGridEntity enemySafeBoxItemGridEntity = new(2, 4);
    public ItemGridEntity urgentTransferItemGridEntity = new(4, 2);
    public PlayerDataPool playerDataPool = new();

    /// <summary>The maximum of the second shield that the showcase adds.</summary>
    public int GetExtraSecondShieldValue => (int)CollectionConfig.GetCollectionValue(
        CollectionConfig.RefractionShieldItemId,
        LocalStorage.Instance.collectionDataList.GetCollectionData(CollectionConfig.RefractionShieldItemId).level);

    private static int PlanetLevel => GameManager.Instance.planetLevel;

    /// <summary>The one way in which the own stats are rebuilt, after any change of loadout, showcase or privilege.</summary>
    public void RebuildOwnWarShipPropertyData()
    {
        ownWarShipPropertyData = ownWarShipData.GetWarShipPropertyData(GetExtraSecondShieldValue);
        ownWarShipPropertyData.maxHp = PrivilegeData.GetWarShipMaxHp(LocalStorage.Instance.PrivilegeLevel);
    }

    public float GetEnemyInvadeProbability() => PlanetLevel * 0.02f + 0.05f;

    public float GetEncounterGuardianProbability() => PlanetLevel * 0.01f + 0.05f;

    public float GetEnemyInNewPlanetProbability(int planetLevel) => planetLevel * 0.02f + 0.1f;

    public bool IsCanUpLoadPlayerData() =>
        ownWarShipData.GetEquipmentLevelAverage() <= PlayerData.GetEquipmentLimit(PlanetLevel)
        && backpackItemGridEntity.itemStoreDatas.Count >= PlayerData.MinCabinItemCount;

    /// <summary>The own ship as others would meet it. It shares the live objects, so serialise it at once.</summary>
    public PlayerData GetCurrentPlayerData() => new()
    {
        nickName = LocalStorage.Instance.basicInformation.nickName,
        planetLevel = PlanetLevel,
        playerLevel = LocalStorage.Instance.PrivilegeLevel,
        warshipData = ownWarShipData,
        warShipPropertyData = ownWarShipPropertyData,
        extraSecondShieldValue = GetExtraSecondShieldValue,
        currentHp = ownWarShipHp,
        backpackItemGridEntity = backpackItemGridEntity,
        safeBoxItemGridEntity = safeBoxItemGridEntity,
        heroPropertyData = this.GetDispatchedHeroPropertyData(),
        mainSkillType = ownMainSkillType,
        subSkillType = ownSubSkillType,
    };
}
