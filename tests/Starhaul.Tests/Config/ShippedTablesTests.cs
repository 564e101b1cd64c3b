/*
 * Loads the tables once for each test and runs their rows through the lookups of
 * DataConfigManager. The sweeps report through Check, which stores a fault and carries on, so one
 * run lists all that is wrong in a sweep; AssertSound then fails with the whole list. A sweep must
 * therefore end with AssertSound, or its faults go unnoticed. Plain asserts cover fixed facts and
 * totals, and mostly come after it so that the named rows are reported first.
 */
using System.Text.Json.Nodes;
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.Config;

/// <summary>Sweeps the shipped tables for the rules that the game relies on. A failure names table and row.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Share of an item's price that selling it brings in; CheckNoProfit rounds the result down to
    /// whole coins.
    /// </summary>
    private const float SellShare = 0.7f;
    /// <summary>
    /// The fewest energy coins that one advanced coin is reckoned to cost, used to price items that
    /// are not for sale.
    /// </summary>
    private const int CheapestAdvancedCoin = 1200;

    private static readonly int[] Levels = [1, 2, 3, 4, 5, 6];
    /// <summary>
    /// Taken by number, 1 to 15, so a new kind with a higher number is not swept until this range
    /// grows.
    /// </summary>
    private static readonly ItemType[] LootKinds = [.. Enumerable.Range(1, 15).Cast<ItemType>()];

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host is in place when the
    /// tables load.
    /// </summary>
    private readonly TestHost host = new();
    /// <summary>
    /// The test framework builds a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> faults = [];

    public ShippedTablesTests() => new DataConfigManager().LoadAllDataConfig();

    private static DataConfigManager Tables => DataConfigManager.Instance;

    /// <summary>
    /// Evaluated again on each enumeration, and it includes type none, for which the lookup has to
    /// return a sequence and not null.
    /// </summary>
    private static IEnumerable<EquipmentConfig> Equipment =>
        Enum.GetValues<EquipmentType>().SelectMany(Tables.GetEquipmentConfigs);

    /// <summary>
    /// Enum.Parse throws on a name that is no ItemType, so a misspelt loot kind makes the tests
    /// that read this fail with an exception and not a listed fault.
    /// </summary>
    private static HashSet<ItemType> DroppedKinds =>
        [.. Tables.landformConfigs.SelectMany(row => row.outputItemTypeWeightList)
            .Select(pair => Enum.Parse<ItemType>(pair.Key))];

    public void Dispose() => host.Dispose();

    [Fact]
    public void IdsAreUnique()
    {
        Unique("item", Tables.itemConfigs.Select(row => row.itemId));
        Unique("landform", Tables.landformConfigs.Select(row => row.landformId));
        Unique("enemy", Tables.enemyConfigs.Select(row => row.enemyConfigId));
        Unique("guardian", Tables.guardianConfigs.Select(row => row.enemyConfigId));
        Unique("task", Tables.taskConfigs.Select(row => row.taskId));
        // Two equipment rows sharing an item would make it unclear which piece that item stands
        // for.
        Unique("equipment of item", Equipment.Select(row => row.itemId));
        AssertSound();

        void Unique(string table, IEnumerable<int> ids)
        {
            // CountBy gives one pair per distinct id, so an id that stands three times is reported
            // once.
            foreach (var (id, count) in ids.CountBy(id => id))
                Check(count == 1, $"{table} {id}", "stands more than once");
        }
    }

    [Fact]
    public void EveryLineOfEquipmentClimbsFromOneToSix()
    {
        // SequenceEqual also compares order and length, so 1, 2, 4 fails and so does 2, 1, 3.
        foreach (var line in Enum.GetValues<EquipmentType>().Where(type => type != EquipmentType.none))
            Check(Tables.GetEquipmentConfigs(line).Select(row => row.level).SequenceEqual(Levels), $"{line}", "has a gap");

        // The slowest engine of all, because a speed penalty is held against this and not against
        // the row's own speed.
        var slowest = Tables.mainEngineConfigs.Min(row => row.basicMoveSpeed);
        foreach (var row in Equipment)
        {
            var name = $"{row.SlotType} {row.Id}";
            var type = row switch { WeaponConfig gun => (int)gun.weaponType, ShieldConfig wall => (int)wall.shieldType, _ => 1 };
            var item = Tables.GetItemConfig(row.itemId);
            // Ids run in blocks of six per type: type 3 at level 3 must be 6 * 2 + 3 = 15, and
            // type 2 at level 3 must be 9.
            Check(row.Id == 6 * (type - 1) + row.level, name, "has the wrong id");
            // With a missing item the first comparison is false, so item.cellType is never read on
            // null and the row is reported.
            Check(item?.quality == row.level && item.cellType == CellType.c11_11, name, "needs a 2x2 item of its level");
            // The link has to close: from the row to its item, and from that item back to the same
            // row.
            Check(Tables.GetWarShipSlot(row.itemId)?.GetEquipmentConfig() == row, name, "is not what its item points at");
            // Applies to level 1 only. A missing price compares as false, so a missing item is
            // reported here as well.
            Check(row.level > 1 || item?.price < 1000, name, "is handed out after a defeat, so must be nearly worthless");
            // The pattern ignores rows of other kinds, and its limits are allowed values: a single
            // attack of 4 or 30 passes.
            Check(row is not WeaponConfig { singleAttack: < 4 or > 30 }, name, "is off the scale of damage");
            Check(row is not ShieldConfig { shieldValue: < 40 or > 400 }, name, "is off the scale of shields");
            Check(row is not MainEngineConfig { basicMoveSpeed: < 2 or > 6 }, name, "is off the scale of speeds");
            // The larger of the two penalties must stay below the slowest basic speed, so
            // subtracting it leaves more than zero.
            Check(
                row is not MainEngineConfig engine || Math.Max(engine.fullLoadSubSpeed, engine.overloadSubSpeed) < slowest,
                name, "could stop a loaded ship");
            // Level 1 may have no recipe; from level 2 on one is required.
            if (row.level > 1)
                CheckRecipe(name, row.materialsDict);
        }

        AssertSound();
    }

    [Fact]
    public void ItemsCoverEveryDraw()
    {
        // Qualities 2 to 6 for each loot kind: a gap here would leave a lookup by kind and quality
        // without an item.
        foreach (var (kind, quality) in LootKinds.SelectMany(kind => Levels[1..].Select(quality => (kind, quality))))
            Check(Tables.GetItemConfigByItemTypeAndLevel(kind, quality) is not null, $"item {kind} {quality}", "is missing");

        foreach (var item in Tables.itemConfigs)
        {
            var name = $"item {item.itemId}";
            // Quality 3, no equipment and not 资料. Such an item must be of a kind that some
            // landform drops, or a voucher for it could not be met by looting.
            var canBeVoucher = item is { quality: 3, IsEquipment: false, itemType: not ItemType.资料 };
            Check(item is { itemType: not ItemType.无, cellType: not CellType.c1111_1111 }, name, "has a bad kind or footprint");
            // The ordinary price is needed in every case; an item that is not for sale needs a
            // price in advanced coins as well.
            Check(item.price > 0 && (!item.isNotForSale || item.advancedEnergyCoin > 0), name, "has no price");
            Check(item is { itemName: not "", itemName2: not "", description: not "", assetName: not "" }, name, "lacks a text");
            Check(!canBeVoucher || DroppedKinds.Contains(item.itemType), name, "can be a voucher but never drops");
            Check(item.itemType != ItemType.本赛季展示品 || item.quality == 6, name, "is a showcase item below quality 6");
            Check(!item.IsEquipment || Equipment.Any(row => row.itemId == item.itemId), name, "has no equipment row");
            // Two conditions: the sound's name must end in the item's own quality, and the mixer
            // must have a clip of that name.
            Check(
                item.searchedSoundSrc.EndsWith($"品质{item.quality}") && Host.Mixer.Clips.Find(item.searchedSoundSrc) is not null,
                name, "lacks the find sound of its quality");
        }

        AssertSound();
        Assert.InRange(Tables.itemConfigs.Count(item => item.itemType == ItemType.本赛季展示品), 8, int.MaxValue);
        var loot = Tables.itemConfigs.Where(item => LootKinds.Contains(item.itemType));
        // A plain mean of cells per item over the loot kinds. Drop weights play no part, so adding
        // many large items shifts it even if they drop rarely.
        Assert.InRange(loot.Average(item => CellSystem.GetCellCount(item.cellType)), 1.7, 2.3);
    }

    [Fact]
    public void TheIdsThatTheCodeNamesAreWhatItExpects()
    {
        // These ids are fixed numbers, so renumbering the table would silently hand out other
        // items; name, kind and link are pinned for that reason.
        Assert.True(Tables.GetItemConfig(97) is { itemName: "激光武器Ⅲ", itemType: ItemType.武器, correlativeId: 15 });
        Assert.True(Tables.GetItemConfig(102) is { itemName: "电磁护盾Ⅲ", itemType: ItemType.护盾, correlativeId: 9 });
        Assert.True(Tables.GetItemConfig(124) is { itemName: "宇宙之心", itemType: ItemType.本赛季展示品 });
        Assert.True(Tables.GetItemConfig(125) is { itemName: "星辰之心", itemType: ItemType.本赛季展示品 });
        Assert.True(
            Tables.GetItemConfig(150) is { itemType: ItemType.凭证, quality: 5, cellType: CellType.c1, isNotForSale: true });
        Assert.All([62, 77, 82, 87, 107, 112], gift => Assert.Equal(3, Tables.GetItemConfig(gift)?.quality));
    }

    /// <summary>
    /// The cost must cover the selling price. An empty recipe sums to 0, so its item may sell for 0
    /// at most: a price of 1 gives 0.7, cut to 0, and passes, while a price of 2 gives 1.4, cut to
    /// 1, and fails. Sum skips nulls, so an unknown material counts as free and can only make the
    /// check stricter.
    /// </summary>
    [Fact]
    public void NothingBoughtOrCraftedSellsAtAProfit()
    {
        foreach (var item in Tables.itemConfigs.Where(item => item.isNotForSale))
            CheckNoProfit(item.itemId, item.advancedEnergyCoin * CheapestAdvancedCoin);

        // Level 1 too: without a recipe it is crafted for nothing.
        foreach (var row in Equipment)
            CheckNoProfit(row.itemId, row.materialsDict.Sum(pair => Tables.GetItemConfig(pair.Key)?.price * pair.Value));

        AssertSound();

        // Comparing with null is false, so an item or cost that cannot be found is reported and
        // does not slip through.
        void CheckNoProfit(int itemId, int? cost) =>
            Check(cost >= (int?)(Tables.GetItemConfig(itemId)?.price * SellShare), $"item {itemId}", $"sells above {cost}");
    }

    [Fact]
    public void EveryLandformHasLootKeysAndGuardians()
    {
        Assert.Equal(8, Tables.landformConfigs.Count);
        foreach (var row in Tables.landformConfigs)
        {
            var name = $"landform {row.landformId}";
            Check(row.outputItemTypeWeightList.Count > 0, name, "has no loot");
            // The kind is compared as text and not parsed, so an unknown name becomes a listed
            // fault instead of an exception.
            foreach (var (kind, weight) in row.outputItemTypeWeightList)
                Check(LootKinds.Any(type => $"{type}" == kind) && weight > 0, name, $"cannot drop {kind}");
            foreach (var id in row.guardianIdList)
                Check(Tables.GetGuardianConfig(id) is not null, name, $"names the missing guardian {id}");
            foreach (var quality in Levels[1..])
            {
                // The key comes from landform and quality together, so each of the qualities 2 to
                // 6 needs an item that fills a single cell.
                var key = Tables.GetItemConfig(Tables.GetKeyRoomNeedKeyItemId(row.landformId, quality));
                Check(key?.cellType == CellType.c1, name, $"has no one-cell key for quality {quality}");
            }
        }

        AssertSound();
    }

    [Fact]
    public void EveryLevelHasVariedArmedOpponents()
    {
        // Enemies are needed at levels 1 to 6, guardians only from 2 up, with fewer variants asked
        // of them.
        CheckOpponents("enemy", Tables.enemyConfigs, Levels, least: 5);
        CheckOpponents("guardian", Tables.guardianConfigs, Levels[1..], least: 3);
        foreach (var planetLevel in Enumerable.Range(1, 20))
        {
            var row = Tables.GetEnemyAIConfig(planetLevel);
            // Summing nullable values skips nulls, so a missing row gives 0 and fails the check
            // below like a row whose weights are all zero.
            var weight = Levels.Sum(level => row?.GetLevelWeight(level).GetTotalWeight());
            Check(weight > 0, $"enemyAI {planetLevel}", "draws no enemy");
        }

        AssertSound();
    }

    [Fact]
    public void NoFacilityLevelIsFree()
    {
        foreach (var facility in Enum.GetValues<FacilityType>())
        {
            // Starts at 2 because a recipe belongs to the step up to a level. A missing row
            // becomes an empty recipe, which CheckRecipe rejects.
            for (var level = 2; level <= FacilityData.GetFacilityLevelLimit(facility); level++)
                CheckRecipe($"facility {facility} {level}", Tables.GetFacilityConfig(facility, level)?.materialsDict ?? []);
        }

        AssertSound();
    }

    [Fact]
    public void TasksFormPlainChainsThatCanBeFinished()
    {
        var tasks = Tables.taskConfigs;
        foreach (var (index, task) in tasks.Index())
        {
            var name = $"task {task.taskId}";
            Check(IsReachable(task), name, "has a goal that cannot be reached");
            Check(task.itemRewardsDict.All(pair => IsItem(pair.Key) && pair.Value > 0), name, "has a bad reward");
            if (task.predecessorTaskId is not { } before)
                continue;
            // Only rows before this one count, so a task can follow neither itself nor a later
            // one, and chains cannot run in a circle.
            Check(tasks[..index].Any(row => row.taskId == before), name, "follows no earlier task");
            // The lookup returns a single follower. If two tasks name the same predecessor, at
            // least one of them is not the one returned and is reported.
            Check(Tables.GetFollowUpTaskConfig(before) == task, name, "forks its chain");
        }

        AssertSound();
        Assert.InRange(tasks.Count, 40, int.MaxValue);
        Assert.InRange(tasks.Sum(task => task.contributionPoints), 500, int.MaxValue);
        var unusedKinds = Enum.GetValues<TaskType>().Except(tasks.Select(task => task.taskType));
        // Every other kind must appear in some task, and these two must not. A new kind without a
        // task fails here.
        Assert.Equal([TaskType.none, TaskType.combinedTask], unusedKinds);
    }

    [Fact]
    public void BothPassesRewardEveryLevel()
    {
        var passes = new[] { ("silver", Tables.silverBattlePassConfigs), ("golden", Tables.goldenBattlePassConfigs) };
        foreach (var (table, rows) in passes)
        {
            // Compares the whole sequence, so a missing, doubled or misplaced level fails at once,
            // before the rewards are looked at.
            Assert.Equal(Enumerable.Range(1, 50), rows.Select(row => row.battlePassLevel));
            foreach (var row in rows)
                Check(IsGrantable(row), $"{table} pass {row.battlePassLevel}", "has a reward that cannot be granted");
        }

        AssertSound();
        Assert.Equal(BattlePassItemType.freeAdCard, Tables.goldenBattlePassConfigs[0].battlePassItemType);
    }

    private static bool IsItem(int itemId) => Tables.GetItemConfig(itemId) is not null;

    /// <summary>
    /// The order of the arms matters. The first three read the first number as an item or a
    /// profession and judge it themselves; the guard after them rejects zero or less for the kinds
    /// below, where it is an amount or a level. A kind without an arm is unreachable, so adding one
    /// means adding its rule here.
    /// </summary>
    private static bool IsReachable(TaskConfig task) => task.taskType switch
    {
        TaskType.researchTargetTechnology => Tables.GetItemConfig(task.NumberA)?.IsEquipment == true,
        TaskType.integratingTargetQualityGeneIntoTargetProfessionHero =>
            task.MemberA<ProfessionType>() != ProfessionType.none && task.NumberB is >= 2 and <= 6,
        TaskType.integratingTargetTypeGeneIntoTargetProfessionHero =>
            task.MemberA<ProfessionType>() != ProfessionType.none && task.MemberB<GeneType>() != GeneType.none,
        _ when task.NumberA <= 0 => false,
        TaskType.bringOutTargetItem => IsItem(task.NumberB),
        TaskType.bringOutTargetItemTypeItem => DroppedKinds.Contains(task.MemberB<ItemType>()),
        TaskType.defeatTargetGuardian => Tables.landformConfigs.Any(row => row.guardianIdList.Contains(task.NumberB)),
        TaskType.defeatPlayerWithTargetEquipment => task.ItemIdsB.All(id => Tables.GetItemConfig(id)?.IsEquipment == true),
        TaskType.levelUpTargetFacilityToTargetLevel =>
            task.NumberA <= FacilityData.GetFacilityLevelLimit(task.MemberB<FacilityType>()),
        TaskType.enterTargetPlanetLevelPlanet or TaskType.defeatGuardianOnTargetPlanetLevelPlanet => task.NumberB > 0,
        _ => false,
    };

    /// <summary>
    /// Each kind uses its own fields: count for items and coins, size and days for boxes and cases,
    /// days alone for the ad card. An unlisted kind or size is refused.
    /// </summary>
    private static bool IsGrantable(BattlePassConfig row) => row.battlePassItemType switch
    {
        BattlePassItemType.item => IsItem(row.correlationId) && row.count > 0,
        BattlePassItemType.energyCoin or BattlePassItemType.advancedEnergyCoin => row.count > 0,
        BattlePassItemType.safeBox => row is { size: 4 or 6 or 8, effectiveDays: > 0 },
        BattlePassItemType.keyCardCase => row is { size: 6 or 9 or 12, effectiveDays: > 0 },
        BattlePassItemType.freeAdCard => row.effectiveDays > 0,
        _ => false,
    };

    private void CheckRecipe(string name, Dictionary<int, int> materials)
    {
        Check(materials.Count is >= 1 and <= 4, name, "needs one to four materials");
        foreach (var (id, count) in materials)
        {
            var item = Tables.GetItemConfig(id);
            // An item that is not for sale still counts as obtainable if some landform drops its
            // kind.
            var isObtainable = item is not null && (!item.isNotForSale || DroppedKinds.Contains(item.itemType));
            Check(isObtainable && count > 0, name, $"needs item {id}, which cannot be had offline");
        }
    }

    /// <summary>
    /// Shared by enemies and guardians. The table name also selects the resource that is read as
    /// raw JSON, so it has to match that file's name.
    /// </summary>
    private void CheckOpponents(string table, List<EnemyConfig> rows, int[] levels, int least)
    {
        var parts = Enum.GetValues<WarShipSlotPart>();
        foreach (var level in levels)
        {
            // A loadout is the list of its item ids in slot order. An empty slot adds an empty
            // entry, so the same piece in another slot counts as different, while copies of one
            // loadout count once.
            var loadouts = rows.Where(row => row.level == level)
                .Select(row => string.Join(',', row.warShipData.Slots.Select(slot => slot.GetItemConfig()?.itemId)));
            Check(loadouts.Distinct().Count() >= least, $"{table} level {level}", $"has fewer than {least} different loadouts");
        }

        // A slot that a row leaves out would silently keep the starter ship's piece.
        var written = JsonNode.Parse(Host.Resources.Text($"DataConfig/{table}Config_list")!)!;
        foreach (var (index, row) in rows.Index())
        {
            var name = $"{table} {row.enemyConfigId}";
            // The raw row is matched by position, which relies on the parsed list keeping the
            // order of the JSON. A row without ship data compares as false and is reported.
            Check(written[index]?["warShipData"]?.AsObject().Count == parts.Length, name, "does not write out every slot");
            Check(row.warShipData.Slots.Any(slot => slot.GetEquipmentConfig() is WeaponConfig), name, "is unarmed");
            foreach (var part in parts)
            {
                var slot = row.warShipData.GetWarShipSlot(part);
                // A filled slot must hold a known item that its part accepts; otherwise it passes
                // only if its type is none.
                var fits = slot?.GetItemConfig() is { } item && Tables.IsWarShipSlotPartCanEquipmentItem(part, item.itemId);
                Check(fits || slot?.warShipSlotType == WarShipSlotType.none, name, $"has a bad {part}");

                // What is looted from it ends in the player's records, which must stay sound.
                Check(slot is null || RecordCheck.IsSound(slot), name, $"holds values in its {part} that no piece can have");
            }
        }
    }

    /// <summary>
    /// Records a fault and returns normally, so later checks on the same row still run and must
    /// cope with missing data.
    /// </summary>
    private void Check(bool holds, string row, string fault)
    {
        if (!holds)
            faults.Add($"{row} {fault}");
    }

    /// <summary>
    /// Joins the faults one to a line, so a single failure shows them all.
    /// </summary>
    private void AssertSound() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
