/*
 * Binds each record's disk name and player-facing title to lambdas that fetch, replace and create
 * it, so SaveFolder can handle all the files alike without knowing their types. Saving goes
 * through the getter at the time of the call and sees whatever record is live then. Loading builds
 * and checks a record first, and only the step that Parse returns runs the setter, so every file
 * can be read before any live record is replaced.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The nineteen save files: where each record lives, and what it is while its file is missing.</summary>
internal sealed class SaveFiles(LocalStorage storage)
{
    /// <summary>
    /// The default is built anew for each Parse without text and must pass the same check as a
    /// saved record, or Parse throws.
    /// </summary>
    public readonly SaveFile<BasicInformation> basicInformation = new(
        "basicInformation", "基本信息", () => storage.basicInformation, value => storage.basicInformation = value,
        () => new BasicInformation { energyCoin = BasicInformation.StartingEnergyCoin });

    public readonly SaveFile<SimulateBattleConfigData> simulateBattleConfigData = new(
        "simulateBattleConfigData", "模拟战斗", () => storage.simulateBattleConfigData,
        value => storage.simulateBattleConfigData = value, () => new());

    public readonly SaveFile<WarShipData> ownWarShipData = new(
        "ownWarShipData", "飞船装备", () => Game.ownWarShipData, value => Game.ownWarShipData = value, () => new());

    /// <summary>
    /// Without the last argument this file would fall back to RecordCheck.IsSound, as the player's
    /// own ship does.
    /// </summary>
    public readonly SaveFile<WarShipData> enemyWarShipData = new(
        "enemyWarShipData", "敌方装备", () => Game.enemyWarShipData, value => Game.enemyWarShipData = value, () => new(),
        RecordCheck.IsEnemyShipSound);

    public readonly SaveFile<FacilityData> facilityData = new(
        "facilityData", "基地设施", () => storage.facilityData, value => storage.facilityData = value, () => new());

    public readonly SaveFile<ResearchData> researchData = new(
        "researchData", "研究", () => storage.researchData, value => storage.researchData = value, () => new());

    public readonly SaveFile<PrivilegeData> privilegeData = new(
        "privilegeData", "权限", () => storage.privilegeData, value => storage.privilegeData = value, () => new());

    /// <summary>
    /// Width comes first, so a new warehouse has 7 × 8 = 56 cells. A saved grid keeps the size in
    /// its file; these numbers only serve when there is none to read.
    /// </summary>
    public readonly SaveFile<ItemGridEntity> warehouse = new(
        "warehouseItemGridEntity", "仓库", () => Game.warehouseItemGridEntity, value => Game.warehouseItemGridEntity = value,
        () => new(7, 8));

    public readonly SaveFile<ItemGridEntity> backpack = new(
        "backpackItemGridEntity", "舱室", () => Game.backpackItemGridEntity, value => Game.backpackItemGridEntity = value,
        () => new(4, 6));

    public readonly SaveFile<ItemGridEntity> safeBox = new(
        "safeBoxItemGridEntity", "保险库", () => Game.safeBoxItemGridEntity, value => Game.safeBoxItemGridEntity = value,
        () => new(2, 4));

    public readonly SaveFile<ItemGridEntity> keyCardCase = new(
        "keyCardCaseItemGridEntity", "钥匙卡包", () => Game.keyCardCaseItemGridEntity,
        value => Game.keyCardCaseItemGridEntity = value, () => new(2, 2));

    /// <summary>
    /// The file holds a JSON array, so ReadSaved skips the member check that it makes on objects:
    /// [] passes it, {} does not.
    /// </summary>
    public readonly SaveFile<List<HeroData>> heroDatas = new(
        "heroDatas", "船员", () => storage.heroDatas, value => storage.heroDatas = value, () => []);

    public readonly SaveFile<TaskDataList> taskDataList = new(
        "taskDataList", "任务", () => storage.taskDataList, value => storage.taskDataList = value, () => new());

    public readonly SaveFile<CollectionDataList> collectionDataList = new(
        "collectionDataList", "展示柜", () => storage.collectionDataList, value => storage.collectionDataList = value, () => new());

    public readonly SaveFile<CommonLevelData> commonLevelData = new(
        "commonLevelData", "卡包等级", () => storage.commonLevelData, value => storage.commonLevelData = value, () => new());

    /// <summary>
    /// Lies outside Core, so saving Core alone leaves new mail unsaved; ChangedByRun and All
    /// include it.
    /// </summary>
    public readonly SaveFile<MailDataList> mailDataList = new(
        "mailDataList", "邮箱", () => storage.mailDataList, value => storage.mailDataList = value, () => new());

    /// <summary>
    /// A run changes this record, yet it is neither in Core nor in the cloud bundle, so an
    /// unfinished run stays on its device.
    /// </summary>
    public readonly SaveFile<GameProgressData> gameProgressData = new(
        "gameProgressData", "未完成战局", () => storage.gameProgressData, value => storage.gameProgressData = value, () => new());

    public readonly SaveFile<SpecialData> specialData = new(
        "specialData", "礼包记录", () => storage.specialData, value => storage.specialData = value, () => new());

    public readonly SaveFile<PlayerDataPool> playerDataPool = new(
        "playerDataPool", "对手记录", () => Game.playerDataPool, value => Game.playerDataPool = value, () => new());

    /// <summary>The files that nearly every action saves.</summary>
    public SaveFile[] Core =>
    [
        basicInformation, ownWarShipData, enemyWarShipData, facilityData, researchData, privilegeData,
        warehouse, backpack, safeBox, keyCardCase, heroDatas, taskDataList, collectionDataList, specialData,
    ];

    /// <summary>The files that a run and its settlement change. The others are safe to save at any moment.</summary>
    public SaveFile[] ChangedByRun =>
    [
        basicInformation, ownWarShipData, enemyWarShipData, warehouse, backpack, safeBox, keyCardCase, taskDataList,
        mailDataList, gameProgressData,
    ];

    /// <summary>
    /// Fourteen files from Core and these five make nineteen, each listed once. A new file has to
    /// be added here or to Core. The array is new on each call, but its SaveFile objects are the
    /// same, which matters because SaveFolder keys its staged text by object.
    /// </summary>
    public SaveFile[] All => [.. Core, simulateBattleConfigData, commonLevelData, mailDataList, gameProgressData, playerDataPool];

    /// <summary>
    /// Looked up whenever a lambda runs, so building SaveFiles does not touch the instance.
    /// </summary>
    private static GameDataStorage Game => GameDataStorage.Instance;
}
