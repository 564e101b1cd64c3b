using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>
/// The rule tables, read once at start-up and never changed, and the item rules that rest on them.
/// A lookup gives the first row that matches, or null.
/// </summary>
public sealed class DataConfigManager : SingletonMono<DataConfigManager>
{
    public const int EquipmentMaxDurability = 500;
    public const int EquipmentDurabilityLossPerBattle = 50;

    /// <summary>An id that no item has.</summary>
    public const int NoItemId = -1;

    private const int DefenseArmorMaxWeaponLevel = 3;

    public List<MainEngineConfig> mainEngineConfigs = [];
    public List<WeaponConfig> weaponConfigs = [];
    public List<ShieldConfig> shieldConfigs = [];
    public List<SubEngineConfig> subEngineConfigs = [];
    public List<ItemConfig> itemConfigs = [];
    public List<LandformConfig> landformConfigs = [];
    public List<EnemyConfig> enemyConfigs = [];
    public List<EnemyConfig> guardianConfigs = [];
    public List<EnemyAIConfig> enemyAIConfigs = [];
    public List<FacilityConfig> facilityConfigs = [];
    public List<TaskConfig> taskConfigs = [];
    public List<BattlePassConfig> silverBattlePassConfigs = [];
    public List<BattlePassConfig> goldenBattlePassConfigs = [];

    // Grids look an item up for everything they hold, so this one table is indexed.
    private Dictionary<int, ItemConfig> itemsById = [];

    /// <exception cref="StartupException">A table is missing or malformed; the message names it.</exception>
    public void LoadAllDataConfig()
    {
        mainEngineConfigs = RuleTable.Load<MainEngineConfig>("mainEngineConfig");
        weaponConfigs = RuleTable.Load<WeaponConfig>("weaponConfig");
        shieldConfigs = RuleTable.Load<ShieldConfig>("shieldConfig");
        subEngineConfigs = RuleTable.Load<SubEngineConfig>("subEngineConfig");
        itemConfigs = RuleTable.Load<ItemConfig>("itemConfig");
        itemsById = itemConfigs.DistinctBy(row => row.itemId).ToDictionary(row => row.itemId);
        landformConfigs = RuleTable.Load<LandformConfig>("landformConfig");
        enemyConfigs = RuleTable.Load<EnemyConfig>("enemyConfig");
        guardianConfigs = RuleTable.Load<EnemyConfig>("guardianConfig");
        enemyAIConfigs = RuleTable.Load<EnemyAIConfig>("enemyAIConfig");
        facilityConfigs = RuleTable.Load<FacilityConfig>("facilityConfig");
        taskConfigs = RuleTable.Load<TaskConfig>("taskConfig");
        silverBattlePassConfigs = RuleTable.Load<BattlePassConfig>("silverBattlePassConfig");
        goldenBattlePassConfigs = RuleTable.Load<BattlePassConfig>("goldenBattlePassConfig");
    }

    public MainEngineConfig? GetMainEngineConfig(int id) => ById(mainEngineConfigs, id);

    public MainEngineConfig? GetMainEngineConfigByLevel(int mainEngineLevel) =>
        mainEngineConfigs.Find(row => row.level == mainEngineLevel);

    public WeaponConfig? GetWeaponConfig(int id) => ById(weaponConfigs, id);

    public WeaponConfig? GetWeaponConfig(WeaponType weaponType, int weaponLevel) =>
        weaponConfigs.Find(row => row.weaponType == weaponType && row.level == weaponLevel);

    public ShieldConfig? GetShieldConfig(int id) => ById(shieldConfigs, id);

    public ShieldConfig? GetShieldConfig(ShieldType shieldType, int shieldLevel) =>
        shieldConfigs.Find(row => row.shieldType == shieldType && row.level == shieldLevel);

    public SubEngineConfig? GetSubEngineConfig(int id) => ById(subEngineConfigs, id);

    public SubEngineConfig? GetSubEngineConfigByLevel(int subEngineLevel) =>
        subEngineConfigs.Find(row => row.level == subEngineLevel);

    /// <summary>The row with that id in the table that the slot type stands for.</summary>
    public EquipmentConfig? GetEquipmentConfig(WarShipSlotType warShipSlotType, int id) => warShipSlotType switch
    {
        WarShipSlotType.mainEngine => GetMainEngineConfig(id),
        WarShipSlotType.weapon => GetWeaponConfig(id),
        WarShipSlotType.shield => GetShieldConfig(id),
        WarShipSlotType.subEngine => GetSubEngineConfig(id),
        _ => null,
    };

    /// <summary>The piece of that line and level.</summary>
    public EquipmentConfig? GetEquipmentConfig(EquipmentType equipmentType, int level) =>
        GetEquipmentConfigs(equipmentType).FirstOrDefault(row => row.level == level);

    /// <summary>Every piece of one line, in table order.</summary>
    public IEnumerable<EquipmentConfig> GetEquipmentConfigs(EquipmentType equipmentType) =>
        mainEngineConfigs.Concat<EquipmentConfig>(subEngineConfigs).Concat(weaponConfigs).Concat(shieldConfigs)
            .Where(row => row.EquipmentType == equipmentType);

    /// <summary>A new slot for each piece of one line that the part accepts, in table order.</summary>
    public IEnumerable<WarShipSlot> GetCandidates(WarShipSlotPart part, EquipmentType equipmentType) =>
        GetEquipmentConfigs(equipmentType)
            .Where(row => IsWarShipSlotPartCanEquipmentItem(part, row.itemId))
            .Select(row => new WarShipSlot(row.SlotType, row.Id));

    public ItemConfig? GetItemConfig(int id) => itemsById.GetValueOrDefault(id);

    public ItemConfig? GetItemConfigByItemTypeAndLevel(ItemType itemType, int level) =>
        itemConfigs.Find(row => row.itemType == itemType && row.quality == level);

    public ItemConfig? GetDataItemConfig(int dataLevel) => GetItemConfigByItemTypeAndLevel(ItemType.资料, dataLevel);

    public ItemConfig? GetGeneItemConfig(int geneLevel) => GetItemConfigByItemTypeAndLevel(ItemType.基因样本, geneLevel);

    public ItemConfig? GetVirusItemConfig(int virusLevel) => GetItemConfigByItemTypeAndLevel(ItemType.病毒, virusLevel);

    public ItemConfig? GetRepairCoreItemConfig(int repairCoreLevel) =>
        GetItemConfigByItemTypeAndLevel(ItemType.修复核心, repairCoreLevel);

    /// <summary>The item that a level of a technology makes craftable.</summary>
    public ItemConfig? GetResearchItemConfig(TechnologyType technologyType, int technologyLevel)
    {
        return technologyType switch
        {
            TechnologyType.kineticEnergy => Weapon(WeaponType.kineticEnergy),
            TechnologyType.plasma => Weapon(WeaponType.plasma),
            TechnologyType.laser => Weapon(WeaponType.laser),
            TechnologyType.gravitational => Shield(ShieldType.gravitational),
            TechnologyType.electromagnetic => Shield(ShieldType.electromagnetic),
            TechnologyType.refraction => Shield(ShieldType.refraction),
            TechnologyType.mainEngine => GetItemConfigByItemTypeAndLevel(ItemType.主引擎, technologyLevel),
            TechnologyType.SubEngine => GetItemConfigByItemTypeAndLevel(ItemType.副引擎, technologyLevel),
            _ => null,
        };

        ItemConfig? Weapon(WeaponType type) => ItemOf(ItemType.武器, GetWeaponConfig(type, technologyLevel));

        ItemConfig? Shield(ShieldType type) => ItemOf(ItemType.护盾, GetShieldConfig(type, technologyLevel));

        ItemConfig? ItemOf(ItemType itemType, EquipmentConfig? equipment) =>
            itemConfigs.Find(row => row.itemType == itemType && row.correlativeId == equipment?.Id);
    }

    public LandformConfig? GetLandformConfig(int id) => landformConfigs.Find(row => row.landformId == id);

    public EnemyConfig? GetEnemyConfig(int id) => enemyConfigs.Find(row => row.enemyConfigId == id);

    public EnemyConfig? GetGuardianConfig(int id) => guardianConfigs.Find(row => row.enemyConfigId == id);

    public EnemyAIConfig? GetEnemyAIConfig(int planetLevel) => enemyAIConfigs.Find(row => row.planetLevel == planetLevel);

    /// <summary>The row of that planet level; planets beyond the table share its highest row.</summary>
    public EnemyAIConfig? GetEnemyAIConfigFlexible(int planetLevel) =>
        enemyAIConfigs.Count == 0 ? null : GetEnemyAIConfig(Math.Min(planetLevel, enemyAIConfigs.Max(row => row.planetLevel)));

    public FacilityConfig? GetFacilityConfig(FacilityType facilityType, int targetLevel) =>
        facilityConfigs.Find(row => row.facilityType == facilityType && row.targetLevel == targetLevel);

    public TaskConfig? GetTaskConfig(int taskId) => taskConfigs.Find(row => row.taskId == taskId);

    public TaskConfig? GetFollowUpTaskConfig(int taskId) => taskConfigs.Find(row => row.predecessorTaskId == taskId);

    public BattlePassConfig? GetSilverBattlePassConfig(int battlePassLevel) =>
        silverBattlePassConfigs.Find(row => row.battlePassLevel == battlePassLevel);

    public BattlePassConfig? GetGoldenBattlePassConfig(int battlePassLevel) =>
        goldenBattlePassConfigs.Find(row => row.battlePassLevel == battlePassLevel);

    public string GetRandomLastName() => Surnames.All[Rng.Range(0, Surnames.All.Length)].ToString();

    public bool IsWarShipSlotPartCanEquipmentItem(WarShipSlotPart warShipSlotPart, int itemId) =>
        GetItemConfig(itemId) is { } item
        && IsWarShipSlotPartForKind(warShipSlotPart, KindOf(item.itemType))
        && (warShipSlotPart != WarShipSlotPart.defenseArmor
            || GetWeaponConfig(item.correlativeId)?.level <= DefenseArmorMaxWeaponLevel);

    /// <summary>
    /// Whether the part takes pieces of that kind at all. The defence takes weapons up to a level, which only fitting
    /// asks: a piece fitted before a change of that level stays where it is.
    /// </summary>
    public static bool IsWarShipSlotPartForKind(WarShipSlotPart warShipSlotPart, WarShipSlotType kind) => warShipSlotPart switch
    {
        WarShipSlotPart.mainEngine => kind == WarShipSlotType.mainEngine,
        WarShipSlotPart.defenseArmor => kind == WarShipSlotType.weapon,
        WarShipSlotPart.foreHold => kind is WarShipSlotType.weapon or WarShipSlotType.shield,
        WarShipSlotPart.leftCabin or WarShipSlotPart.rightCabin =>
            kind is WarShipSlotType.weapon or WarShipSlotType.subEngine or WarShipSlotType.shield,
        _ => false,
    };

    /// <summary>A new slot holding that item, with no durability or charge yet; null for what is not equipment.</summary>
    public WarShipSlot? GetWarShipSlot(int itemId) =>
        GetItemConfig(itemId) is { } item && KindOf(item.itemType) is not WarShipSlotType.none and var kind
            ? new WarShipSlot(kind, item.correlativeId)
            : null;

    private static WarShipSlotType KindOf(ItemType itemType) => itemType switch
    {
        ItemType.武器 => WarShipSlotType.weapon,
        ItemType.主引擎 => WarShipSlotType.mainEngine,
        ItemType.副引擎 => WarShipSlotType.subEngine,
        ItemType.护盾 => WarShipSlotType.shield,
        _ => WarShipSlotType.none,
    };

    public static int GetKeyRoomNeedKeyLevel(int roomLevel) => roomLevel switch
    {
        2 or 3 => 4,
        4 or 5 => 5,
        _ => 6,
    };

    public static List<int> GetKeyCanOpenRoomLevel(int keyLevel) =>
        [.. Enumerable.Range(2, 5).Where(roomLevel => GetKeyRoomNeedKeyLevel(roomLevel) == keyLevel)];

    /// <summary>The key to a landform's room, or <see cref="NoItemId"/>.</summary>
    public int GetKeyRoomNeedKeyItemId(int landformId, int landformQuality)
    {
        var keyLevel = GetKeyRoomNeedKeyLevel(landformQuality);
        var key = itemConfigs.Find(row =>
            row.itemType == ItemType.钥匙 && row.quality == keyLevel && row.correlativeId == landformId);
        return key?.itemId ?? NoItemId;
    }

    /// <summary>What a strengthening with material of that level can roll, both ends included.</summary>
    public static (int Min, int Max) GetEquipmentEnhancementValueRange(WarShipSlotType warShipSlotType, int itemLevel) =>
        Enhancement.Range(warShipSlotType, itemLevel);

    public (int Min, int Max) GetEquipmentEnhancementValueRange(int itemId, int itemLevel) =>
        Enhancement.Range(EnhancementOf(itemId)?.SlotType ?? WarShipSlotType.none, itemLevel);

    /// <summary>The most that any strengthening can give the item; 0 for one that cannot be strengthened.</summary>
    public int GetEquipmentEnhancementValueLimit(int itemId) =>
        Enhancement.Limit(EnhancementOf(itemId)?.SlotType ?? WarShipSlotType.none);

    public ItemType GetEquipmentItemStrengthenNeedItemType(int itemId) => EnhancementOf(itemId)?.Material ?? ItemType.无;

    public string GetEnhancementValueDescription(int itemId, int enhancementValue) =>
        EnhancementOf(itemId) is { } rule ? enhancementValue + rule.Unit : "";

    public string GetEquipmentStrengthenPropertyDescription(int itemId) => EnhancementOf(itemId)?.Property ?? "";

    public string GetEquipmentStrengthenDescription(int itemId, int enhancementValue) =>
        EnhancementOf(itemId) is { } rule ? $"+{enhancementValue}{rule.Unit}{rule.Property}" : "";

    private Enhancement? EnhancementOf(int itemId) =>
        Enhancement.Of(GetWarShipSlot(itemId)?.GetEquipmentType() ?? EquipmentType.none);

    // A plain loop, since the battle asks while it runs and a lambda would allocate.
    private static T? ById<T>(List<T> rows, int id) where T : EquipmentConfig
    {
        foreach (var row in rows)
        {
            if (row.Id == id)
            {
                return row;
            }
        }

        return null;
    }
}
