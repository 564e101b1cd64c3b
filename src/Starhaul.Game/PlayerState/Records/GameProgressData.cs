/*
 * Flattens a running expedition into one record that can be saved and later resumed. Capture reads
 * the run's clock, levels and counters from GameManager, and the planet, crew, skills and enemy
 * grids from GameDataStorage. CanResumeIn tells which game states have a counterpart in
 * SaveGameStateType, and RecordCheck later tests the values against the ranges of play.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.PlayerState;

/// <summary>Where a resumed run continues.</summary>
public enum SaveGameStateType
{
    /// <summary>
    /// Also the value Capture falls back to, and the one state in which RecordCheck accepts an
    /// enemy level of 0.
    /// </summary>
    search,
    enemyInvade,
    ownInvade,
    encounterGuardian,
}

/// <summary>The snapshot of a running expedition. The two loadouts and the own grids have save files of their own.</summary>
public sealed class GameProgressData
{
    /// <summary>
    /// False in a new object, which then stands for no saved run; RecordCheck passes such a record
    /// without looking at its other values.
    /// </summary>
    public bool isExistGameProgressData;
    public SaveGameStateType saveGameStateType;
    public int startPlanetLevel;
    public int planetLevel;
    /// <summary>
    /// The run clock. RecordCheck wants lastEncounterTime and comeCurrentPlanetTime between 0 and
    /// this value, so the three must be captured together.
    /// </summary>
    public float time;
    public float lastEncounterTime;
    /// <summary>
    /// CargoRules treats this item as the run's own voucher; a snapshot whose id is missing from
    /// the item tables is refused.
    /// </summary>
    public int evacuateItemId;
    public int withoutVoucherPlanetCount;
    public float comeCurrentPlanetTime;
    public bool isUsedTransport;
    public int enemyLevel;
    public int enemyExtraSecondShieldValue;
    public string? enemyName;
    public EncounterIntention enemyIntention;
    public EnemyAIType enemyAIType;
    public List<int> dispatchHeroIds = [];
    public Planet planet = new();
    /// <summary>
    /// Accepted from 0 up to PrivilegeData.HighestWarShipMaxHp, not against the hull fitted at the
    /// time.
    /// </summary>
    public int ownWarShipHp;
    public int ownExtraSecondShieldValue;
    public int ownMainSkillCooldown;
    public MainSkillType ownMainSkillType;
    public SubSkillType ownSubSkillType;
    public MainSkillType enemyMainSkillType;
    public SubSkillType enemySubSkillType;
    /// <summary>
    /// Null is accepted; otherwise each bonus must lie between 0 and CrewRules.MostBonus.
    /// </summary>
    public HeroPropertyData? enemyHeroPropertyData;
    /// <summary>
    /// Capture replaces this default grid with the game's own. On loading, its size and items are
    /// checked but not where they lie, because resuming settles them anew.
    /// </summary>
    public ItemGridEntity enemyBackpackItemGridEntity = new(4, 6);
    public ItemGridEntity enemySafeBoxItemGridEntity = new(2, 4);
    /// <summary>
    /// This and the three counts below must each lie between 0 and GameManager.AdsPerRun.
    /// </summary>
    public int watchOpenLockAdCount;
    public int watchAdLeavePlanetCount;
    public int watchAdAvoidBattleCount;
    public int watchAdForceBattleCount;

    /// <summary>
    /// Ask this before Capture, which records any other state as search. A new resumable state
    /// needs an entry here, in SaveGameStateType and in Capture's switch.
    /// </summary>
    public static bool CanResumeIn(GameState state) =>
        state is GameState.search or GameState.enemyInvade or GameState.ownInvade or GameState.encounterGuardian;

    /// <summary>The run as it stands. The planet, the crew list and the enemy's grids are shared, so save it at once.</summary>
    public static GameProgressData Capture(GameManager run, GameDataStorage game) => new()
    {
        isExistGameProgressData = true,
        saveGameStateType = run.currentGameState switch
        {
            GameState.enemyInvade => SaveGameStateType.enemyInvade,
            GameState.ownInvade => SaveGameStateType.ownInvade,
            GameState.encounterGuardian => SaveGameStateType.encounterGuardian,
            _ => SaveGameStateType.search,
        },
        startPlanetLevel = run.startPlanetLevel,
        planetLevel = run.planetLevel,
        time = run.time,
        lastEncounterTime = run.lastEncounterTime,
        evacuateItemId = run.evacuateItemId,
        withoutVoucherPlanetCount = run.withoutVoucherPlanetCount,
        comeCurrentPlanetTime = run.comeCurrentPlanetTime,
        isUsedTransport = run.isUsedTransport,
        enemyLevel = run.enemyLevel,
        enemyExtraSecondShieldValue = run.enemyExtraSecondShieldValue,
        enemyName = run.enemyName,
        enemyIntention = run.enemyIntention,
        enemyAIType = run.enemyAIType,
        dispatchHeroIds = game.dispatchHeroIds,
        planet = game.planet,
        ownWarShipHp = game.ownWarShipHp,
        ownExtraSecondShieldValue = game.ownExtraSecondShieldValue,
        ownMainSkillCooldown = game.ownMainSkillCooldown,
        ownMainSkillType = game.ownMainSkillType,
        ownSubSkillType = game.ownSubSkillType,
        enemyMainSkillType = game.enemyMainSkillType,
        enemySubSkillType = game.enemySubSkillType,
        enemyHeroPropertyData = game.enemyHeroPropertyData,
        enemyBackpackItemGridEntity = game.enemyBackpackItemGridEntity,
        enemySafeBoxItemGridEntity = game.enemySafeBoxItemGridEntity,
        watchOpenLockAdCount = run.watchOpenLockAdCount,
        watchAdLeavePlanetCount = run.watchAdLeavePlanetCount,
        watchAdAvoidBattleCount = run.watchAdAvoidBattleCount,
        watchAdForceBattleCount = run.watchAdForceBattleCount,
    };
}
