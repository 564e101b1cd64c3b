using System.Globalization;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.PlayerState;

/// <summary>Owns the player's saved records and keeps them, with the ship and the grids, from one start to the next.</summary>
/// <remarks>
/// A save call notes the record as it is at that moment. All that one frame saves is committed together when the
/// frame ends, so an action that saves several files never leaves half of them behind.
/// </remarks>
public sealed class LocalStorage : SingletonMono<LocalStorage>
{
    public const string FreeSimulateCountKey = "freeAdSimulateCount";
    private const string LastLoginDateKey = "lastLoginDate";
    private const int DailyFreeSimulateCount = 3;

    public BasicInformation basicInformation = new();
    public FacilityData facilityData = new();
    public ResearchData researchData = new();
    public List<HeroData> heroDatas = [];
    public PrivilegeData privilegeData = new();
    public TaskDataList taskDataList = new();
    public GameProgressData gameProgressData = new();
    public SimulateBattleConfigData simulateBattleConfigData = new();
    public CollectionDataList collectionDataList = new();
    public CommonLevelData commonLevelData = new();
    public MailDataList mailDataList = new();
    public SpecialData specialData = new();

    private readonly SaveFiles files;
    private readonly SaveJournal journal = new(Host.Data.Root);
    private readonly SaveWriter writer;

    private bool isRunSaveOwed;

    public LocalStorage() => (files, writer) = (new SaveFiles(this), new SaveWriter(Host.Data, journal));

    public static string CloudArchivePath => Host.Data.PathOf(CloudArchiveData.FileName);

    /// <summary>The player's privilege level, which the local-tyrant bundle raises.</summary>
    public int PrivilegeLevel => privilegeData.GetPrivilegeLevel(PrivilegeType.basicPrivilege);

    /// <summary>The level of the player's hull.</summary>
    public int BodyLevel => PrivilegeData.GetWarShipBodyLevel(PrivilegeLevel);

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static bool IsRunResumable => GameProgressData.CanResumeIn(GameManager.Instance.currentGameState);

    private bool IsRunUnderWay => GameManager.Instance.isPlayingGame && gameProgressData.isExistGameProgressData;

    // An item that leaves a grid for the mailbox, or the other way, must be on disk in exactly one of the two.
    private SaveFile[] MailboxIfInUse =>
        mailDataList.mailDataList.Count > 0 || files.mailDataList.SavedJson is not null ? [files.mailDataList] : [];

    /// <exception cref="StartupException">A file cannot be opened or none can be decrypted.</exception>
    public void LoadAllDataThenDoInit()
    {
        LoadAllData();
        RebuildLiveState();
        Game.playerDataPool.ClearPlayerDataPool();
        StartDay();
    }

    /// <summary>Saves all but the simulated battle, the opponent pool and the key-card-case level.</summary>
    public void SaveAllData() => Save([.. files.Core, .. MailboxIfInUse]);

    public void SaveBasicInformation() => Save(files.basicInformation);

    public void SaveResearchData() => Save(files.researchData);

    public void SaveHeroDatas() => Save(files.heroDatas);

    public void SaveCollectionDataList() => Save(files.collectionDataList);

    public void SaveSimulateBattleConfigData() => Save(files.simulateBattleConfigData);

    public void SaveCommonLevelData() => Save(files.commonLevelData);

    public void SaveMailDataList() => Save(files.mailDataList);

    public void SaveGameProgressData() => Save(files.gameProgressData);

    public void SavePlayerDataPool() => Save(files.playerDataPool);

    /// <summary>Gives the player a new player's records, without coins, and saves nothing.</summary>
    public void ResetAllData()
    {
        basicInformation = new BasicInformation();
        facilityData = new FacilityData();
        researchData = new ResearchData();
        privilegeData = new PrivilegeData();
        heroDatas = [];
        taskDataList = new TaskDataList();
        collectionDataList = new CollectionDataList();
        commonLevelData = new CommonLevelData();
        mailDataList = new MailDataList();
        specialData = new SpecialData();
        Game.ownWarShipData = new WarShipData();
        Game.RebuildOwnWarShipPropertyData();
        Game.GenerateBackpackItemGridEntity();
        Game.GenerateSafeBoxItemGridEntity();
        Game.GenerateKeyCardCaseItemGridEntity();
        Game.GenerateWarehouseItemGridEntity();
    }

    /// <summary>Adds a crew member under a free id, drawn from as few digits as the crew's size allows.</summary>
    public void AddNewHeroData(HeroData heroData)
    {
        if (heroDatas.Contains(heroData))
        {
            return;
        }

        var highestId = 1;
        while (highestId <= heroDatas.Count)
        {
            highestId *= 10;
        }

        var freeIds = Enumerable.Range(1, highestId).Except(heroDatas.Select(hero => hero.heroId)).ToList();
        heroData.heroId = freeIds[Rng.Range(0, freeIds.Count)];
        heroDatas.Add(heroData);
    }

    /// <summary>Raises a facility's level; the caller has tested the limit and taken the materials.</summary>
    public void LevelUpFacilityWithoutCheck(FacilityType facilityType)
    {
        facilityData.LevelUpFacility(facilityType);
        if (facilityType == FacilityType.warehouse)
        {
            Game.ReGenerateWarehouseItemGridEntity();
        }
    }

    public void GenerateGameProgressData() => gameProgressData = GameProgressData.Capture(GameManager.Instance, Game);

    /// <summary>Writes the cloud bundle's file. A failed write throws, so that nothing is uploaded.</summary>
    public void PackCloudArchiveData() =>
        Host.Data.WriteText(CloudArchiveData.FileName, CloudArchiveData.Capture(this, Game).ToFileText());

    /// <summary>Makes the bundle in that file the player's state; false, with no change, unless it is whole.</summary>
    public bool UnPackCloudArchiveData()
    {
        if (Host.Data.ReadText(CloudArchiveData.FileName) is not { } text || CloudArchiveData.TryRead(text) is not { } bundle)
        {
            return false;
        }

        bundle.Install(this, Game);
        RebuildLiveState();

        // Rentals are not in the bundle, so its two rented containers may not be of the size that is paid for now.
        Game.ReGenerateKeyCardCaseItemGridEntity();
        Game.ReGenerateSafeBoxItemGridEntity();
        Save([.. files.Core, files.commonLevelData, files.mailDataList]);
        return true;
    }

    /// <summary>Waits until all that has been saved is on disk.</summary>
    public void Flush() => writer.Flush();

    protected override void Update()
    {
        writer.Poll();
        if (isRunSaveOwed && IsRunUnderWay && IsRunResumable)
        {
            SaveAllData();
        }
    }

    protected override void OnDisable() => Flush();

    private void LoadAllData() => new SaveLoader(journal, writer).Load(files.All);

    private static void RebuildLiveState()
    {
        Game.RebuildOwnWarShipPropertyData();
        Game.ReGenerateWarehouseItemGridEntity();
        Game.ReGenerateBackpackItemGridEntity();
        Game.LayOutSafeBoxAndKeyCardCase();
    }

    private static void StartDay()
    {
        var today = Time.Now.Date;
        var text = Host.Preferences.GetString(LastLoginDateKey, "");
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out var lastDate) || lastDate.Date != today)
        {
            Host.Preferences.Set(FreeSimulateCountKey, DailyFreeSimulateCount);
            Host.Preferences.Set(LastLoginDateKey, today.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Holdings saved beside an older run snapshot would double or lose loot on a resume, whoever asked for the save.
    /// So during a run they go to disk all together with a new snapshot, or wait until the run can be resumed again.
    /// </summary>
    private IEnumerable<SaveFile> InStepWithRun(SaveFile[] records)
    {
        if (!IsRunUnderWay || !records.Intersect(files.ChangedByRun).Any())
        {
            return records;
        }

        isRunSaveOwed = !IsRunResumable;
        if (isRunSaveOwed)
        {
            return records.Except(files.ChangedByRun);
        }

        GenerateGameProgressData();
        return records.Union([.. files.Core, .. MailboxIfInUse, files.gameProgressData]);
    }

    private void Save(params SaveFile[] records)
    {
        foreach (var record in InStepWithRun(records))
        {
            writer.Stage(record);
        }

        Host.AtFrameEnd(Commit);
    }

    private void Commit()
    {
        writer.Commit();

        // Outside a scene no frame will come to see the write through.
        if (!IsActive)
        {
            writer.Flush();
        }
    }
}
