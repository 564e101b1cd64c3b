/*
 * Stages the crew screen, its dialogs and the dispatch screen for the gallery. GalleryPage.All
 * finds the public methods by their attributes, and Open runs each on a game started for it, so a
 * method can change the player's singletons before it enters the screen. Later steps build on
 * earlier ones: GeneChosen leads to VirusMissing, which leads to Remoulded, and FirstVirus leads
 * to FirstRemould. Each such caller relies on the dialog that the earlier method leaves open.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The crew screen with its dialogs, and the dispatch before a run.</summary>
public static class CrewPages
{
    /// <summary>
    /// Names the button to click, here "GeneLevel3", and also selects the supplies that
    /// VirusMissing takes away, so the two must stay equal.
    /// </summary>
    private const int GeneLevel = 3;

    [GalleryPage("BoatManPanel-new", Starting.New)]
    public static void Quarters(HeadlessPlayer player) => player.Enter(GameState.boatMan);

    [GalleryPage("BoatManPanel")]
    public static void GeneChosen(HeadlessPlayer player) =>
        player.Enter(GameState.boatMan).Click("Gene1").Click($"GeneLevel{GeneLevel}");

    [GalleryPage("BoatManPanel-full", Starting.New)]
    public static void HousingFull(HeadlessPlayer player)
    {
        LocalStorage.Instance.basicInformation.energyCoin = 500_000;
        Quarters(player);
        // Each pass opens the recruiting dialog first and only then looks up its tiles, because
        // the receiver of the second Click is evaluated before its argument. The passes take tiles
        // 0, 2, 4 and so on; ElementAt throws if the dialog shows too few.
        for (var i = 0; i < GameDataStorage.Instance.CrewCapacity; i++)
            player.Click("招募船员").Click(player.All<HeroTile>().ElementAt(2 * i).Button);
        player.MoveTo("LockTip").Wait(3);
    }

    [GalleryPage("BuyHeroDialog")]
    [GalleryPage("BuyHeroDialog-new", Starting.New)]
    public static void Recruiting(HeadlessPlayer player) => player.Enter(GameState.boatMan).Click("招募船员");

    [GalleryPage("BuyVirusDialog")]
    public static void VirusMissing(HeadlessPlayer player)
    {
        var (warehouse, supplies) = (GameDataStorage.Instance.warehouseItemGridEntity, new GeneSupplies(GeneLevel));
        // Removes one item per pass, so the loop ends only because LacksVirus follows the
        // warehouse's contents.
        while (!supplies.LacksVirus)
            warehouse.RemoveFirstFoundItem(supplies.Virus.itemId);
        // With the gene in stock, the virus is what the remoulding lacks, and the click below
        // leads to the offer to buy it.
        SampleSaves.Put(warehouse, supplies.Gene.itemId);
        GeneChosen(player);
        player.Click("基因改造");
    }

    [GalleryPage("ParseGeneDialog")]
    public static void Remoulded(HeadlessPlayer player)
    {
        VirusMissing(player);
        player.Click("购买");
    }

    [GalleryPage("BuyVirusDialog-new", Starting.New)]
    public static void FirstVirus(HeadlessPlayer player)
    {
        // Sets the facility and the local level in one go, so that the gene stocked and the button
        // clicked below belong to the level of the centre.
        var level = LocalStorage.Instance.facilityData.biologicalCenterLevel = GeneSupplies.LowestLevel;
        SampleSaves.Put(GameDataStorage.Instance.warehouseItemGridEntity, new GeneSupplies(level).Gene.itemId);
        RecruitOne(player).Click("Gene1").Click($"GeneLevel{level}").Click("基因改造");
    }

    [GalleryPage("ParseGeneDialog-new", Starting.New)]
    public static void FirstRemould(HeadlessPlayer player)
    {
        FirstVirus(player);
        player.Click("购买");
    }

    [GalleryPage("ParseGeneDialog-mutation")]
    public static void Mutated(HeadlessPlayer player)
    {
        var hero = LocalStorage.Instance.heroDatas[0];
        // Must be taken before the slot count goes up: the dialog receives both the earlier and
        // the present state of the hero.
        var before = new HeroData(hero);
        hero.geneSlotCount++;
        var mutation = new GeneRemouldData { geneRemouldType = GeneRemouldType.geneMutation };
        player.Enter(GameState.boatMan);
        // Hands the dialog a ready-made mutation of the first gene, without going through the
        // remoulding buttons.
        UIManager.Instance.Open<ParseGeneDialog>()
            .RenderParseGeneDialog(mutation, before, geneIndex: 0, GeneLevel, freeAdCount: 1);
        player.Wait(0.5f);
    }

    [GalleryPage("EditHeroAppearanceDialog-new", Starting.New)]
    public static void FirstAppearance(HeadlessPlayer player) => RecruitOne(player).Click("外观").WatchAd();

    [GalleryPage("EditHeroAppearanceDialog")]
    public static void Appearance(HeadlessPlayer player) => player.Enter(GameState.boatMan).Click("外观").WatchAd();

    [GalleryPage("ChooseBoatManPanel")]
    [GalleryPage("ChooseBoatManPanel-new", Starting.New)]
    public static void Dispatch(HeadlessPlayer player) => player.Enter(GameState.chooseBoatMan);

    [GalleryPage("ChooseBoatManPanel-class-full")]
    public static void ClassFull(HeadlessPlayer player)
    {
        var controllers = LocalStorage.Instance.heroDatas
            .Where(hero => HeroConfig.GetProfessionClassType(hero.professionType) == ProfessionClassType.controller);
        // Has to be set before Dispatch enters the screen, so that it opens with all controllers
        // already chosen.
        GameDataStorage.Instance.dispatchHeroIds = [.. controllers.Select(hero => hero.heroId)];
        Dispatch(player);
    }

    /// <summary>
    /// Returns with the crew screen past its recruiting, so that callers can go on clicking there.
    /// </summary>
    private static HeadlessPlayer RecruitOne(HeadlessPlayer player) =>
        player.Enter(GameState.boatMan).Click("招募船员").Click("RecruitBtn").Wait(3);
}
