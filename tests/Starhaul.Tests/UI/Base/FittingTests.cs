/*
 * Checks the ship fitting screen: which equipment a part offers, crafting, taking off and fitting,
 * a full warehouse and the tutorial's path. The player starts from an advanced save whose
 * warehouse the constructor empties, so the stock counts in the checks come from the tests alone.
 * Ship, Warehouse and Wallet look up the current instance at each use and therefore show the
 * loaded state after a restart.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;

namespace Starhaul.Tests.UI.Base;

public sealed class FittingTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.Advanced();

    /// <summary>
    /// The field above is initialised first, so the save is already loaded when its warehouse is
    /// emptied.
    /// </summary>
    public FittingTests() => Warehouse.RemoveAllItem();

    private static WarShipData Ship => GameDataStorage.Instance.ownWarShipData;

    private static ItemGridEntity Warehouse => GameDataStorage.Instance.warehouseItemGridEntity;

    private static BasicInformation Wallet => LocalStorage.Instance.basicInformation;

    private static EquipmentConfig Engine => DataConfigManager.Instance.GetEquipmentConfig(EquipmentType.mainEngine, 5)!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachPartOffersWhatItCanTake()
    {
        player.Enter(GameState.chooseEquipment);
        Assert.True(player.Sees($"血量：{PrivilegeData.GetWarShipMaxHp(LocalStorage.Instance.PrivilegeLevel)}"));
        // The screen opens on the main engine, which has one type, six candidates and no button to
        // take it off.
        Assert.Equal((EquipmentType.mainEngine, 1, 6, false), Offer());

        // The same laser type has three candidates here but six in the fore hold below, so the
        // list depends on the part as well as on the type.
        player.Click("defenseArmorSlotTouch").Click("激光武器");
        Assert.Equal((EquipmentType.laserWeapon, 3, 3, false), Offer());

        player.Click("foreHoldSlotTouch");
        Assert.Equal((EquipmentType.laserWeapon, 6, 6, false), Offer());

        // The fitted piece differs with the save, so its own type is clicked by its description.
        // Unlike the engine, it may be taken off.
        player.Click("左舱").Click(Ship.leftCabinSlot.GetEquipmentType().GetDescription());
        Assert.Equal((Ship.leftCabinSlot.GetEquipmentType(), 7, 6, true), Offer());

        (EquipmentType Chosen, int Tabs, int Rows, bool MayDischarge) Offer() => (
            player.Find<ChooseEquipmentPanel>().editingEquipmentType, player.All<EquipmentTypeTab>().Count(),
            player.All<CandidateRow>().Count(), player.Sees("卸下"));
    }

    [Theory]
    [InlineData("way1", 1)]
    [InlineData("way2", 0)]
    public void TheCraftedPieceIsFittedRatherThanAWornCopyAndSurvivesARestart(string way, int materialsKept)
    {
        var oldEngine = Ship.mainEngineSlot.GetItemConfig()!.itemId;
        var material = Engine.materialsDict.Keys.First();
        // A worn engine of the same kind lies in the warehouse, so fitting by item id alone could
        // pick this one instead of the new piece.
        SampleSaves.Put(Warehouse, Engine.itemId, durability: 40);
        SampleSaves.Put(Warehouse, material);
        // Starts from buying the whole bill. way1 keeps the one material in stock and adds 0 back,
        // while way2 uses it and so saves the price of one piece.
        var coinsAfter = Wallet.energyCoin - Engine.materialsDict.Sum(need => need.Value * PriceOf(need.Key))
            + (1 - materialsKept) * PriceOf(material);

        player.Enter(GameState.chooseEquipment).Click(Engine.Name).Click("制造").Click(way);
        Assert.Empty(player.All<MakeEquipmentDialog>());
        player.Restart().LogInLocally();

        // Durability 500 marks the new piece; the worn one must still be in the warehouse at 40,
        // next to the engine that was replaced.
        Assert.Equal((Engine.Id, 500), (Ship.mainEngineSlot.id, Ship.mainEngineSlot.durability));
        Assert.Equal(40, Warehouse.GetFirstFoundItemStoreData(Engine.itemId)!.itemEntityData.durability);
        Assert.Equal((1, materialsKept), (Warehouse.GetItemCount(oldEngine), Warehouse.GetItemCount(material)));
        Assert.Equal(coinsAfter, Wallet.energyCoin);

        static int PriceOf(int itemId) =>
            GameDataStorage.Instance.GetBuyItemPrice(DataConfigManager.Instance.GetItemConfig(itemId)!.price);
    }

    [Fact]
    public void TakingOffAndFittingAreEachSaved()
    {
        var shield = Ship.leftCabinSlot.GetEquipmentConfig()!;
        // Noted before the shield comes off, to prove that its wear goes with it to the warehouse
        // and on to the other slot.
        var wear = Ship.leftCabinSlot.durability;

        // The restart between the two steps means that the second one works from the saved state,
        // so taking off has to be saved on its own.
        Open("左舱", shield).Click("卸下").Restart().LogInLocally();
        Assert.True(Ship.leftCabinSlot.IsNotData());

        Open("前舱", shield).Click(shield.Name).Click("使用").Restart().LogInLocally();
        Assert.Equal((shield.Id, wear), (Ship.foreHoldSlot.id, Ship.foreHoldSlot.durability));
        Assert.Equal(0, Warehouse.GetItemCount(shield.itemId));
    }

    [Fact]
    public void AFullWarehouseRefusesTakingOffAndCraftingAtNoCost()
    {
        SampleSaves.FillWarehouse(level: 1);
        var coins = Wallet.energyCoin;

        Open("左舱", Ship.leftCabinSlot.GetEquipmentConfig()!).Click("卸下").Click("取消卸下");
        Assert.False(Ship.leftCabinSlot.IsNotData());

        // Crafting sends the old engine to the warehouse and so needs room there too. The refusal
        // must come before the coins are taken.
        player.Click("引擎").Click(Engine.Name).Click("制造").Click("way2").Click("前往仓库");
        Assert.Equal((GameState.warehouse, coins), (player.State, Wallet.energyCoin));
        Assert.Empty(player.All<MakeEquipmentDialog>());
    }

    [Fact]
    public void TheTutorialPointsFromThePartToTheWeaponAndOnToTheCrew()
    {
        TutorialManager.Instance.isNewHand = true;
        // Item 118 starts out in the armour slot and 97 waits in the warehouse, so finding 97
        // fitted at the end shows that the marked steps exchanged them.
        SampleSaves.Fit(WarShipSlotPart.defenseArmor, itemId: 118);
        SampleSaves.Put(Warehouse, itemId: 97);

        player.Enter(GameState.chooseEquipment).Click("左舱");
        Assert.Equal("需完成任务", player.Toasts[^1]);

        // The part, the line, the weapon, its use button and the way on.
        for (var step = 0; step < 5; step++)
            player.Click("ClickMarker");
        // Following the marker alone must both fit the weapon and leave for the crew screen.
        Assert.Equal((GameState.chooseBoatMan, 97), (player.State, Ship.defenseArmorSlot.GetItemConfig()!.itemId));
    }

    /// <summary>
    /// Enters the screen, then picks the part and the type of the given equipment, leaving the
    /// candidate itself to the caller.
    /// </summary>
    private HeadlessPlayer Open(string part, EquipmentConfig line) =>
        player.Enter(GameState.chooseEquipment).Click(part).Click(line.EquipmentType.GetDescription());
}
