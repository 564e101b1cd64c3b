using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using static Starhaul.Harness.SampleSaves;

namespace Starhaul.Tests.PlayerState;

public sealed class LiveRulesTests : IDisposable
{
    private const int Stone = 1;
    private const int Laser3 = 97;
    private const int Shield3 = 102;

    private readonly LoadedGame game = new();

    private GameDataStorage State => game.State;

    private ItemGridEntity Warehouse => State.warehouseItemGridEntity;

    private List<MailData> Mails => game.Records.mailDataList.mailDataList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void CoinsSaturateAndAreNeverOverdrawn()
    {
        var wallet = new BasicInformation { energyCoin = 5 };
        Assert.False(wallet.ConsumeEnergyCoin(6));
        wallet.AddEnergyCoin(int.MaxValue);
        Assert.True(wallet.ConsumeEnergyCoin(int.MaxValue));
        Assert.Equal(0, wallet.energyCoin);
    }

    [Fact]
    public void ACaptainScalesTheCrewsBonusesAndAStaleIdIsSkipped()
    {
        State.dispatchHeroIds = [Recruit(ProfessionType.shipDriver, 5, 5).heroId, 99, Recruit(ProfessionType.captain, 6).heroId];

        var bonuses = State.GetDispatchedHeroPropertyData();

        Assert.Equal(0.22f, bonuses.moveSpeedPrecentageBonus, 1e-5f);
        Assert.Equal(0.1f, bonuses.heroPropertyPrecentageBonus, 1e-5f);
    }

    [Fact]
    public void CrewIdsAreUniqueAndShort()
    {
        var ids = Enumerable.Range(0, 18).Select(_ => Recruit(ProfessionType.captain).heroId).ToList();

        Assert.Equal(Enumerable.Range(1, 10), ids.Take(10).Order());
        Assert.Equal(18, ids.Distinct().Count(id => id <= 100));
    }

    [Fact]
    public void ADayRepairsATenthOfEachMaximum()
    {
        var shield = Fit(WarShipSlotPart.leftCabin, Shield3);
        var maximum = shield.shieldValue;
        (shield.shieldValue, State.ownWarShipHp) = (0, 85);

        State.RecoverOwnWarShipHpAndShield();
        Assert.Equal((95, maximum / 10), (State.ownWarShipHp, State.OwnWarShipShieldValue));

        State.RecoverOwnWarShipHpAndShield();
        Assert.Equal(100, State.ownWarShipHp);
    }

    [Fact]
    public void AnExpiredRentalMailsWhatNoLongerFitsButTheCaseKeepsItsLevelsSize()
    {
        Entitlements.Current = new Paid();
        game.Records.commonLevelData.keyCardCaseLevel = 2;
        State.CheckKeyCardCaseAndSafeBox();
        for (var i = 0; i < 7; i++)
        {
            Put(State.safeBoxItemGridEntity, Stone);
            Put(State.keyCardCaseItemGridEntity, 126);
        }

        Entitlements.Current = Entitlements.None;
        State.CheckKeyCardCaseAndSafeBox();
        game.Restart();

        Assert.Equal(2, State.safeBoxItemGridEntity.itemStoreDatas.Count);
        Assert.Equal(6, State.keyCardCaseItemGridEntity.itemStoreDatas.Count);
        Assert.Equal(6, Mails.Count);
    }

    [Fact]
    public void PricesFollowWearAndPrivilege()
    {
        game.Tables.GetItemConfig(Laser3)!.price = 1000;
        game.Tables.GetItemConfig(126)!.price = 100;
        game.Tables.GetRepairCoreItemConfig(2)!.price = 100;
        game.Tables.GetRepairCoreItemConfig(3)!.price = 400;
        game.Records.privilegeData.basicPrivilegeLevel = 5;
        var piece = Put(Warehouse, Laser3, durability: 250).itemEntityData;

        Assert.Equal(525, State.GetItemSellPrice(piece));
        Assert.Equal(49, State.GetItemSellPrice(Put(Warehouse, 126, durability: 7).itemEntityData));
        Assert.Equal(375, State.GetEquipmentRepairPrice(piece));
        Assert.Equal(3, State.GetEquipmentRepairNeedCore(piece, 2).Count);
        Assert.Equal(1, State.GetEquipmentRepairNeedCore(piece, 3).Count);
        Assert.Equal((1000, 120), (State.GetMarketPrice(game.Tables.GetItemConfig(Laser3)!), State.GetBuyItemPrice(100)));
    }

    [Fact]
    public void APurchaseNeedsRoomAndCoinsAndIsSaved()
    {
        Assert.False(State.TryBuyItem(80));
        Assert.True(State.TryBuyItem(Laser3));
        game.Restart();
        Assert.Equal(500, Assert.Single(Warehouse.itemStoreDatas).itemEntityData.durability);

        var coins = game.Records.basicInformation.energyCoin;
        FillWarehouse(level: 1);
        Assert.False(State.TryBuyItem(Stone));
        Assert.Equal(500_000 - game.Tables.GetItemConfig(Laser3)!.price, coins);
        Assert.Equal(coins, game.Records.basicInformation.energyCoin);
    }

    [Fact]
    public void AnAdvancedPurchaseIsMailedWhenTheWarehouseFilledUpMeanwhile()
    {
        var paid = new Paid();
        Entitlements.Current = paid;
        State.TryBuyItemByAdvancedEnergyCoin(Stone);
        FillWarehouse(level: 1);

        paid.Pending.Deliver();

        Assert.Equal(30, paid.Pending.Count);
        Assert.Equal(Stone, Assert.Single(Mails).targetId);
        Assert.DoesNotContain(game.Host.Messages, message => message.Contains("已放入仓库"));
    }

    [Fact]
    public void AFittingSwapsPiecesOrChangesNothingWhenTheOldOneHasNoRoom()
    {
        Fit(WarShipSlotPart.foreHold, Shield3, durability: 123);
        Put(Warehouse, Laser3, durability: 321);
        Assert.True(State.ReplaceEquipment(WarShipSlotPart.foreHold, game.Tables.GetWarShipSlot(Laser3)!));
        Assert.Equal(321, State.ownWarShipData.foreHoldSlot.durability);
        Assert.Equal(123, Assert.Single(Warehouse.itemStoreDatas).itemEntityData.durability);
        Assert.Equal(0, State.ownWarShipPropertyData.shieldValue);

        FillWarehouse(level: 1);
        Warehouse.FlexibleAddItem(Shield3);
        var before = RecordJson.Write(new object[] { Warehouse, State.ownWarShipData });
        Assert.False(State.ReplaceEquipment(WarShipSlotPart.foreHold, game.Tables.GetWarShipSlot(Shield3)!));
        Assert.False(State.DischargeEquipment(WarShipSlotPart.foreHold));
        Assert.Equal(before, RecordJson.Write(new object[] { Warehouse, State.ownWarShipData }));
    }

    [Fact]
    public void WornOutEquipmentFallsALevelButTheFirstLevelNeverWears()
    {
        var shield = Fit(WarShipSlotPart.leftCabin, Shield3, durability: 50);
        var laser = Fit(WarShipSlotPart.foreHold, Laser3, durability: 51);

        var fall = Assert.Single(State.SettlementEquipmentLoss());

        var lower = game.Tables.GetShieldConfig(ShieldType.electromagnetic, 2)!;
        Assert.Equal((Shield3, 0), (fall.oldWarShipSlot.GetItemConfig()!.itemId, fall.oldWarShipSlot.durability));
        Assert.Equal((lower.shieldId, 500, lower.shieldValue), (shield.id, shield.durability, shield.shieldValue));
        Assert.Equal((1, 0), (laser.durability, State.ownWarShipData.mainEngineSlot.durability));
    }

    [Fact]
    public void TheMostWornKeyIsSpentFirstAndLeavesWhenUsedUp()
    {
        var key = game.Tables.GetItemConfig(126)!;
        var inCabin = Put(State.backpackItemGridEntity, key.itemId, durability: 5);
        Put(State.safeBoxItemGridEntity, key.itemId, durability: 1);
        Put(State.keyCardCaseItemGridEntity, key.itemId, durability: 1);

        Assert.True(State.ComsumeKeyDurability(key.correlativeId, 2));

        Assert.Empty(State.safeBoxItemGridEntity.itemStoreDatas);
        Assert.Equal((5, 6), (inCabin.itemEntityData.durability, State.GetTotalKeyDurability(key.correlativeId, 2)));
        Assert.False(State.ComsumeKeyDurability(key.correlativeId, 6));
    }

    [Fact]
    public void TheRunsOwnVoucherIsSpentBeforeTheUniversalOne()
    {
        GameManager.Instance.evacuateItemId = Stone;
        Put(State.backpackItemGridEntity, CargoRules.UniversalVoucherId);
        Put(State.safeBoxItemGridEntity, Stone);
        Assert.Equal(Stone, State.GetEvacuateItemId());

        Assert.True(State.RemoveEvacuateItem());

        Assert.Empty(State.safeBoxItemGridEntity.itemStoreDatas);
        Assert.Equal((true, CargoRules.UniversalVoucherId), (State.IsHaveEvacuateItem(), State.GetEvacuateItemId()));
        Assert.True(State.RemoveEvacuateItem());
        Assert.Equal((false, Stone), (State.IsHaveEvacuateItem(), State.GetEvacuateItemId()));
    }

    [Fact]
    public void ParsingSpendsTheDataOnlyWhileATechnologyCanGrow()
    {
        foreach (var technology in ResearchData.Technologies.Except([TechnologyType.laser]))
        {
            game.Records.researchData.SetTechnologyLevel(technology, 6);
        }

        game.Records.researchData.SetTechnologyLevel(TechnologyType.laser, 5);
        game.Records.researchData.laserValue = 359;
        var data = game.Tables.GetDataItemConfig(2)!.itemId;
        Put(Warehouse, data);
        Put(Warehouse, data);

        Assert.Equal(TechnologyType.laser, State.ParseData(2));
        Assert.Equal(TechnologyType.none, State.ParseData(2));
        Assert.Equal(1, Warehouse.GetItemCount(data));
    }

    [Theory]
    [InlineData(3, GeneRemouldType.beneficialRemould)]
    [InlineData(4, GeneRemouldType.invalidRemould)]
    [InlineData(5, GeneRemouldType.harmfulRemould)]
    public void BetweenTwoEffectiveGenesAHigherLevelIsBeneficial(int oldLevel, GeneRemouldType betweenEffective)
    {
        for (var i = 0; i < 30; i++)
        {
            var hero = Recruit(ProfessionType.captain, oldLevel, 2, 2);
            var result = State.RemouldHeroGene(hero, 0, 4, isConsumeGene: false, isConsumeVirus: false, GeneType.agility);
            var isEffective = HeroConfig.IsGeneEffective(result.newGeneType, ProfessionType.captain);
            Assert.Equal(isEffective ? betweenEffective : GeneRemouldType.harmfulRemould, result.geneRemouldType);
            Assert.NotEqual(GeneType.agility, result.newGeneType);
        }
    }

    [Fact]
    public void ARemouldWithoutAVirusKeepsTheGeneSample()
    {
        Put(Warehouse, game.Tables.GetGeneItemConfig(2)!.itemId);

        State.RemouldHeroGene(Recruit(ProfessionType.captain, 2), 0, 2, isConsumeGene: true, isConsumeVirus: true, GeneType.none);

        Assert.Single(Warehouse.itemStoreDatas);
        Assert.Equal(["病毒库存不足"], game.Host.Messages);
    }

    [Fact]
    public void ThePoolDropsMalformedSnapshotsAndKeepsTheNewestThirtyOfABucket()
    {
        Action<PlayerData>[] faults =
        [
            player => player.warshipData = null,
            player => player.warshipData!.foreHoldSlot = null!,
            player => player.warshipData!.mainEngineSlot.id = 999,
            player => player.safeBoxItemGridEntity = null,
            player => player.safeBoxItemGridEntity!.cellMap.RemoveAt(0),
            player => player.heroPropertyData!.coldingSpeedPrecentageBonus = -1,
            player => player.mainSkillType = (MainSkillType)9,
            player => player.backpackItemGridEntity!.itemStoreDatas[0].indexY = 400,
            player => player.backpackItemGridEntity!.itemStoreDatas.RemoveAt(0),
        ];
        for (var i = 0; i < PlayerData.MinCabinItemCount; i++)
        {
            Put(State.backpackItemGridEntity, Stone);
        }

        var pool = new PlayerDataPool();
        pool.AddPlayerDataList([null, .. faults.Select(Snapshot)]);
        Assert.Empty(pool.playerDatas);

        pool.AddPlayerDataList([.. Enumerable.Range(21, 33).Select(level => Snapshot(player => player.planetLevel = level))]);
        Assert.Equal(Enumerable.Range(24, 30), pool.playerDatas.Select(player => player.planetLevel));
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => pool.TryMatchPvpPlayer(21) is not null), 250, 350);
        Assert.Null(pool.TryMatchPvpPlayer(20));
    }

    private PlayerData Snapshot(Action<PlayerData> change)
    {
        var player = RecordJson.Read<PlayerData>(RecordJson.Write(State.GetCurrentPlayerData()))!;
        player.uploadTimingType = UploadTimingType.leavePlanet;
        change(player);
        return player;
    }

    private HeroData Recruit(ProfessionType profession, params int[] geneLevels)
    {
        var gene = HeroConfig.GetEffectiveGeneTypes(profession)[0];
        var hero = new HeroData
        {
            professionType = profession,
            geneSlotCount = geneLevels.Length,
            geneSlots = [.. geneLevels.Select(level => new GeneSlot { geneType = gene, level = level })],
        };
        game.Records.AddNewHeroData(hero);
        return hero;
    }

    private sealed class Paid : IEntitlements
    {
        public (int Count, Action Deliver) Pending { get; private set; }

        public bool IsLocalTyrant => false;

        public bool IsAdvanceDropRate => false;

        public int SafeBoxCapacity => 8;

        public int KeyCardCaseCapacity => 12;

        public int? DailyVoucherId => Stone;

        public void TryConsumeAdvancedEnergyCoin(int count, Action onSpent) => Pending = (count, onSpent);
    }
}
