using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.GameFlow;

/// <summary>The game's state machine and the values of the run under way. Screens hand it the player's decisions.</summary>
public sealed class GameManager : SingletonMono<GameManager>
{
    /// <summary>How often each kind of rewarded ad can be watched in one run.</summary>
    public const int AdsPerRun = 3;

    public GameState currentGameState;
    public bool isPlayingGame;
    public int startPlanetLevel = 1;

    /// <summary>The planets entered without a voucher on them; see <see cref="EvacuationVoucher"/>.</summary>
    public int withoutVoucherPlanetCount;

    public int planetLevel = 1;

    /// <summary>The run clock: seconds spent searching and moving.</summary>
    public float time;

    public float timePerDay = 3;
    public int evacuateItemId;
    public float comeCurrentPlanetTime;
    public float nextPlanetCooldownSpeedUp;

    /// <summary>The safe box has been sent home from this planet.</summary>
    public bool isUsedTransport;

    /// <summary>When the clock last brought an invasion; 0 before the first.</summary>
    public float lastEncounterTime;

    public EncounterType encounterType;
    public string enemyName = "";

    /// <summary>The level of the enemy's hull, from 1.</summary>
    public int enemyLevel;

    public int enemyExtraSecondShieldValue;
    public EncounterIntention enemyIntention;
    public EnemyAIType enemyAIType;
    public bool isUsedUrgentTransfer;
    public int watchAdLeavePlanetCount;
    public int watchAdForceBattleCount;
    public int watchAdAvoidBattleCount;
    public bool isWatchUrgentTransferAd;
    public int watchOpenLockAdCount;
    public bool isUsedInterstellarAllianceMaintain;

    private readonly Encounters encounters;
    private readonly RunClock clock;

    public GameManager()
    {
        encounters = new Encounters(this);
        clock = new RunClock(this, encounters);
    }

    public float Day => time / timePerDay;

    /// <summary>The days to be spent on a planet before the next one is in reach.</summary>
    public float NextPlanetIntervalDay => ((planetLevel - 1) * 0.1f + 10.2f) / (nextPlanetCooldownSpeedUp + 1);

    public float NextPlanetCooldownDay => Math.Max(0, NextPlanetIntervalDay - (time - comeCurrentPlanetTime) / timePerDay);

    public int ResidueWatchAdCountLeavePlanetCount => AdsPerRun - watchAdLeavePlanetCount;

    public int ResidueWatchAdCountForceBattleCount => AdsPerRun - watchAdForceBattleCount;

    public int ResidueWatchAdCountAvoidBattleCount => AdsPerRun - watchAdAvoidBattleCount;

    public int ResidueWatchOpenLockAdCount => AdsPerRun - watchOpenLockAdCount;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    /// <summary>Switches to a state and shows its screen, which already sees the new state while it draws.</summary>
    public void EnterGameStage(GameState gameState)
    {
        Stage.Leave();
        currentGameState = gameState;
        switch (gameState)
        {
            case GameState.mainMenu:
                isPlayingGame = false;
                Game.CatchUpWithPrivilege();
                break;
            case GameState.battleReward:
                BattleAftermath.RecordVictory(this);
                break;
            case GameState.safeEvacuate:
                TaskManager.Instance.BringOut(Game.backpackItemGridEntity);
                TaskManager.Instance.BringOut(Game.safeBoxItemGridEntity);
                break;
            case GameState.failGameSettlement:
                TaskManager.Instance.BringOut(Game.safeBoxItemGridEntity);
                break;
        }

        Stage.Show(gameState);
    }

    public void OnSuccessLogin()
    {
        TutorialManager.Instance.CheckIsNewHand();
        var isRunOpen = Records.gameProgressData.isExistGameProgressData;
        if (!isRunOpen)
        {
            Game.CheckKeyCardCaseAndSafeBox();
        }

        EnterGameStage(GameState.mainMenu);
        if (isRunOpen && !TutorialManager.Instance.isNewHand)
        {
            UIManager.Instance.ShowNoticeDialog(
                "未完成战局",
                "检测到有未完成的战局。点击“继续游戏”以继续之前的战局。星球上的物资在进入时就已确定，重进游戏不会刷新物资、地块守卫等信息。",
                "继续游戏",
                RestoreGame);
        }
    }

    /// <summary>Resumes the saved run at its last arrival or encounter.</summary>
    public void RestoreGame()
    {
        if (!Records.gameProgressData.isExistGameProgressData)
        {
            Feedback.Current.Toast("未找到游戏进度");
            return;
        }

        try
        {
            BeginPlaying();
            EnterGameStage(RunRestorer.Restore(Records.gameProgressData, this));
        }
        catch (Exception error)
        {
            // Whatever is wrong with the snapshot, the player keeps the base and can launch anew.
            Log.Error($"The saved run cannot be resumed: {error}");
            Feedback.Current.Toast("游戏存档损坏");
            EnterGameStage(GameState.mainMenu);
        }

        Stage.CheckTaskRedPoint();
    }

    public void StartGame(int planetLevel)
    {
        BeginPlaying();
        time = lastEncounterTime = 0;
        withoutVoucherPlanetCount = 0;
        watchOpenLockAdCount = watchAdLeavePlanetCount = watchAdForceBattleCount = watchAdAvoidBattleCount = 0;
        startPlanetLevel = planetLevel;
        evacuateItemId = EvacuationVoucher.RandomEvacuateItem();

        Game.ownWarShipHp = Game.ownWarShipPropertyData.maxHp;
        Game.ownExtraSecondShieldValue = Game.GetExtraSecondShieldValue;
        Game.ownMainSkillCooldown = 0;
        Game.ResetAllShield();

        TravelToPlanet(planetLevel);
        Stage.CheckTaskRedPoint();
    }

    public void StartNewHandGame()
    {
        StartGame(1);
        UIManager.Instance.ShowNoticeDialog(
            "搜索/遭遇",
            "搜索过程中，每过一天或者每经过一个新地块都有概率遭遇敌人。在搜索界面点击战舰前后的三角箭头，前往新的地块进行搜索。",
            "我知道了");
    }

    /// <summary>Takes the run to a newly generated planet of that level.</summary>
    public void TravelToPlanet(int level)
    {
        planetLevel = level;
        GeneratePlanet(level);
        EnterPlanet();
    }

    public void GeneratePlanet(int planetIndex) =>
        Game.planet = PlanetGenerator.GeneratePlanet(planetIndex, hasGuardians: !TutorialManager.Instance.isNewHand);

    /// <summary>Arrives at the planet just generated, where another ship may have got first.</summary>
    public void EnterPlanet()
    {
        isUsedTransport = false;
        comeCurrentPlanetTime = time;
        TaskManager.Instance.OnEnterPlanet(planetLevel);
        EvacuationVoucher.Guarantee(this);

        if (Rng.Value < Game.GetEnemyInNewPlanetProbability(planetLevel) && !TutorialManager.Instance.isNewHand)
        {
            OwnInvade();
        }
        else
        {
            EnterGameStage(GameState.search);
            SaveRun();
        }

        RunReports.OnArrival(planetLevel);
    }

    /// <summary>Saves the run snapshot together with everything that has to agree with it.</summary>
    public void SaveRun()
    {
        Records.GenerateGameProgressData();
        Records.SaveAllData();
    }

    /// <summary>Advances the run clock. True when that started an invasion, and the caller has to stop what it does.</summary>
    public bool AddTime(float addTime, AddTimeType addTimeType) => clock.AddTime(addTime, addTimeType);

    public void EnemyInvade() => encounters.EnemyInvade();

    public void OwnInvade() => encounters.OwnInvade();

    public void EncounterGuardian(LandformData landformData) => encounters.EncounterGuardian(landformData);

    /// <summary>Undoes the battle just fought and returns to the choice before it.</summary>
    public void RecallEncounter() => encounters.Recall();

    public void StartBattle()
    {
        isUsedInterstellarAllianceMaintain = false;
        EnterGameStage(GameState.battle);
        Stage.StartBattle(Game.ownWarShipData, Game.enemyWarShipData);
    }

    /// <summary>Fights the editor's set-up. The state stays as it is, which is how the battle knows that it is a drill.</summary>
    public void StartSimulateBattle()
    {
        var setUp = Records.simulateBattleConfigData;
        enemyExtraSecondShieldValue = 0;
        Game.ownMainSkillType = setUp.ownMainSkillType;
        Game.ownSubSkillType = setUp.ownSubSkillType;
        Game.enemyMainSkillType = setUp.enemyMainSkillType;
        Game.enemySubSkillType = setUp.enemySubSkillType;
        Game.ownMainSkillCooldown = 0;
        Game.enemyWarShipBodyLevel = Records.BodyLevel;
        Stage.StartBattle(setUp.ownWarShipData, setUp.enemyWarShipData);
    }

    /// <summary>Carries the damage of the battle just fought into the run, and wears the equipment.</summary>
    public void SettlementBattle()
    {
        BattleAftermath.CarryDamageOver();
        BattleAftermath.WearEquipment();
    }

    /// <summary>The alliance wins the guardian's loot without a battle, so hull and shields stay as they are.</summary>
    public void DefeatGuardianByAlliance()
    {
        CheckEnemyEquipmentBroken();
        BattleAftermath.WearEquipment();
        EnterGameStage(GameState.battleReward);
    }

    public void CheckEnemyEquipmentBroken() => BattleAftermath.BreakEnemyEquipment(encounterType);

    protected override void Start()
    {
        DataConfigManager.Instance.LoadAllDataConfig();
        Records.LoadAllDataThenDoInit();
        EnterGameStage(GameState.login);
    }

    private void BeginPlaying()
    {
        const int booster = CollectionConfig.TransportIntervalItemId;
        nextPlanetCooldownSpeedUp =
            CollectionConfig.GetCollectionValue(booster, Records.collectionDataList.GetCollectionData(booster).level);
        isPlayingGame = true;
        isUsedUrgentTransfer = isWatchUrgentTransferAd = false;
        TaskManager.Instance.ResetSingleGameTaskProgress();
        Game.RebuildOwnWarShipPropertyData();
    }
}
