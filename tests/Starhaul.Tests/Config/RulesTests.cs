/*
 * Checks the rules that are computed from the loaded tables and from player data: which part takes
 * which equipment, strengthening, lookups across tables, gene bonuses, movement between landforms
 * and reward texts. LoadedGame is created before each test and disposed after it, and Tables reads
 * the singleton it leaves ready. Many expected values come from the table contents, so an edit to
 * the data can change them.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.Config;

public sealed class RulesTests : IDisposable
{
    private readonly LoadedGame game = new();

    private static DataConfigManager Tables => DataConfigManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EquipmentType.mainEngine, 1, "引擎")]
    [InlineData(EquipmentType.laserWeapon, 3, "自卫 前舱 左舱 右舱")]
    [InlineData(EquipmentType.laserWeapon, 4, "前舱 左舱 右舱")]
    [InlineData(EquipmentType.refractionShield, 1, "前舱 左舱 右舱")]
    [InlineData(EquipmentType.subEngine, 1, "左舱 右舱")]
    public void Each_part_takes_its_own_kinds_of_equipment(EquipmentType type, int level, string expected)
    {
        var itemId = Tables.GetEquipmentConfig(type, level)!.itemId;
        // The result keeps the order of WarShipData.Parts, so the expected text must list the
        // parts in that order. Lasers fit 自卫 at level 3 but no longer at level 4.
        var parts = WarShipData.Parts.Where(part => Tables.IsWarShipSlotPartCanEquipmentItem(part, itemId));

        Assert.Equal(expected, string.Join(' ', parts.Select(part => part.GetDescription())));
    }

    [Theory]
    [InlineData(EquipmentType.subEngine, ItemType.能量核心, 10, 20, "+8%移速")]
    [InlineData(EquipmentType.plasmaWeapon, ItemType.武器核心, 20, 40, "+8%射速及弹速")]
    [InlineData(EquipmentType.refractionShield, ItemType.晶体, 6, 12, "+8折射护盾恢复")]
    [InlineData(EquipmentType.none, ItemType.无, 0, 0, "")]
    public void Strengthening_follows_the_line_of_equipment(EquipmentType type, ItemType material, int min, int max, string text)
    {
        // Type none has no equipment row, so that case falls back to a data item, which must need
        // no material and give no range or text.
        var itemId = Tables.GetEquipmentConfig(type, 2)?.itemId ?? Tables.GetDataItemConfig(2)!.itemId;

        Assert.Equal(material, Tables.GetEquipmentItemStrengthenNeedItemType(itemId));
        // The same item gives a range for 6 and none for 4.
        Assert.Equal((min, max), Tables.GetEquipmentEnhancementValueRange(itemId, 6));
        Assert.Equal((0, 0), Tables.GetEquipmentEnhancementValueRange(itemId, 4));
        Assert.Equal(text, Tables.GetEquipmentStrengthenDescription(itemId, 8));
    }

    [Fact]
    public void Lookups_follow_references_between_tables()
    {
        Assert.Equal(97, Tables.GetResearchItemConfig(TechnologyType.laser, 3)?.itemId);
        Assert.Equal(102, Tables.GetResearchItemConfig(TechnologyType.electromagnetic, 3)?.itemId);
        Assert.Null(Tables.GetResearchItemConfig(TechnologyType.laser, 7));
        // A level beyond the table falls back to an existing row: 50 gets the row of planet level
        // 20.
        Assert.Equal([4, 20], new[] { 4, 50 }.Select(level => Tables.GetEnemyAIConfigFlexible(level)!.planetLevel));
        // A landform of quality 4 asks for a key of quality 5, and an unknown landform leads to no
        // item.
        Assert.Equal(5, Tables.GetItemConfig(Tables.GetKeyRoomNeedKeyItemId(landformId: 1, landformQuality: 4))?.quality);
        Assert.Null(Tables.GetItemConfig(Tables.GetKeyRoomNeedKeyItemId(landformId: 999, landformQuality: 4)));
    }

    [Fact]
    public void Only_effective_genes_in_open_slots_give_a_bonus()
    {
        // Three genes for two open slots: the third, of level 6, lies beyond geneSlotCount and
        // must not add to the bonus.
        var driver = new HeroData
        {
            professionType = ProfessionType.shipDriver,
            geneSlotCount = 2,
            geneSlots =
            [
                new() { geneType = GeneType.operation, level = 4 },
                new() { geneType = GeneType.agility, level = 5 },
                new() { geneType = GeneType.rationality, level = 6 },
            ],
        };
        // Changes a copy only. If the copy shared its gene slots with the driver, the level would
        // drop there too and the bonus below would be wrong.
        new HeroData(driver).geneSlots[0].level = 2;

        Assert.Equal(0.08f, driver.GetPropertyValue());
        Assert.Equal(6, driver.Quality);
    }

    [Fact]
    public void The_ring_of_landforms_closes_in_both_directions()
    {
        // Five landforms with qualities 2 to 6 at indexes 0 to 4.
        var planet = new Planet { landformDataList = [.. Enumerable.Range(2, 5).Select(q => new LandformData { quality = q })] };

        planet.SetNextLandformIndex(isMoveLeft: true);
        // Going left from index 0 wraps to 4. Choosing the next landform doesn't move the current
        // index; arriving does.
        Assert.Equal((0, 4), (planet.currentLandformIndex, planet.GetNextLandformIndex()));
        planet.ArriveNextLandform();
        // A second arrival without a new choice must leave the planet at index 4, whose quality is
        // 6.
        planet.ArriveNextLandform();
        Assert.Equal(6, planet.GetCurrentLandformData()?.quality);
        // Index 5 is one past the end and wraps round to index 0.
        Assert.Equal(2, planet.GetLandformData(5)?.quality);
        Assert.Equal(31 / 7f, planet.GetDropRate());
        Assert.Null(new Planet().GetCurrentLandformData());
    }

    [Fact]
    public void Rewards_and_effects_read_as_the_screens_show_them()
    {
        var box = new BattlePassConfig { battlePassItemType = BattlePassItemType.safeBox, effectiveDays = 30, size = 4 };
        var task = new TaskConfig { energyCoin = 5000, contributionPoints = 20, itemRewardsDict = { [97] = 2 } };

        Assert.Equal("30天四格保险库", box.GetBattlePassItemDescription());
        Assert.Equal("30%下个星球冷却速度", CollectionConfig.GetCollectionEffectDescription(
            CollectionConfig.GetCollectionEffectType(125), CollectionConfig.GetCollectionValue(125, 3)));
        // Coins are shortened to thousands, contribution points are not, and the item's name is
        // wrapped in a colour tag before its count.
        Assert.Equal("5.0K能量币\n20贡献点\n<color=#9DC3E6>激光武器Ⅲ</color>*2", task.GetRewardDescription());
    }
}
