/*
 * Checks the planets, loot, enemies and evacuation vouchers that the generators produce from the
 * loaded configuration tables. The fixed seed makes the random results repeatable, so frequencies
 * can be compared with narrow tolerances. The generators read and write shared singletons, so
 * tests set values such as the planet level first and afterwards find the enemy or planet in the
 * game data. A fresh game is loaded for each test case.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.GameFlow;

public sealed class GenerationTests : IDisposable
{
    private readonly LoadedGame game = new(seed: 11);

    /// <summary>
    /// These are properties rather than fields, so each use reads the singleton that is current at
    /// that moment.
    /// </summary>
    private static DataConfigManager Tables => DataConfigManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static GameManager Run => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "222223")]
    [InlineData(8, "344444")]
    [InlineData(14, "555556")]
    [InlineData(40, "566666")]
    public void A_planet_has_six_stocked_landforms_and_a_safe_landing(int level, string qualities)
    {
        Run.planetLevel = level;
        var planets = Many(100, () => PlanetGenerator.GeneratePlanet(level).landformDataList);
        var landforms = planets.SelectMany(ring => ring).ToList();
        var guarded = landforms.FindAll(landform => landform.isExistGuardian);

        Assert.All(planets, ring => Assert.Equal(qualities, string.Concat(ring.Select(landform => landform.quality))));
        Assert.DoesNotContain(planets, ring => ring[0].isExistGuardian);
        // The landing place is never guarded, so 100 planets offer 500 candidates here, whereas
        // key rooms are counted over all 600 landforms.
        Assert.Equal(Game.GetEncounterGuardianProbability(), guarded.Count / 500f, tolerance: 0.06f);
        Assert.Equal(0.3f, landforms.Count(landform => landform.isEixstKeyRoom) / 600f, tolerance: 0.06f);
        Assert.All(guarded, landform => Assert.Equal(landform.quality, Tables.GetGuardianConfig(landform.guardianId)?.level));
        Assert.All(landforms, landform =>
        {
            var kinds = Tables.GetLandformConfig(landform.landformConfigId)!.outputItemTypeWeightList.Select(pair => pair.Key);
            Assert.InRange(landform.outputItemGridEntity.itemStoreDatas.Count, 3, 5);
            Assert.All(landform.outputItemGridEntity.itemStoreDatas.Concat(landform.keyRoomItemGridEntity.itemStoreDatas), item =>
            {
                Assert.False(item.isSearched);
                // Keys and season exhibits may turn up anywhere, whatever types the landform
                // itself lists.
                Assert.Contains($"{item.Config!.itemType}", kinds.Concat(["钥匙", "本赛季展示品"]));
                Assert.Equal(item.Config.itemType == ItemType.钥匙 ? 10 : 0, item.itemEntityData.durability);
            });
        });
    }

    [Fact]
    public void A_landform_for_which_there_is_no_guardian_stays_unguarded()
    {
        // With the table empty no landform can find a guardian, and generation has to go on
        // without one.
        Tables.guardianConfigs.Clear();
        Run.planetLevel = 95;

        Assert.DoesNotContain(PlanetGenerator.GeneratePlanet(95).landformDataList, landform => landform.isExistGuardian);
    }

    [Fact]
    public void The_best_key_rooms_hold_nothing_common() =>
        Assert.All(Many(50, () => LootGenerator.GenerateKeyRoomItem(1, keyLevel: 6)).SelectMany(room => room.itemStoreDatas),
            item => Assert.InRange(item.Config!.quality, 4, 6));

    /// <summary>
    /// The rows fit a red share of 0.15 x level x richness. At 10 x 5 red is 7.5 and orange 0.6 x
    /// 50 = 30, so purple gets the remaining 62.5 and the poorer ones nothing. In the last row red
    /// alone reaches 150: it is not capped at 100.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 91.375f, 6, 1.875f, 0.6f, 0.15f })]
    [InlineData(10, 5, new[] { 0, 0, 62.5f, 30, 7.5f })]
    [InlineData(200, 5, new[] { 0, 0, 0, 0, 150f })]
    public void Better_cargo_squeezes_out_the_poorer(int level, int richness, float[] expected)
    {
        var odds = QualityOdds.OfEnemyCargo(level, richness);

        Assert.Equal(expected, [odds.Green, odds.Blue, odds.Purple, odds.Orange, odds.Red], (a, b) => Math.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Every_planet_level_yields_an_enemy_that_leaves_its_table_row_alone()
    {
        // The tables are compared as text before and after, because an enemy that shared objects
        // with its row would alter later enemies too.
        var rows = RecordJson.Write(Tables.enemyConfigs);
        for (var level = 1; level <= 25; level++)
        {
            new EnemyGenerator(Run).GenerateConfigEnemy(level);

            Assert.Equal(PrivilegeData.GetWarShipMaxHp(Run.enemyLevel - 1), Game.enemyWarShipPropertyData.maxHp);
            Assert.All(Game.enemyWarShipData.Slots, slot => Assert.InRange(slot.durability, 50, 500));
            // Half the level, rounded down, is added to a base height of 5 to 7, so level 25 gives
            // 17 to 19 rows.
            Assert.InRange(Game.enemyBackpackItemGridEntity.heightCellCount - level / 2, 5, 7);
            Assert.Equal(2, Game.enemySafeBoxItemGridEntity.itemStoreDatas.Count);
        }

        Assert.Equal(rows, RecordJson.Write(Tables.enemyConfigs));
    }

    [Fact]
    public void Another_player_flies_the_hull_of_their_privilege_with_a_rationed_cabin()
    {
        var treasure = Tables.itemConfigs.First(item => item is { quality: 6, cellType: CellType.c1, itemType: < ItemType.资料 });
        var player = Game.GetCurrentPlayerData();
        player.playerLevel = 2;
        player.backpackItemGridEntity = new ItemGridEntity(4, 12);
        // Twenty one-cell treasures fit easily into the 4 x 12 cabin, so any smaller number in the
        // loot comes from the rationing.
        Many(20, () => player.backpackItemGridEntity.TryAddItem(treasure.itemId));
        Run.planetLevel = 3;

        new EnemyGenerator(Run).GeneratePvpEnemy(player);

        var loot = Game.enemyBackpackItemGridEntity.itemStoreDatas;
        Assert.Equal((3, 3), (Run.enemyLevel, Game.enemyWarShipBodyLevel));
        // Eight items remain of twenty, and just two of them have the top quality. The player's
        // own cabin must stay full and searched, so the loot cannot share its items.
        Assert.Equal((8, 2), (loot.Count, loot.Count(item => item.Config!.quality == 6)));
        Assert.DoesNotContain(loot, item => item.isSearched);
        Assert.Equal(20, player.backpackItemGridEntity.itemStoreDatas.Count(item => item.isSearched));
    }

    /// <summary>
    /// The defence is of level 2 in all rows. Against the first two weapons it gives 0.8 even at
    /// level 1. For plasma the lead in levels decides: -1 gives 0.1, 3 gives 0.5 and 4 gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.kineticEnergyWeapon, 1, EquipmentType.subEngine, 0.8f)]
    [InlineData(EquipmentType.laserWeapon, 1, EquipmentType.gravitationalShield, 0.8f)]
    [InlineData(EquipmentType.plasmaWeapon, 1, EquipmentType.gravitationalShield, 0.1f)]
    [InlineData(EquipmentType.plasmaWeapon, 5, EquipmentType.gravitationalShield, 0.5f)]
    [InlineData(EquipmentType.plasmaWeapon, 6, EquipmentType.gravitationalShield, 0.9f)]
    public void An_exposed_or_outclassed_enemy_flees(EquipmentType weapon, int level, EquipmentType defence, float chance) =>
        Assert.Equal(chance, EnemyGenerator.GetRunAwayChance(
            own: new WarShipData { foreHoldSlot = Loadouts.Piece(weapon, level) },
            enemy: new WarShipData { foreHoldSlot = Loadouts.Piece(defence, 2) }));

    [Fact]
    public void The_fifth_planet_without_a_voucher_gets_one_and_no_plunderer_takes_it()
    {
        // The universal voucher is never among the loot, so only the guarantee can put it there.
        Run.evacuateItemId = 150;
        var plundered = 0;
        for (var attempt = 0; attempt < 30; attempt++)
        {
            // The count runs from planet to planet within an attempt. It starts again after the
            // guaranteed voucher, so the sixth and seventh planets get none.
            Run.withoutVoucherPlanetCount = 0;
            var vouchers = Many(7, () =>
            {
                Game.planet = PlanetGenerator.GeneratePlanet(18);
                EvacuationVoucher.Guarantee(Run);
                Plunder.Raid(Game.planet, Run.evacuateItemId);
                return Game.planet.landformDataList[1].outputItemGridEntity.GetItemCount(150);
            });

            Assert.Equal([0, 0, 0, 0, 1, 0, 0], vouchers);
            // The landforms before the current index are those the raid has been through. Only the
            // last of the seven planets is still at hand here.
            foreach (var landform in Game.planet.landformDataList.Take(Game.planet.currentLandformIndex))
            {
                plundered++;
                Assert.False(landform.isExistGuardian);
                Assert.DoesNotContain(landform.outputItemGridEntity.itemStoreDatas, item => item.Config!.quality > 4);
            }
        }

        // Without at least one raided landform the checks inside the loop would never have run.
        Assert.NotEqual(0, plundered);
    }

    [Fact]
    public void A_voucher_makes_room_for_itself()
    {
        Game.planet = PlanetGenerator.GeneratePlanet(1);
        var grid = Game.planet.landformDataList[1].outputItemGridEntity;
        // The results are ignored on purpose: whatever fits is added, to leave the grid as full as
        // possible.
        Many(14, () => grid.TryAddItem(150));

        EvacuationVoucher.HideOnNextLandform(97);

        // Assert.False also fails on null, so this demands that the voucher is there as well as
        // unsearched.
        Assert.False(grid.GetFirstFoundItemStoreData(97)?.isSearched);
    }

    /// <summary>
    /// The list is filled at once and in order, which matters where each call builds on the state
    /// the previous one left behind.
    /// </summary>
    private static List<T> Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
