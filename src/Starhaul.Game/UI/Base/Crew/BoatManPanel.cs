/*
 * Runs the crew page: a list of members above a bench for remoulding genes. Rows and bench report
 * clicks back to this panel, which keeps the selected member, slot and gene level, changes the
 * records and then renders again. A remould needs a gene level from the bench and a slot from a
 * row, picked in either order. Dialogs for buying, renaming and dressing return through callbacks
 * that end in a render.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The crew's quarters: recruit, dismiss, rename and dress the members, and remould their genes.</summary>
public sealed class BoatManPanel : PagePanel
{
    private const int NoSlot = -1;
    private const int NameLimit = 4;

    private readonly PooledList<HeroUI> heroListContent = new(gap: Theme.Gap);
    private readonly AddHeroUI addHeroUI;
    private readonly GeneBench geneBench;
    private int selectedGeneLevel;
    private HeroData? selectedHeroData;
    private int selectedGeneSlotIndex = NoSlot;

    public BoatManPanel() : base("船员", "quarters")
    {
        addHeroUI = new AddHeroUI(OnClickAddHeroBtn);
        geneBench = new GeneBench(OnClickGeneSelection, OnClickRemouldButton);
        Body.Add(new ScrollView { new Column(Theme.Gap) { heroListContent, addHeroUI } }.Grow());
        Body.Add(geneBench);
    }

    private static LocalStorage Records => LocalStorage.Instance;

    private static GameDataStorage Storage => GameDataStorage.Instance;

    private static UIManager UI => UIManager.Instance;

    private static bool IsHousingFull => Records.heroDatas.Count >= Storage.CrewCapacity;

    /// <summary>
    /// Built anew at each access from the chosen level, so it follows selectedGeneLevel without
    /// being updated.
    /// </summary>
    private GeneSupplies Supplies => new(selectedGeneLevel);

    public void RenderBoatManPanel()
    {
        RenderHeroListContent();
        geneBench.Render(Supplies);
    }

    public void OnClickHeroGeneSlotBtn(HeroData heroData, int geneSlotIndex)
    {
        // Slots count from 0: with two slots, 0 and 1 can be selected and a click on 2 is ignored.
        if (geneSlotIndex >= heroData.geneSlotCount)
            return;
        (selectedHeroData, selectedGeneSlotIndex) = (heroData, geneSlotIndex);
        RenderBoatManPanel();
    }

    public void OnClickDismissalBtn(HeroData heroData) => UI.ShowConfirmDialog(
        "解雇船员", "解雇船员可以空出船员栏位。但是该船员会彻底消失，包括其所有的基因改造。是否确定解雇？",
        "确定解雇", () => Dismiss(heroData), "取消解雇", isShowExitBtn: true);

    /// <summary>
    /// The name dialog opens from the ad's callback. It does not close by itself, so that a refused
    /// name can be corrected; Rename closes it once a name is accepted.
    /// </summary>
    public void OnClickRenameBtn(HeroData heroData) => AdManager.Instance.ShowRewardAd(() =>
        UI.ShowRenameDialog("修改名称", NameLimit, "修改船员名称", "确认", name => Rename(heroData, name), "取消", isAutoExit: false));

    /// <summary>
    /// Both ways out of the dialog save, because the choices are already in the member by then.
    /// </summary>
    public void OnClickEidtAppearanceBtn(HeroData heroData) =>
        AdManager.Instance.ShowRewardAd(() => UI.ShowEditHeroAppearanceDialog(heroData, SaveAndRender, SaveAndRender));

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    /// <summary>
    /// Drops the selected slot but keeps the chosen gene level. It does not draw, so the cleared
    /// selection shows at the next render.
    /// </summary>
    protected override void OnEnable()
    {
        UI.Close<ParseGeneDialog>();
        ClearSelection();
    }

    private void RenderHeroListContent()
    {
        heroListContent.Visible = Records.heroDatas.Count > 0;
        // Only the selected member's row receives a slot index; the others get null and so no
        // selection.
        heroListContent.Show(
            Records.heroDatas, (row, hero) => row.Render(this, hero, hero == selectedHeroData ? selectedGeneSlotIndex : null));
        addHeroUI.RenderAddHeroUI(Records.heroDatas.Count, Storage.CrewCapacity);
    }

    private void OnClickAddHeroBtn()
    {
        if (!IsHousingFull)
            UI.Open<BuyHeroDialog>().RenderBuyHeroDialog(RenderBoatManPanel);
    }

    private void OnClickGeneSelection(int geneLevel)
    {
        // Tested on supplies for the clicked level, so a locked one leaves the earlier choice in
        // force.
        if (!new GeneSupplies(geneLevel).IsUnlocked)
        {
            UI.ShowUpTip("需在基地中升级生物中心以解锁");
            return;
        }

        selectedGeneLevel = geneLevel;
        RenderBoatManPanel();
    }

    private void OnClickRemouldButton()
    {
        // The order matters: choices are tested before stock, and the missing virus comes last
        // because it alone can be bought on the spot. A member of null covers the unset slot too,
        // since -1 would pass the comparison with geneSlotCount. After a purchase the remould is
        // told not to consume a virus.
        if (!Supplies.IsChosen)
            UI.ShowUpTip("请先选中病毒");
        else if (selectedHeroData is null || selectedGeneSlotIndex >= selectedHeroData.geneSlotCount)
            UI.ShowUpTip("请先选中要改造的船员的基因");
        else if (Supplies.LacksGene)
            UI.ShowUpTip("基因库存不足");
        else if (Supplies.LacksVirus)
            UI.Open<BuyVirusDialog>().RenderBuyVirusDialog(Supplies, onBought: () => ParseGene(isConsumeVirus: false));
        else
            ParseGene(GeneSupplies.NeedsVirus);
    }

    /// <summary>
    /// Requires a selected member and a valid slot, which OnClickRemouldButton has checked.
    /// </summary>
    private void ParseGene(bool isConsumeVirus)
    {
        // Copied before the remould, so that the dialog is given the member as it was.
        var oldHeroData = new HeroData(selectedHeroData!);
        var outcome = Storage.RemouldHeroGene(
            selectedHeroData!, selectedGeneSlotIndex, selectedGeneLevel, isConsumeGene: true, isConsumeVirus, GeneType.none);
        UI.Open<ParseGeneDialog>()
            .RenderParseGeneDialog(outcome, oldHeroData, selectedGeneSlotIndex, selectedGeneLevel, GeneSupplies.FreeRerolls);
    }

    private void Dismiss(HeroData heroData)
    {
        Storage.DismissHero(heroData);
        // Without this, a remould could still be aimed at the dismissed member.
        if (heroData == selectedHeroData)
            ClearSelection();
        RenderBoatManPanel();
    }

    private void Rename(HeroData heroData, string name)
    {
        if (!DataSecurityManager.Instance.CheckNickName(name, isShowTip: true))
            return;
        heroData.heroName = name;
        SaveAndRender();
        UI.HideRenameDialog();
    }

    private void SaveAndRender()
    {
        Records.SaveHeroDatas();
        RenderBoatManPanel();
    }

    private void ClearSelection() => (selectedHeroData, selectedGeneSlotIndex) = (null, NoSlot);
}
