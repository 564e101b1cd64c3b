/*
 * Checks that the player's records survive being saved, restarted, interrupted, damaged or carried
 * in a cloud bundle. A typical test changes the records in memory or the encrypted files on disk,
 * calls Restart to load them again, and then compares records, files and the messages shown to the
 * player. Each record has its own JSON file and a second copy under spare, and a file that cannot
 * be used is kept under a .damaged name. The private helpers read and write these files directly,
 * past the game's own saving, and they work through static members, so they act on the game that
 * is current. A test that crafts a file must save first, because Craft edits what is already on
 * disk.
 */
using System.Text.Json.Nodes;
using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.PlayerState;

public sealed class SaveFileTests : IDisposable
{
    private const string Basics = "basicInformation.json";
    private const string Warehouse = "warehouseItemGridEntity.json";
    /// <summary>
    /// Stops in the middle of a member name so that a case can add the axis: Item0 + "X=6" becomes
    /// itemStoreDatas.0.indexX=6. The Values constants end in a dot and take a whole member name
    /// instead.
    /// </summary>
    private const string Item0 = "itemStoreDatas.0.index";
    private const string Item1 = "itemStoreDatas.1.index";
    private const string Values0 = "itemStoreDatas.0.itemEntityData.";
    private const string Values5 = "itemStoreDatas.5.itemEntityData.";
    /// <summary>
    /// A well-formed basicInformation record. Put in another record's file it decrypts and parses,
    /// so only a check of its members can tell that it does not belong there.
    /// </summary>
    private const string BasicsJson = """{"nickName":"星际基地","renameCount":0,"energyCoin":500000}""";

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each one starts with its own
    /// game, and Dispose ends it.
    /// </summary>
    private readonly LoadedGame game = new();

    private int Coins => game.Records.basicInformation.energyCoin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayersFilesHaveThePublishedFormat()
    {
        // Adds a character outside the basic plane and a quotation mark. The expected JSON below
        // has the character written as itself and only the quotation mark escaped.
        game.Records.basicInformation.nickName += "𠮷\"";
        game.Records.AddNewHeroData(new HeroData { geneSlots = [new GeneSlot { level = 3 }] });
        SampleSaves.Put(game.State.safeBoxItemGridEntity, 1);
        game.Records.SaveAllData();

        Assert.Equal(14, Directory.GetFiles(game.Host.DataDirectory, "*.json").Count(path => !path.Contains("preferences")));
        // Latin-1 turns each byte into exactly one character, so a byte order mark or any other
        // stray byte in the file would break the match.
        Assert.Matches("^[A-Za-z0-9+/]+=*$", System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(PathOf(Basics))));
        Assert.Equal("""{"nickName":"星际基地𠮷\"","renameCount":0,"energyCoin":500000}""", JsonOf(Basics));
        Assert.EndsWith("\"eyeIndex\":0,\"sex\":false,\"Quality\":3}]", JsonOf("heroDatas.json"));
        // The outer index of cellMap is the column: a grid 2 wide and 4 high is written as two
        // arrays of four, and the item at 0,0 marks only the first cell.
        Assert.Equal(
            """{"widthCellCount":2,"heightCellCount":4,"cellMap":[[1,0,0,0],[0,0,0,0]],"itemStoreDatas":[{"itemId":1,"""
            + "\"indexX\":0,\"indexY\":0,\"isSearched\":true,\"searchProgress\":0.0,\"isAdvancedrop\":false,\"itemEntityData\":"
            + """{"itemId":1,"isBringOut":false,"durability":0,"shieldValue":0,"enhancementValue":0}}]}""",
            JsonOf("safeBoxItemGridEntity.json"));
    }

    [Fact]
    public void AStartRestoresEveryRecordAndRebuildsTheStatsAndGrids()
    {
        SampleSaves.MakeAdvanced();
        game.Records.SaveAllData();
        game.Records.SaveCommonLevelData();
        // Taken before the restart and as one string, so a difference in any captured record shows
        // up in a single comparison.
        var before = WholeState();

        game.Restart();

        Assert.Equal(before, WholeState());
        Assert.Equal(160, game.State.ownWarShipPropertyData.maxHp);
        Assert.Equal(30, game.State.ownWarShipPropertyData.extraSecondShieldValue);
        Assert.Empty(game.Host.Messages);
    }

    /// <summary>
    /// Within a frame, saves are only collected, and they reach the disk together once the frame
    /// ends. A record whose content has not changed must not be written again.
    /// </summary>
    [Fact]
    public void OneFramesSavesLandTogetherAndUnchangedFilesAreLeftAlone()
    {
        game.Records.SaveAllData();
        game.Restart();
        // The old timestamp serves as a marker: any rewrite of the warehouse file would replace it
        // with the current time.
        File.SetLastWriteTimeUtc(PathOf(Warehouse), DateTime.UnixEpoch);

        game.InOneFrame(() =>
        {
            game.Records.SaveGameProgressData();
            // The save was requested on the line before, yet the file must not appear until the
            // frame is over.
            Assert.False(File.Exists(PathOf("gameProgressData.json")));
            game.Records.basicInformation.AddEnergyCoin(1);
            game.Records.SaveAllData();
        });

        Assert.True(File.Exists(PathOf("gameProgressData.json")));
        Assert.Contains("500001", JsonOf(Basics));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(PathOf(Warehouse)));
    }

    /// <summary>
    /// The folder's name decides the outcome. A staging folder is an unfinished save and is
    /// dropped, so the 500000 coins stay; a committed one is complete and is carried through at the
    /// next start, which gives 7. Either way the folder is gone afterwards.
    /// </summary>
    [Theory]
    [InlineData("save.staging", 500_000)]
    [InlineData("save.committed", 7)]
    public void AnInterruptedSaveCountsOnlyOnceItIsCommitted(string stage, int coins)
    {
        game.Records.SaveAllData();
        Directory.CreateDirectory(PathOf(stage));
        WriteJson($"{stage}/{Basics}", """{"energyCoin":7}""");

        game.Restart();

        Assert.Equal(coins, Coins);
        Assert.Contains($"{coins}", JsonOf(Basics));
        Assert.False(Directory.Exists(PathOf(stage)));
    }

    /// <summary>
    /// With a good spare the coins come back as 42, the last value saved; with the spare spoilt as
    /// well they return to the default 500000. The other records must be untouched, hence the check
    /// for 8 heroes.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("not base64 at all", true)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData(null, true)]
    public void ADamagedFileIsSetAsideAndFallsBackToItsSpareOrItsDefault(string? damage, bool hasSpare)
    {
        SampleSaves.MakeAdvanced();
        game.Records.SaveAllData();
        game.Records.basicInformation.energyCoin = 42;
        game.Records.SaveAllData();
        // Null stands for a file that decrypts properly but holds an array where an object is
        // needed. It is made here because an attribute argument has to be a constant.
        damage ??= AesEncryption.Encrypt("[1]");
        File.WriteAllText(PathOf(Basics), damage);
        if (!hasSpare)
        {
            File.WriteAllText(PathOf($"spare/{Basics}"), "spoilt too");
        }

        // The second start must find everything repaired: the single message asserted below would
        // otherwise appear twice, and a further damaged copy could be made.
        game.Restart();
        game.Restart();

        Assert.Equal(hasSpare ? 42 : 500_000, Coins);
        Assert.Equal(8, game.Records.heroDatas.Count);
        Assert.Equal(damage, File.ReadAllText(PathOf(Basics + ".damaged")));
        // The spoilt spare is set aside too, under the next free name, since the plain .damaged
        // name already holds the main file. With a good spare there must be no second copy.
        Assert.Equal(!hasSpare, File.Exists(PathOf(Basics + ".damaged-2")) && File.ReadAllText(PathOf(Basics + ".damaged-2")) == "spoilt too");
        Assert.Contains("基本信息", Assert.Single(game.Host.Messages));
    }

    /// <summary>
    /// Combines a lost main file, either deleted or holding JSON null, with a spare in some
    /// condition. A sound spare restores the record; a damaged one is kept aside while the record
    /// is reset with a notice; with no spare at all the record starts empty and without a message.
    /// </summary>
    [Theory]
    [InlineData("warehouseItemGridEntity", "missing", "sound")]
    [InlineData("warehouseItemGridEntity", "null", "sound")]
    [InlineData("backpackItemGridEntity", "null", "sound")]
    [InlineData("mailDataList", "missing", "sound")]
    [InlineData("warehouseItemGridEntity", "missing", "none")]
    [InlineData("warehouseItemGridEntity", "null", "none")]
    [InlineData("warehouseItemGridEntity", "missing", "random bytes")]
    [InlineData("warehouseItemGridEntity", "null", "random bytes")]
    [InlineData("backpackItemGridEntity", "missing", "not its record")]
    [InlineData("mailDataList", "null", "not its record")]
    [InlineData("warehouseItemGridEntity", "missing", "another record")]
    [InlineData("mailDataList", "null", "{}")]
    public void AMissingOrNullFileComesBackFromASoundSpareIsResetOverADamagedOneAndStartsAnewOnlyWithout(
        string record, string loss, string spareState)
    {
        SaveAdvanced();
        var (held, file, spareFile) = (HeldItems(), $"{record}.json", $"spare/{record}.json");
        var spare = File.ReadAllText(PathOf(spareFile));
        if (loss == "null")
        {
            WriteJson(file, "null");
        }
        else
        {
            File.Delete(PathOf(file));
        }

        // The fixed seed gives the same 3000 bytes on each run. The other damaged spares decrypt
        // well and fail only on their content. For "sound" and "none" the result is null, and the
        // checks below use that to mean that there was no damage to report.
        var damage = spareState switch
        {
            "random bytes" => new Random(30).GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 3000),
            "not its record" => System.Text.Encoding.UTF8.GetBytes(AesEncryption.Encrypt("[1]")),
            "another record" => System.Text.Encoding.UTF8.GetBytes(AesEncryption.Encrypt(BasicsJson)),
            "{}" => System.Text.Encoding.UTF8.GetBytes(AesEncryption.Encrypt("{}")),
            _ => null,
        };
        // For "none" the spare stays deleted; for the damaged states it is written anew just
        // below.
        if (spareState != "sound")
        {
            File.Delete(PathOf(spareFile));
        }

        if (damage is not null)
        {
            File.WriteAllBytes(PathOf(spareFile), damage);
        }

        // Starting twice shows that the first start left sound files behind, because the second
        // one must add no message.
        game.Restart();
        game.Restart();

        if (spareState == "sound")
        {
            Assert.Equal(held, HeldItems());
            Assert.Contains("已从备份恢复", Assert.Single(game.Host.Messages));
            // The spare is the only good copy at this point, so it must come through unchanged
            // while the main file is made equal to it.
            Assert.Equal(spare, File.ReadAllText(PathOf(spareFile)));
            Assert.Equal(spare, File.ReadAllText(PathOf(file)));
            return;
        }

        Assert.Empty(ItemsOf(record));
        if (damage is null)
        {
            Assert.Empty(game.Host.Messages);
            return;
        }

        var notice = Assert.Single(game.Host.Messages);
        Assert.Contains("损坏的文件已另行保留", notice);
        Assert.Contains($"{TitleOf(record)}：已重置", notice);
        // A main file holding null is itself set aside under the first name, which pushes the
        // spare's bytes to .damaged-2. When the main file is missing, the spare gets the first
        // name.
        var kept = loss == "null" ? $"{file}.damaged-2" : $"{file}.damaged";
        Assert.Equal(damage, File.ReadAllBytes(PathOf(kept)));
        Assert.NotEqual(damage, File.ReadAllBytes(PathOf(spareFile)));

        IEnumerable<object> ItemsOf(string name) => name switch
        {
            "warehouseItemGridEntity" => game.State.warehouseItemGridEntity.itemStoreDatas,
            "backpackItemGridEntity" => game.State.backpackItemGridEntity.itemStoreDatas,
            _ => game.Records.mailDataList.mailDataList,
        };

        static string TitleOf(string name) => name switch
        {
            "warehouseItemGridEntity" => "仓库",
            "backpackItemGridEntity" => "舱室",
            _ => "邮箱",
        };
    }

    /// <summary>
    /// Flips each bit of an encrypted record in turn, and TryDecrypt must answer null every time.
    /// Bit 10, for example, is in byte 10 / 8 = 1 with mask 1 &lt;&lt; 2 = 4. Each round starts
    /// from a fresh copy, so exactly one bit differs from the sound file.
    /// </summary>
    [Fact]
    public void NoFlippedBitPassesForASoundFile()
    {
        var sound = Convert.FromBase64String(AesEncryption.Encrypt(RecordJson.Write(game.Records.researchData)));
        for (var bit = 0; bit < sound.Length * 8; bit++)
        {
            var damaged = sound.ToArray();
            damaged[bit / 8] ^= (byte)(1 << bit % 8);
            Assert.Null(SaveLoader.TryDecrypt(Convert.ToBase64String(damaged)));
        }
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideAtOnceIsKeptBeforeALaterSaveReplacesIt()
    {
        game.Records.SaveAllData();
        File.WriteAllText(PathOf(Basics), "damaged");
        // A folder that already has the .damaged name stands in the way of the move during the
        // start. Once it is deleted, the next save has to keep the damaged text first and only
        // then write over the file.
        Directory.CreateDirectory(PathOf(Basics + ".damaged"));
        game.Restart();

        Directory.Delete(PathOf(Basics + ".damaged"));
        game.Records.SaveAllData();

        Assert.Equal("damaged", File.ReadAllText(PathOf(Basics + ".damaged")));
        Assert.Contains("500000", JsonOf(Basics));
    }

    /// <summary>
    /// Files from another program may lack members, hold nulls or carry unknown ones. These are
    /// filled in or passed over without a message, and nothing is treated as damage.
    /// </summary>
    [Fact]
    public void AnotherProgramsFileIsTakenAsItIsAndGetsASpare()
    {
        game.Records.SaveAllData();
        WriteJson(Basics, """{ "energyCoin": 9, "nickName": null, "unknown": true }""");
        WriteJson("heroDatas.json", "null");
        File.Delete(PathOf("spare/heroDatas.json"));
        WriteJson("gameProgressData.json", "null");
        WriteJson("ownWarShipData.json", """{"foreHoldSlot":null}""");
        WriteJson(
            "safeBoxItemGridEntity.json", """{"widthCellCount":2,"heightCellCount":1,"itemStoreDatas":[null,{"itemId":1}]}""");

        game.Restart();
        Assert.Empty(game.Host.Messages);
        // The null entry is dropped, and the remaining item, written with nothing but an itemId,
        // gets its itemEntityData from that id.
        Assert.Equal(1, Assert.Single(game.State.safeBoxItemGridEntity.itemStoreDatas).itemEntityData.itemId);
        // The file brings no cellMap, so the answer has to come from one rebuilt for a 2 by 1 grid
        // that holds an item.
        Assert.False(game.State.safeBoxItemGridEntity.HasRoomFor(CellType.c11));

        // Emptying the main file forces a fall back to the spare. The 9 coins can only come from
        // there, which shows that the start made a spare of the foreign file.
        File.WriteAllText(PathOf(Basics), "");
        game.Restart();
        Assert.Equal(9, Coins);
    }

    /// <summary>
    /// When nothing can be decrypted, or a file cannot be opened, the fault may lie outside the
    /// save. The start must therefore throw instead of resetting or repairing records.
    /// </summary>
    [Theory]
    [InlineData("wrong key")]
    [InlineData("wrong key, spares only")]
    [InlineData("unopenable")]
    public void AWrongKeyOrAnUnopenableFileStopsTheStartAndChangesNothing(string fault)
    {
        game.Records.SaveAllData();
        // Gives the start something it would normally set aside and repair, so the comparison of
        // folders shows that it stopped before changing even this file.
        File.WriteAllText(PathOf(Basics), "damaged too");
        if (fault == "unopenable")
        {
            // A folder under a record's file name cannot be opened as a file.
            Directory.CreateDirectory(PathOf("mailDataList.json"));
        }
        else
        {
            GameSettings.Current = GameSettings.Current with { CipherKey = "0000000000000000" };
        }

        if (fault == "wrong key, spares only")
        {
            // GetFiles looks only at the top folder here, so the spares in their subfolder remain
            // and are all that the start has to judge the key by.
            Array.ForEach(Directory.GetFiles(game.Host.DataDirectory, "*.json"), File.Delete);
        }

        var before = FolderContents();

        Assert.Throws<StartupException>(game.Restart);
        Assert.Equal(before, FolderContents());
    }

    /// <summary>
    /// Here the spares fit the current key and the main files do not. Restoring from the spares
    /// would overwrite a save that is readable under its own key, so the start has to stop.
    /// </summary>
    [Fact]
    public void FilesCopiedInFromUnderAnotherKeyAreNotReplacedByTheSparesThatLieHere()
    {
        game.Records.SaveAllData();
        var settings = GameSettings.Current;
        // The key is switched only while the main files are written, and it is put back before the
        // restart.
        GameSettings.Current = settings with { CipherKey = "0000000000000000" };
        foreach (var spare in Directory.GetFiles(PathOf("spare")))
        {
            WriteJson(Path.GetFileName(spare), "null");
        }

        GameSettings.Current = settings;
        var before = FolderContents();

        Assert.Throws<StartupException>(game.Restart);
        Assert.Equal(before, FolderContents());
    }

    [Fact]
    public void AFailedWriteTellsThePlayerKeepsTheLastSaveAndIsMadeUpForByTheNext()
    {
        game.Records.SaveAllData();
        var before = JsonOf(Basics);
        // A plain file named save.staging keeps the save from creating its folder of that name, so
        // the write fails before it reaches any record.
        File.WriteAllText(PathOf("save.staging"), "in the way");
        game.Records.basicInformation.energyCoin = 1;

        game.Records.SaveAllData();
        Assert.StartsWith("保存失败", Assert.Single(game.Host.Messages));
        Assert.Equal(before, JsonOf(Basics));

        File.Delete(PathOf("save.staging"));
        // Asks only for the heroes to be saved, yet the coin must arrive too: the records of the
        // failed save stay due until a write succeeds.
        game.Records.SaveHeroDatas();
        game.Restart();
        Assert.Equal(1, Coins);
    }

    /// <summary>
    /// Tidying leaves 105 items in the grid and sends the one that finds no place to the mailbox.
    /// Both records must reach the disk, or the item would be lost or doubled after a restart.
    /// </summary>
    [Fact]
    public void AnItemThatTidyingMailsIsSavedWithTheGridThatItLeft()
    {
        SampleSaves.FillWarehouse(level: 1);
        game.State.warehouseItemGridEntity.FlexibleAddItem(1);

        game.State.CleanUpWarehouse();
        game.Records.SaveAllData();
        game.Restart();

        Assert.Equal(105, game.State.warehouseItemGridEntity.itemStoreDatas.Count);
        Assert.Equal(1, Assert.Single(game.Records.mailDataList.mailDataList).targetId);
    }

    /// <summary>
    /// The same item must exist exactly once after a restart. Saving during search stores the cabin
    /// and the run's snapshot anew, so the item is in the cabin; in the other two states both keep
    /// their earlier content, so it is still in the landform.
    /// </summary>
    [Theory]
    [InlineData(GameState.search, 1)]
    [InlineData(GameState.battle, 0)]
    [InlineData(GameState.safeEvacuate, 0)]
    public void ASaveDuringARunNeverLeavesLootBothInTheCabinAndInTheSnapshot(GameState state, int inCabin)
    {
        var landform = new LandformData { quality = PlanetGenerator.LowestLandformQuality };
        SampleSaves.Put(landform.outputItemGridEntity, 1);
        game.State.planet.landformDataList.Add(landform);
        var run = GameManager.Instance;
        (run.isPlayingGame, run.currentGameState) = (true, GameState.search);
        (run.evacuateItemId, run.enemyLevel) = (EvacuationVoucher.RandomEvacuateItem(), 1);
        run.SaveRun();

        // Moves the loot from the landform to the cabin after SaveRun has recorded it in the
        // landform, which is the moment when a partial save would double it.
        landform.outputItemGridEntity.RemoveAllItem();
        SampleSaves.Put(game.State.backpackItemGridEntity, 1);
        run.currentGameState = state;
        game.Records.SaveAllData();
        game.Restart();

        Assert.Equal(inCabin, game.State.backpackItemGridEntity.GetItemCount(1));
        Assert.Equal(1 - inCabin, game.Records.gameProgressData.planet.landformDataList[0].outputItemGridEntity.GetItemCount(1));
    }

    /// <summary>
    /// An hour later is still the same day and restores nothing. A day ahead, a day back and a
    /// stored date that is no date at all each count as another day and bring back 3.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0)]
    [InlineData(24, null, 3)]
    [InlineData(-24, null, 3)]
    [InlineData(1, "some day", 3)]
    public void FreeSimulationsComeBackOnAnyOtherDay(int hoursLater, string? lastLoginDate, int expected)
    {
        Host.Preferences.Set(LocalStorage.FreeSimulateCountKey, 0);
        // Null keeps the date that the game stored itself; a given text replaces it.
        Host.Preferences.Set("lastLoginDate", lastLoginDate ?? Host.Preferences.GetString("lastLoginDate"));
        game.Host.Clock.Advance(TimeSpan.FromHours(hoursLater));

        game.Restart();

        Assert.Equal(expected, Host.Preferences.GetInt(LocalStorage.FreeSimulateCountKey));
    }

    [Fact]
    public void ACloudBundleRestoresAndSavesThePlayer()
    {
        SampleSaves.MakeAdvanced();
        var packed = WholeState();
        game.State.safeBoxItemGridEntity.heightCellCount = 4; // As under a rental that has run out since.
        game.Records.PackCloudArchiveData();
        game.Records.ResetAllData();

        // The bundle is still encrypted text on disk, but unlike the match for a record file above
        // it ends with a line break.
        Assert.EndsWith("\n", File.ReadAllText(LocalStorage.CloudArchivePath));
        Assert.DoesNotMatch("cellMap|Quality|null", JsonOf(CloudArchiveData.FileName));
        // Unpacking must restore the running game at once, including the ship's computed stats.
        // The restart after it then shows that the restored records were saved as well.
        Assert.True(game.Records.UnPackCloudArchiveData());
        Assert.Equal(160, game.State.ownWarShipPropertyData.maxHp);
        game.Restart();
        Assert.Equal(packed, WholeState());
    }

    /// <summary>
    /// A width of 0 cannot hold anything. The size is replaced by the one from StorageRules and the
    /// items are laid out again, so the bundle is accepted with nothing lost.
    /// </summary>
    [Fact]
    public void ACloudBundleWithAGridOfAnImpossibleSizeKeepsItsItems()
    {
        SampleSaves.MakeAdvanced();
        var held = HeldItems();
        game.Records.PackCloudArchiveData();
        // The bundle is written with a space after each colon, unlike the record files, and the
        // searched text has to match that or nothing would be replaced.
        WriteJson(CloudArchiveData.FileName, JsonOf(CloudArchiveData.FileName).Replace("\"widthCellCount\": 7", "\"widthCellCount\": 0"));
        game.Records.ResetAllData();

        Assert.True(game.Records.UnPackCloudArchiveData());
        Assert.Equal(held, HeldItems());
        Assert.Equal(StorageRules.WarehouseWidth, game.State.warehouseItemGridEntity.widthCellCount);
    }

    /// <summary>
    /// Each row swaps one piece of text so that the bundle lacks a section, has a null or empty
    /// one, is no longer valid JSON or holds a value out of range. Unpacking must then answer false
    /// and load no part of it.
    /// </summary>
    [Theory]
    [InlineData("\"specialData\": {", "\"other\": {")]
    [InlineData("\"heroDatas\": []", "\"heroDatas\": null")]
    [InlineData("\"basicInformation\": {", "{")]
    [InlineData("\"basicInformation\": {", "\"basicInformation\": {}, \"old\": {")]
    [InlineData("\"energyCoin\": 500000", "\"energyCoin\": -5")]
    [InlineData("\"warehouseLevel\": 1", "\"warehouseLevel\": -3")]
    public void ACloudBundleThatIsNotWholeOrNotSoundReplacesNothing(string part, string damage)
    {
        // Before anything is packed there is no bundle, and that gives false as well.
        Assert.False(game.Records.UnPackCloudArchiveData());
        game.Records.PackCloudArchiveData();
        WriteJson(CloudArchiveData.FileName, JsonOf(CloudArchiveData.FileName).Replace(part, damage));
        // Makes the player differ from the packed beginner, so that even a partly loaded bundle
        // would change the state compared below.
        SampleSaves.MakeAdvanced();
        var before = WholeState();

        Assert.False(game.Records.UnPackCloudArchiveData());
        Assert.Equal(before, WholeState());
    }

    /// <summary>
    /// Each change is a path, an equals sign and a JSON value; with no path the value replaces the
    /// whole record. The bounds can be read against the cases that are kept further down: an
    /// enhancementValue of 41 or a durability of 501 fails here, while 40 and 500 pass there.
    /// </summary>
    [Theory]
    [InlineData("basicInformation", "energyCoin=-5")]
    [InlineData("basicInformation", "energyCoin=-2147483648")]
    [InlineData("basicInformation", "renameCount=-1")]
    [InlineData("facilityData", "warehouseLevel=-3")]
    [InlineData("facilityData", "warehouseLevel=99999999")]
    [InlineData("facilityData", "warehouseLevel=1000")]
    [InlineData("facilityData", "housingLevel=0")]
    [InlineData("researchData", "laserLevel=0")]
    [InlineData("researchData", "plasmaValue=-1")]
    [InlineData("privilegeData", "basicPrivilegeLevel=-1")]
    [InlineData("privilegeData", "basicPrivilegeLevel=2147483647")]
    [InlineData("privilegeData", "basicPrivilegeValue=-7")]
    [InlineData("commonLevelData", "keyCardCaseLevel=0")]
    [InlineData("collectionDataList", "collectionDataList.0.level=-1")]
    [InlineData("collectionDataList", "collectionDataList.0.level=2147483647")]
    [InlineData("warehouseItemGridEntity", Values0 + "durability=-1000000")]
    [InlineData("warehouseItemGridEntity", Values0 + "durability=2147483647")]
    [InlineData("warehouseItemGridEntity", Values5 + "shieldValue=91")]
    [InlineData("warehouseItemGridEntity", Values0 + "enhancementValue=-1")]
    [InlineData("keyCardCaseItemGridEntity", Values0 + "durability=11")]
    [InlineData("ownWarShipData", "foreHoldSlot.enhancementValue=-2147483648")]
    [InlineData("ownWarShipData", "foreHoldSlot.enhancementValue=41")]
    [InlineData("ownWarShipData", "leftCabinSlot.shieldValue=2147483647")]
    [InlineData("ownWarShipData", "mainEngineSlot.durability=501")]
    [InlineData("ownWarShipData", "rightCabinSlot.warShipSlotType=9")]
    [InlineData("ownWarShipData", "mainEngineSlot.warShipSlotType=0")]
    [InlineData("ownWarShipData", "foreHoldSlot.warShipSlotType=0")]
    [InlineData("ownWarShipData", "mainEngineSlot.warShipSlotType=2")]
    [InlineData("ownWarShipData", "defenseArmorSlot.warShipSlotType=3")]
    [InlineData("ownWarShipData", "defenseArmorSlot.warShipSlotType=0", "defenseArmorSlot.id=0")]
    [InlineData("enemyWarShipData", "leftCabinSlot.warShipSlotType=1", "leftCabinSlot.id=1")]
    [InlineData("simulateBattleConfigData", "enemyWarShipData.mainEngineSlot.warShipSlotType=0")]
    [InlineData("ownWarShipData", "defenseArmorSlot.warShipSlotType=1")]
    [InlineData("ownWarShipData", "foreHoldSlot.warShipSlotType=4")]
    [InlineData("enemyWarShipData", "defenseArmorSlot.warShipSlotType=4", "defenseArmorSlot.id=999")]
    [InlineData("simulateBattleConfigData", "ownWarShipData.leftCabinSlot.warShipSlotType=1", "ownWarShipData.leftCabinSlot.id=999")]
    [InlineData("basicInformation", "={}")]
    [InlineData("warehouseItemGridEntity", "=" + BasicsJson)]
    [InlineData("taskDataList", "={\"keyCardCaseLevel\":3}")]
    [InlineData("ownWarShipData", "={\"isGotBoatManPacket\":true,\"other\":1}")]
    [InlineData("heroDatas", "0.geneSlotCount=2147483647")]
    [InlineData("heroDatas", "0.geneSlotCount=100000")]
    [InlineData("heroDatas", "0.geneSlots.0.level=-3")]
    [InlineData("heroDatas", "0.geneSlots.0.geneType=-1")]
    [InlineData("heroDatas", "0.professionType=-1")]
    [InlineData("taskDataList", "taskDataList=[{\"taskId\":1,\"taskStatuType\":1,\"progress\":-2147483648}]")]
    [InlineData("taskDataList", "taskDataList=[{\"taskId\":1,\"taskStatuType\":7,\"progress\":0}]")]
    [InlineData("simulateBattleConfigData", "enemyMainSkillType=-1")]
    public void ARecordThatIsNotSoundIsSetAsideAndItsSpareTakesItsPlace(string record, params string[] changes)
    {
        SaveAdvanced();
        var before = WholeState();
        var spare = File.ReadAllText(PathOf($"spare/{record}.json"));
        // Only the main file is altered. The spare still holds the advanced player's record, which
        // is why the whole state can be expected back.
        var damage = Craft(record, changes);

        game.Restart();

        Assert.Equal(before, WholeState());
        Assert.Contains("已从备份恢复", Assert.Single(game.Host.Messages));
        Assert.Equal(damage, File.ReadAllText(PathOf($"{record}.json.damaged")));
        Assert.Equal(spare, File.ReadAllText(PathOf($"spare/{record}.json")));
        Assert.Equal(spare, File.ReadAllText(PathOf($"{record}.json")));
    }

    /// <summary>
    /// With the main file and the spare both unsound, the record returns to its default and both
    /// files are written with it. The comma after "warehouseLevel":1 keeps a level such as 10 from
    /// matching.
    /// </summary>
    [Theory]
    [InlineData("basicInformation", "\"energyCoin\":500000", "energyCoin=-5")]
    [InlineData("facilityData", "\"warehouseLevel\":1,", "warehouseLevel=-3")]
    public void WithoutASoundSpareTheRecordStartsAnew(string record, string expected, params string[] changes)
    {
        SaveAdvanced();
        var damage = Craft(record, changes);
        File.WriteAllText(PathOf($"spare/{record}.json"), damage);

        game.Restart();

        Assert.Contains("已重置", Assert.Single(game.Host.Messages));
        Assert.Contains(expected, JsonOf($"{record}.json"));
        Assert.Contains(expected, JsonOf($"spare/{record}.json"));
    }

    /// <summary>
    /// These values are odd but can be played on, such as an unknown item id or a level past the
    /// usual ones. They must load without a message and must not be corrected.
    /// </summary>
    [Theory]
    [InlineData("facilityData", "warehouseLevel=11")]
    [InlineData("privilegeData", "basicPrivilegeLevel=9")]
    [InlineData("commonLevelData", "keyCardCaseLevel=12")]
    [InlineData("basicInformation", "energyCoin=2147483647")]
    [InlineData("safeBoxItemGridEntity", "itemStoreDatas.0.itemId=99999")]
    [InlineData("backpackItemGridEntity", "cellMap.3.11=1")]
    [InlineData("warehouseItemGridEntity", Values0 + "durability=500", Values0 + "enhancementValue=40")]
    [InlineData("collectionDataList", "collectionDataList.0.level=20")]
    [InlineData("heroDatas", "0.geneSlotCount=3", "0.geneSlots.1.level=6")]
    [InlineData("ownWarShipData", "foreHoldSlot.warShipSlotType=0", "foreHoldSlot.id=0")]
    [InlineData("ownWarShipData", "mainEngineSlot.id=999")]
    [InlineData("ownWarShipData", "defenseArmorSlot.id=16")]
    [InlineData("enemyWarShipData", "mainEngineSlot.warShipSlotType=0", "mainEngineSlot.id=0")]
    [InlineData("ownWarShipData", "leftCabinSlot.id=999")]
    [InlineData("basicInformation", "={\"energyCoin\":7,\"other\":1}")]
    public void AnUnusualValueThatTheGameCanRunOnIsKept(string record, params string[] changes)
    {
        SaveAdvanced();
        var json = AesEncryption.Decrypt(Craft(record, changes));

        game.Restart();

        Assert.Empty(game.Host.Messages);
        // The spare now has the crafted content, which shows that the start took the record for a
        // sound one.
        Assert.Equal(json, JsonOf($"spare/{record}.json"));
    }

    /// <summary>
    /// Wrong positions, overlapping items, a false cellMap or an impossible grid size do not make a
    /// record damaged, since the items themselves are intact. They are packed again, with no
    /// message and no .damaged file.
    /// </summary>
    [Theory]
    [InlineData("keyCardCaseItemGridEntity", Item0 + "X=0", Item0 + "Y=0", Item1 + "X=0", Item1 + "Y=0")]
    [InlineData("keyCardCaseItemGridEntity", Item1 + "X=100")]
    [InlineData("keyCardCaseItemGridEntity", "heightCellCount=100000")]
    [InlineData("safeBoxItemGridEntity", Item0 + "X=100", Item0 + "Y=-3")]
    [InlineData("safeBoxItemGridEntity", "cellMap.1.0=-1")]
    [InlineData("warehouseItemGridEntity", Item0 + "X=6")]
    [InlineData("warehouseItemGridEntity", "cellMap.6.14=9")]
    [InlineData("backpackItemGridEntity", "cellMap.0.0=-1")]
    [InlineData("backpackItemGridEntity", "cellMap.0.0=0")]
    [InlineData("backpackItemGridEntity", "widthCellCount=0")]
    public void AMisplacedItemIsPackedAgainWithAllTheOthersEvenWhenTheSpareIsMisplacedToo(string record, params string[] changes)
    {
        SaveAdvanced();
        var held = HeldItems();
        var damage = Craft(record, changes);
        // The spare gets the same fault, so the items cannot have come from there and must have
        // been laid out afresh.
        File.WriteAllText(PathOf($"spare/{record}.json"), damage);

        game.Restart();

        Assert.Empty(game.Host.Messages);
        // HeldItems sorts the items and leaves out their positions, so equality means that none
        // was lost, doubled or altered, wherever it now lies.
        Assert.Equal(held, HeldItems());
        Assert.All(OwnGrids(), grid => Assert.True(grid.IsLaidOut()));
        Assert.False(File.Exists(PathOf($"{record}.json.damaged")));
    }

    [Fact]
    public void AFootprintThatTheTablesWidenedKeepsEveryItemOfTheWarehouse()
    {
        SaveAdvanced();
        var warehouse = game.State.warehouseItemGridEntity;
        // Confirms the starting point: item 44 lies in column 6, the last of a grid 7 wide, so a
        // wider footprint there would reach past the edge.
        Assert.Equal((CellType.c1, 6), (game.Tables.GetItemConfig(44)!.cellType, warehouse.GetFirstFoundItemStoreData(44)!.indexX));
        var held = HeldItems();

        // Changes the loaded table and not the save, so the file still has the old position when
        // the restart lays out the grid by the new footprint.
        game.Tables.GetItemConfig(44)!.cellType = CellType.c11;
        game.Restart();

        Assert.Empty(game.Host.Messages);
        Assert.Equal(82, game.State.warehouseItemGridEntity.itemStoreDatas.Count);
        Assert.Equal(held, HeldItems());
        Assert.True(game.State.warehouseItemGridEntity.IsLaidOut());
    }

    /// <summary>
    /// A negative balance is written to the main file as it is, but it is not sound, so the spare
    /// must keep the last good record to fall back on.
    /// </summary>
    [Fact]
    public void ARecordThatPlayGotWrongIsSavedWithoutReplacingItsSpare()
    {
        SaveAdvanced();
        var spare = File.ReadAllText(PathOf($"spare/{Basics}"));
        game.Records.basicInformation.energyCoin = -1;
        game.Records.SaveAllData();
        game.Records.Flush();

        Assert.Contains("-1", JsonOf(Basics));
        Assert.Equal(spare, File.ReadAllText(PathOf($"spare/{Basics}")));
    }

    private static string PathOf(string name) => Host.Data.PathOf(name);

    private static string JsonOf(string name) => AesEncryption.Decrypt(File.ReadAllText(PathOf(name)));

    /// <summary>
    /// Writes straight to the file, so no spare is made and no staging folder is used.
    /// </summary>
    private static void WriteJson(string name, string json) => File.WriteAllText(PathOf(name), AesEncryption.Encrypt(json));

    /// <summary>
    /// Changes the record's file as another program might, each change a path of members and a JSON value; a change
    /// with no path replaces the whole record.
    /// </summary>
    internal static string Craft(string record, string[] changes)
    {
        var json = JsonNode.Parse(JsonOf($"{record}.json"))!;
        foreach (var change in changes)
        {
            // Only the first equals sign divides the change. "0.geneSlots.0.level=-3" gives the
            // steps 0, geneSlots, 0 and level, and the value -3.
            var (path, value) = (change[..change.IndexOf('=')].Split('.'), change[(change.IndexOf('=') + 1)..]);
            // Splitting an empty path yields one empty string, which is how a change such as "={}"
            // is recognised. Later changes would then apply to the new record.
            if (path is [""])
            {
                json = JsonNode.Parse(value)!;
                continue;
            }

            // Walks to the parent of the last step, taking a number as an array index and anything
            // else as a member name. Each step on the way must exist already.
            var parent = path[..^1].Aggregate(json, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
            if (int.TryParse(path[^1], out var index))
            {
                parent[index] = JsonNode.Parse(value);
            }
            else
            {
                parent[path[^1]] = JsonNode.Parse(value);
            }
        }

        var text = AesEncryption.Encrypt(json.ToJsonString());
        File.WriteAllText(PathOf($"{record}.json"), text);
        // The encrypted text is returned so that a test can compare it with the .damaged copy or
        // write it over the spare too.
        return text;
    }

    /// <summary>
    /// The two further saves make sure that commonLevelData and simulateBattleConfigData are on
    /// disk as well, because Craft reads the file of whichever record a case names.
    /// </summary>
    private static void SaveAdvanced()
    {
        SampleSaves.MakeAdvanced();
        LocalStorage.Instance.SaveAllData();
        LocalStorage.Instance.SaveCommonLevelData();
        LocalStorage.Instance.SaveSimulateBattleConfigData();
    }

    private ItemGridEntity[] OwnGrids() =>
    [
        game.State.warehouseItemGridEntity, game.State.backpackItemGridEntity, game.State.safeBoxItemGridEntity,
        game.State.keyCardCaseItemGridEntity,
    ];

    // Every item that the player holds, in a grid or in the mailbox, with its values.
    private string[] HeldItems() =>
    [
        .. OwnGrids().SelectMany(grid => grid.itemStoreDatas.Select(item => item.itemEntityData))
            .Concat(game.Records.mailDataList.mailDataList.Select(mail => mail.itemEntityData!))
            .Select(RecordJson.Write)
            .Order(),
    ];

    private string WholeState()
    {
        // As a start does, so that the order of the grids' entries compares equal.
        game.State.ReGenerateWarehouseItemGridEntity();
        game.State.ReGenerateBackpackItemGridEntity();
        return RecordJson.Write(CloudArchiveData.Capture(game.Records, game.State));
    }

    /// <summary>
    /// Takes in the subfolders and the .damaged copies, each as path and text, so a new, missing or
    /// altered file changes the result. Sorting is needed because GetFiles promises no order.
    /// </summary>
    private string[] FolderContents() =>
    [
        .. Directory.GetFiles(game.Host.DataDirectory, "*.json*", SearchOption.AllDirectories)
            .Order()
            .Select(path => path + File.ReadAllText(path)),
    ];
}
