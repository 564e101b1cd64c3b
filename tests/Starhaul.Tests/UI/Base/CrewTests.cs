/*
 * Follows crew members from recruitment through gene remoulding, renaming and dismissal to
 * dispatch, all by clicks on a HeadlessPlayer. Hire and Stock put members and supplies straight
 * into the records, so that a test can start at the step it is about. RerollUntil repeats a random
 * remould until the wanted outcome is on screen. Checks after a restart read the records anew,
 * because objects held from before it belong to the earlier session.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class CrewTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the random rolls repeatable. Tests that expect two rolls in a row to
    /// differ depend on it, so another seed may break them.
    /// </summary>
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu(seed: 3);

    private static LocalStorage Records => LocalStorage.Instance;

    private static GameDataStorage Storage => GameDataStorage.Instance;

    private static ItemGridEntity Warehouse => Storage.warehouseItemGridEntity;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ARecruitIsRemouldedAndDispatchedAndIsStillThereAfterARestart()
    {
        const int gunnerTask = 402;
        // Exactly one recruit's price, so the balance of 0 at the end shows that nothing else was
        // charged.
        Records.basicInformation.energyCoin = CrewRules.RecruitPrice;
        Records.taskDataList.AcceptTask(gunnerTask);
        var supplies = Stock(level: 2, centreLevel: 3, genes: 1, viruses: 1);

        player.Click("船员").Click("招募船员").Click("RecruitBtn");
        var hero = Assert.Single(Records.heroDatas);
        Assert.True(player.Sees("操作II：+2%武器射速"));

        player.Click("Gene1").Click("GeneLevel2").Click("基因改造");
        var firstRoll = hero.geneSlots[0].geneType;
        // The first reroll is free. The next click changes nothing until an advert has been
        // watched, which is why the gene is compared after each step.
        player.Click("重新解析");
        var freeRoll = hero.geneSlots[0].geneType;
        Assert.NotEqual(firstRoll, freeRoll);
        player.Click("重新解析");
        Assert.Equal(freeRoll, hero.geneSlots[0].geneType);
        player.WatchAd();
        var keptRoll = hero.geneSlots[0].geneType;
        Assert.NotEqual(freeRoll, keptRoll);
        player.Click("确认");
        Assert.Empty(player.All<ParseGeneDialog>());

        player.Enter(GameState.chooseBoatMan).Click("派遣").Click("下一步");
        Assert.Equal(GameState.chooseSkill, player.State);
        Assert.Equal([hero], Storage.DispatchedHeroes);

        player.Restart().LogInLocally();
        var saved = Assert.Single(Records.heroDatas);
        // The hero variable still carries the values from before the restart and serves as the
        // expected side, while saved is what was loaded.
        Assert.Equal((hero.heroName, keptRoll), (saved.heroName, saved.geneSlots[0].geneType));
        Assert.Equal((0, true, true), (Records.basicInformation.energyCoin, supplies.LacksGene, supplies.LacksVirus));
        Assert.Equal(TaskStatuType.completed, Records.taskDataList.GetTaskStatuType(gunnerTask));
    }

    [Fact]
    public void ARemouldSaysWhatItLacksAndSellsTheVirus()
    {
        Hire(ProfessionType.captain);
        var supplies = Stock(level: 2, centreLevel: 2, genes: 0, viruses: 0);
        // One coin short of the virus, so the first purchase is refused and a single added coin
        // lets the second go through.
        Records.basicInformation.energyCoin = supplies.VirusPrice - 1;

        // The clicks provoke the refusals in the order listed below. Level 3 is above the centre's
        // level 2, so no virus gets chosen. Gene2 is a slot that a member with one slot does not
        // have. Only then do the missing gene and the missing coin come up.
        player.Click("船员").Click("GeneLevel3").Click("基因改造");
        player.Click("GeneLevel2").Click("Gene2").Click("基因改造");
        player.Click("Gene1").Click("基因改造");
        SampleSaves.Put(Warehouse, supplies.Gene.itemId);
        player.Click("基因改造").Click("购买");
        Assert.Equal(
            ["需在基地中升级生物中心以解锁", "请先选中病毒", "请先选中要改造的船员的基因", "基因库存不足", "能量币不足"], player.Toasts.TakeLast(5));
        // The refused purchase must not have used up the gene that was just put in stock.
        Assert.False(supplies.LacksGene);

        Records.basicInformation.energyCoin++;
        player.Click("购买");
        Assert.Single(player.All<ParseGeneDialog>());
        player.Restart().LogInLocally();
        // The remould was not confirmed before the restart, yet the coins, the gene and the virus
        // are gone: they are spent when the dialog opens.
        Assert.Equal((0, true, true), (Records.basicInformation.energyCoin, supplies.LacksGene, supplies.LacksVirus));
    }

    [Fact]
    public void AMutationShowsTheNewSlotAndARerollTakesItBack()
    {
        var hero = Hire(ProfessionType.captain);
        var supplies = Stock(level: 6, centreLevel: 7, genes: 1, viruses: 1);
        player.Click("船员").Click("Gene1").Click("GeneLevel6").Click("基因改造");

        RerollUntil(() => player.Sees("抽出变异基因，可解锁新槽"));
        // The preview already changes the member itself: a second slot opens and the quality falls
        // from 6 to 2. Rerolling to a plain result must undo both.
        Assert.Equal((2, 2), (hero.geneSlotCount, hero.Quality));
        Assert.True(player.Sees("暂无基因，可植入基因"));

        RerollUntil(() => player.Sees("改造对象："));
        Assert.Equal((1, 6), (hero.geneSlotCount, hero.Quality));
        Assert.Equal(1, Warehouse.GetItemCount(supplies.Virus.itemId));
    }

    [Fact]
    public void AHarmfulRemouldIsRingedInRedThoughItsGeneIsOfTheGreenLevel()
    {
        Hire(ProfessionType.captain);
        Stock(level: 2, centreLevel: 2, genes: 1, viruses: 1);
        player.Click("船员").Click("Gene1").Click("GeneLevel2").Click("基因改造");

        RerollUntil(() => player.Sees("有害改造"));
        var panes = player.Find<ParseGeneDialog>().VisibleTree().OfType<HeroGeneUI>();
        // The two panes come in screen order. Only the second carries the danger outline.
        Assert.Equal([null, Theme.Danger], panes.Select(pane => pane.Outline));
    }

    [Fact]
    public void ADismissedMemberIsNeitherSelectedNorDispatchedAndMakesRoom()
    {
        // Three members fill the base. One coin less than the price is left on purpose: after the
        // dismissal the recruit dialog opens, which proves there is room, but the purchase fails
        // and the crew stays at two.
        var dismissed = Hire(ProfessionType.captain);
        Hire(ProfessionType.shipDriver);
        Hire(ProfessionType.shipDriver);
        Storage.DispatchHero(dismissed.heroId);
        Stock(level: 2, centreLevel: 2, genes: 1, viruses: 1);
        Records.basicInformation.energyCoin = CrewRules.RecruitPrice - 1;

        // The gene stays selected through the cancelled dismissal. Confirming it later must drop
        // the selection, so the remould then asks for a gene.
        player.Click("船员").Click("Gene1").Click("GeneLevel2").Click("解雇").Click("取消解雇");
        player.Click("招募船员");
        Assert.Empty(player.All<BuyHeroDialog>());

        var dismiss = player.Find<Button>(button => button.Text == "解雇");
        player.Click(dismiss).Click("确定解雇").Click("基因改造").Click("招募船员").Click("RecruitBtn");
        Assert.Equal(["请先选中要改造的船员的基因", "能量币不足"], player.Toasts.TakeLast(2));
        Assert.Empty(Storage.dispatchHeroIds);

        player.Restart().LogInLocally();
        Assert.Equal(2, Records.heroDatas.Count);
        // Compared by id, since the restart loads new objects.
        Assert.DoesNotContain(Records.heroDatas, hero => hero.heroId == dismissed.heroId);
    }

    [Fact]
    public void ANewNameAndLookAreKeptEvenWhenTheEditorIsClosed()
    {
        Hire(ProfessionType.captain);
        // Confirming without having typed a name must leave the dialog open, even though the
        // advert was watched.
        player.Click("船员").Click("改名").WatchAd().Click("确认");
        Assert.Single(player.All<RenameDialog>());
        // Five characters are typed and four are kept.
        player.Click("inputField").Type("星海小队长").Click("确认");
        Assert.True(player.Sees("姓名：星海小队"));
        player.Click("外观").WatchAd().Click("男").Click("发型2").Click("肤色3").Click("眼睛2").Click("表情3").Click("close");

        player.Restart().LogInLocally();
        var hero = Assert.Single(Records.heroDatas);
        Assert.Equal("星海小队", hero.heroName);
        // The labels count from one and the stored values from zero, so 发型2 becomes Hair 1 and 肤色3
        // becomes SkinColor 2.
        Assert.Equal(new HeroLook(Sex: true, Hair: 1, SkinColor: 2, Face: 2, Eye: 1), HeroLook.Of(hero));
    }

    /// <summary>
    /// Two limits apply: the seats given by the housing level and three members per profession. At
    /// level 6 the class is full before the seats are, while level 7 admits six of one class.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "船员已满")]
    [InlineData(3, 3, "该职业已满员")]
    [InlineData(6, 3, "该职业已满员")]
    [InlineData(7, 6, "船员已满")]
    public void DispatchStopsAtTheSeatsAndAtAFullClass(int housingLevel, int seated, string refusal)
    {
        Records.facilityData.housingLevel = housingLevel;
        // Hires one member more than can be seated, so the last tile clicked is the one refused.
        for (var i = 0; i <= seated; i++)
            Hire(ProfessionType.weaponOperator);

        player.Enter(GameState.chooseBoatMan);
        // The list is fixed before the clicks, as they may change the tiles that are being walked
        // through.
        foreach (var tile in player.All<HeroTile>().ToList())
            player.Click(tile.Button);

        Assert.Equal(refusal, player.Toasts[^1]);
        Assert.Equal(Records.heroDatas.Take(seated), Storage.DispatchedHeroes);
        Assert.Equal(refusal == "该职业已满员", player.Sees("操作员已满员"));
        // A level 2 gene adds 2 percent per seated member, so three give +6%. The refused one adds
        // nothing.
        Assert.True(player.Sees($"+{2 * seated}%\n+0%"));

        player.Click(player.Find<HeroTile>().Button);
        // A second click on the first tile takes that member off, and the others keep their order.
        // With one seated, the range 1..1 is empty.
        Assert.Equal(Records.heroDatas.Take(1..seated), Storage.DispatchedHeroes);
    }

    [Fact]
    public void TheTutorialLeadsOnlyOnwardsFromTheDispatch()
    {
        TutorialManager.Instance.isNewHand = true;
        player.Enter(GameState.chooseBoatMan).Click("back");
        Assert.Equal((GameState.chooseBoatMan, "需完成任务"), (player.State, player.Toasts[^1]));
        Assert.Equal(GameState.chooseSkill, player.Click("下一步").State);
    }

    /// <summary>
    /// Adds a member with one filled slot, whose gene is the first effective type for the
    /// profession. It goes straight into the records, past the recruit dialog and its price.
    /// </summary>
    private static HeroData Hire(ProfessionType profession)
    {
        var gene = new GeneSlot { geneType = HeroConfig.GetEffectiveGeneTypes(profession)[0], level = 2 };
        var hero = new HeroData { heroName = "船员甲", professionType = profession, geneSlotCount = 1, geneSlots = [gene] };
        Records.AddNewHeroData(hero);
        return hero;
    }

    /// <summary>
    /// Sets the centre's level and puts the given numbers of the level's gene and virus in the
    /// warehouse; a count of 0 adds none. The returned supplies also tell later whether either is
    /// lacking.
    /// </summary>
    private static GeneSupplies Stock(int level, int centreLevel, int genes, int viruses)
    {
        var supplies = new GeneSupplies(level);
        Records.facilityData.biologicalCenterLevel = centreLevel;
        foreach (var item in Enumerable.Repeat(supplies.Gene, genes).Concat(Enumerable.Repeat(supplies.Virus, viruses)))
            SampleSaves.Put(Warehouse, item.itemId);
        return supplies;
    }

    /// <summary>
    /// Tests the condition before each round and gives up after 30 without failing, so the caller
    /// has to assert the outcome itself. The advert pays for rerolls beyond the free one.
    /// </summary>
    private void RerollUntil(Func<bool> isDone)
    {
        for (var tries = 0; tries < 30 && !isDone(); tries++)
            player.Click("重新解析").WatchAd();
    }
}
