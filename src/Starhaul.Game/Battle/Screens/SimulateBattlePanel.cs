/*
 * Lets the player equip two ships for a practice fight, one page per side, and starts the fight
 * from the enemy's page. Edit picks the side and redraws; isEditOwnWarShip then decides which ship
 * and skills are read and changed. Choices go straight into the configuration object held by
 * LocalStorage, and the start button has it saved before the battle begins. A click on a part's
 * row swaps the skill card for a list of candidates, and picking one fits it and redraws the page,
 * which folds the list away again.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>Builds the two ships of a practice battle from any equipment there is, and starts the fight.</summary>
public sealed class SimulateBattlePanel : PagePanel
{
    private readonly ShipBay bay = new();
    private readonly Column slots = new(gap: 14);
    private readonly OrderedDictionary<WarShipSlotPart, SimulatedSlotRow> slotRows = [];
    private readonly PooledList<EquipmentRow> candidates = new(gap: 10);
    private readonly ScrollView selectionList;
    private readonly SkillPicker<MainSkillType> mainSkillSelectionContent;
    private readonly SkillPicker<SubSkillType> subSkillSelectionContent;
    private readonly Card skills;
    private readonly Button enemyWarShipBtn;
    private readonly Button ownWarShipBtn;
    /// <summary>
    /// The initializer can name this handler because it is static; the handlers of the other two
    /// buttons use the instance, so those buttons are created in the constructor.
    /// </summary>
    private readonly Button startSimulationBtn = new("开始模拟", OnClickStartSimulateBattleBtn, ButtonStyle.Primary);
    private readonly Label startSimulationTipText = Texts.Hint().Centered().Outlined().Tall(56);
    /// <summary>
    /// Null while no list is unfolded.
    /// </summary>
    private WarShipSlotPart? openPart;
    private bool isEditOwnWarShip = true;

    public SimulateBattlePanel() : base("", backdrop: null)
    {
        Insert(0, new SpaceSky());
        // The rows must be the first children of the column, in the order of slotRows, because
        // ShowSelectionList turns a row's index there into a place in the column.
        foreach (var part in WarShipData.Parts)
            slots.Add(slotRows[part] = new SimulatedSlotRow(part) { Clicked = () => OnClickShowChooseListBtn(part) });
        selectionList = new ScrollView { candidates }.On(Plate.Well).Padded(14).Grow();
        mainSkillSelectionContent = new SkillPicker<MainSkillType>(OnClickMainSkillSelection);
        subSkillSelectionContent = new SkillPicker<SubSkillType>(OnClickSubSkillSelection);
        skills = new Card(gap: 12)
        {
            Texts.Heading("主技能"),
            mainSkillSelectionContent.Grow(),
            Texts.Heading("副技能"),
            subSkillSelectionContent.Grow(),
        };
        slots.Add(skills.Grow().Inset(0, 10, 0, 0));
        enemyWarShipBtn = new Button("编辑敌方战船", OnClickEnemyWarShipBtn, ButtonStyle.Primary, "battle");
        ownWarShipBtn = new Button("编辑我方战船", OnClickOwnWarShipBtn, glyph: "back");

        Body.Add(bay);
        Body.Add(slots.Grow());
        Body.Add(new Column(gap: 10)
        {
            startSimulationTipText,
            new Row(Theme.Gap, Justify.Center)
            {
                enemyWarShipBtn.Sized(720, 160),
                ownWarShipBtn.Tall(160).Grow(),
                startSimulationBtn.Tall(160).Grow(),
            },
        });
    }

    private static SimulateBattleConfigData SetUp => LocalStorage.Instance.simulateBattleConfigData;

    private static int FreeCount => Host.Preferences.GetInt(LocalStorage.FreeSimulateCountKey);

    /// <summary>
    /// Returned by reference, so an assignment writes into the stored configuration of the side
    /// being edited.
    /// </summary>
    private ref MainSkillType EditedMainSkill => ref isEditOwnWarShip ? ref SetUp.ownMainSkillType : ref SetUp.enemyMainSkillType;

    private ref SubSkillType EditedSubSkill => ref isEditOwnWarShip ? ref SetUp.ownSubSkillType : ref SetUp.enemySubSkillType;

    public void Edit(bool ownShip)
    {
        isEditOwnWarShip = ownShip;
        RenderSimulateBattlePanel();
    }

    public void RenderSimulateBattlePanel()
    {
        TopBar.Title.Text = isEditOwnWarShip ? "我方战船" : "敌方战船";

        // Only the own ship takes the showcase's shield into the fight.
        RenderUpPart(GetCurrentEditingWarShipData(), isEditOwnWarShip ? GameDataStorage.Instance.GetExtraSecondShieldValue : 0);
        RenderDownPart(GetCurrentEditingWarShipData());
        HideAllSelectionList();
        RenderBtn();
        BattleManager.Instance.isRollMap = true;
    }

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    /// <summary>
    /// The suffix follows the type of the slot's configuration; a slot without one falls to the
    /// last arm and gets no figure.
    /// </summary>
    private static void RenderRow(EquipmentRow row, WarShipSlot slot) => row.Render(slot, slot.GetEquipmentConfig() switch
    {
        MainEngineConfig engine => $",航速{engine.basicMoveSpeed}",
        WeaponConfig weapon => $",攻击{weapon.singleAttack}",
        ShieldConfig shield => $",{shield.shieldValue}",
        SubEngineConfig engine => $",航速{engine.moveSpeed}",
        _ => "",
    });

    private static void OnClickStartSimulateBattleBtn()
    {
        LocalStorage.Instance.SaveSimulateBattleConfigData();
        // With no free run left, the battle start is handed to the ad as its callback and the
        // count stays as it is. Otherwise one run is used up first, say from 3 to 2.
        if (FreeCount <= 0)
        {
            AdManager.Instance.ShowRewardAd(GameManager.Instance.StartSimulateBattle);
            return;
        }

        Host.Preferences.Set(LocalStorage.FreeSimulateCountKey, FreeCount - 1);
        GameManager.Instance.StartSimulateBattle();
    }

    private WarShipData GetCurrentEditingWarShipData() => isEditOwnWarShip ? SetUp.ownWarShipData : SetUp.enemyWarShipData;

    private void RenderUpPart(WarShipData warShipData, int extraSecondShieldValue)
    {
        var stats = warShipData.GetWarShipPropertyData(extraSecondShieldValue);
        bay.Render(warShipData, ShipStats.Firepower(stats), ShipStats.Speeds(stats), ShipStats.Protection(stats));
        bay.Ship.Rotation = isEditOwnWarShip ? 0 : 180;
    }

    private void RenderDownPart(WarShipData warShipData)
    {
        foreach (var (part, row) in slotRows)
            RenderRow(row, warShipData.GetWarShipSlot(part));
        RenderSkillSelectionContent();
    }

    private void RenderSkillSelectionContent()
    {
        mainSkillSelectionContent.Select(EditedMainSkill);
        subSkillSelectionContent.Select(EditedSubSkill);
    }

    private void RenderBtn()
    {
        // The own ship's page leads back to the menu or on to the enemy; the enemy's page leads
        // back to the own ship or into the fight. The ad mark uses the same test as the click
        // handler, so the two must change together.
        TopBar.BackButton.Visible = enemyWarShipBtn.Visible = isEditOwnWarShip;
        ownWarShipBtn.Visible = startSimulationBtn.Visible = !isEditOwnWarShip;
        startSimulationBtn.ShowsAdMark = FreeCount <= 0;
        startSimulationTipText.Text = isEditOwnWarShip ? "" : $"本日还可免广模拟{FreeCount}次";
    }

    /// <summary>Unfolds the list below that part's row, in the room of the skills.</summary>
    private void ShowSelectionList(WarShipSlotPart part)
    {
        openPart = part;
        skills.Hide();
        slotRows[part].SetOpen(true);
        RenderSelectionList(part);
        // Row index plus one is the place right below the row: for the third row, index 2, the
        // list goes in at 3. This holds while the list is out of the column, so
        // HideAllSelectionList has to run first.
        slots.Insert(slotRows.IndexOf(part) + 1, selectionList);
        selectionList.ScrollToTop();
    }

    private void HideAllSelectionList()
    {
        openPart = null;
        skills.Show();
        slots.Remove(selectionList);
        foreach (var row in slotRows.Values)
            row.SetOpen(false);
    }

    private void RenderSelectionList(WarShipSlotPart part)
    {
        var fitted = GetCurrentEditingWarShipData().GetWarShipSlot(part);
        // Gathers the candidates of all equipment types and leaves out those of the fitted kind.
        // OrderBy is stable, so candidates of equal warShipSlotType keep the order in which they
        // were gathered.
        var others = Enum.GetValues<EquipmentType>()
            .SelectMany(type => DataConfigManager.Instance.GetCandidates(part, type))
            .Where(candidate => !candidate.IsSameKindAs(fitted))
            .OrderBy(candidate => candidate.warShipSlotType);
        candidates.Show(others, (row, candidate) =>
        {
            RenderRow(row, candidate);
            row.Clicked = () => ChooseSelection(part, candidate);
        });
    }

    private void OnClickShowChooseListBtn(WarShipSlotPart part)
    {
        // Read before hiding, which clears openPart; otherwise a click on the open row would
        // unfold it again instead of closing it.
        var wasOpen = openPart == part;
        HideAllSelectionList();
        if (!wasOpen)
            ShowSelectionList(part);
    }

    private void OnClickEnemyWarShipBtn() => Edit(ownShip: false);

    private void OnClickOwnWarShipBtn() => Edit(ownShip: true);

    private void ChooseSelection(WarShipSlotPart part, WarShipSlot candidate)
    {
        GetCurrentEditingWarShipData().SetWarShipSlot(part, candidate);
        // New equipment changes the stats as well as the row, hence the full redraw.
        RenderSimulateBattlePanel();
    }

    private void OnClickMainSkillSelection(MainSkillType mainSkillType)
    {
        EditedMainSkill = mainSkillType;
        // Skills do not enter the stats shown above, so redrawing the pickers is enough.
        RenderSkillSelectionContent();
    }

    private void OnClickSubSkillSelection(SubSkillType subSkillType)
    {
        EditedSubSkill = subSkillType;
        RenderSkillSelectionContent();
    }
}
