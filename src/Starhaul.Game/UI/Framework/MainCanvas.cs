/*
 * Builds the game's full-screen panels on demand and decides which of them show. Each Show method
 * fetches its panel, which Adopt adds on first use, hides the others and then has the panel render
 * itself. Most panels show alone through Show; login and the main menu go through ShowOverBase and
 * lie over the facility panel. The order of the children of panels is the drawing order, and
 * Current relies on it.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Expedition;

namespace Starhaul.Game.UI.Framework;

/// <summary>Owns the full-screen panels and switches between them. Each is built when it is first asked for.</summary>
public sealed class MainCanvas : SingletonMono<MainCanvas>
{
    /// <summary>
    /// Holds nothing but adopted panels, so HideAllPanel can hide every child without touching the
    /// task button.
    /// </summary>
    private readonly Node panels = new Node().Fill();

    public MainCanvas()
    {
        this.Fill();
        Add(panels);
        // Added after the panels, so that it lies above them.
        Add(smallTaskBtn);
    }

    public SmallTaskBtn smallTaskBtn { get; } = new();

    /// <summary>
    /// The first read builds the panel and adds it to the canvas; later reads return the same
    /// instance, which keeps its state while hidden. Merely reading one of these properties can
    /// therefore add a panel.
    /// </summary>
    public LoginPanel loginPanel => field ??= Adopt(new LoginPanel());
    public MainMenuPanel mainMenuPanel => field ??= Adopt(new MainMenuPanel());
    public ChooseFacilityPanel chooseFacilityPanel => field ??= Adopt(new ChooseFacilityPanel());
    public ResearchPanel researchPanel => field ??= Adopt(new ResearchPanel());
    public BoatManPanel boatManPanel => field ??= Adopt(new BoatManPanel());
    public InterstellarAlliancePanel interstellarAlliancePanel => field ??= Adopt(new InterstellarAlliancePanel());
    public CollectionPanel collectionPanel => field ??= Adopt(new CollectionPanel());
    public MacketPanel macketPanel => field ??= Adopt(new MacketPanel());
    public ChooseEquipmentPanel chooseEquipmentPanel => field ??= Adopt(new ChooseEquipmentPanel());
    public ChooseBoatManPanel chooseBoatManPanel => field ??= Adopt(new ChooseBoatManPanel());
    public ChooseSkillPanel chooseSkillPanel => field ??= Adopt(new ChooseSkillPanel());
    public SearchPanel searchPanel => field ??= Adopt(new SearchPanel());
    public EnemyInvadePanel enemyInvadePanel => field ??= Adopt(new EnemyInvadePanel());
    public EncounterGuardianPanel encounterGuardianPanel => field ??= Adopt(new EncounterGuardianPanel());
    public OwnInvadePanel ownInvadePanel => field ??= Adopt(new OwnInvadePanel());
    public DropArmPanel dropArmPanel => field ??= Adopt(new DropArmPanel());
    public SimulateBattlePanel simulateBattlePanel => field ??= Adopt(new SimulateBattlePanel());
    public BattleCanvas battleCanvas => field ??= Adopt(new BattleCanvas());
    public BattleSettlementPanel battleSettlementPanel => field ??= Adopt(new BattleSettlementPanel());
    public BattleRewardPanel battleRewardPanel => field ??= Adopt(new BattleRewardPanel());
    public GameSettlementPanel gameSettlementPanel => field ??= Adopt(new GameSettlementPanel());
    public WarehousePanel warehousePanel => field ??= Adopt(new WarehousePanel());

    /// <summary>The topmost panel that shows.</summary>
    public Panel? Current => panels.Children.LastOrDefault(panel => panel.Visible) as Panel;

    /// <summary>
    /// Leaves no panel showing, so Current is null until one is shown. It also brings the task
    /// button back, so whoever wants that hidden must hide it afterwards.
    /// </summary>
    public void HideAllPanel()
    {
        for (var i = 0; i < panels.Children.Count; i++)
            panels.Children[i].Hide();
        smallTaskBtn.Show();
    }

    public void ShowLoginPanel()
    {
        ShowOverBase(loginPanel).RenderLoginPanel();
        // Has to come last, because ShowOverBase shows the button again by way of HideAllPanel.
        smallTaskBtn.Hide();
    }

    public void ShowMainMenuPanel() => ShowOverBase(mainMenuPanel).RenderMainMenuPanel();

    public void ShowChooseFacilityPanel() => Show(chooseFacilityPanel).RenderChooseFacilityPanel();

    public void ShowResearchPanel() => Show(researchPanel).RenderResearchPanel();

    public void ShowBoatManPanel() => Show(boatManPanel).RenderBoatManPanel();

    public void ShowInterstellarAlliancePanel() => Show(interstellarAlliancePanel).RenderInterstellarAlliancePanel();

    public void ShowCollectionsPanel() => Show(collectionPanel).RenderCollectionPanel();

    public void ShowMacketPanel() => Show(macketPanel).RenderMacketPanel();

    public void ShowChooseEquipmentPanel() => Show(chooseEquipmentPanel).RenderChooseEquipmentPanel();

    public void ShowChooseBoatManPanel() => Show(chooseBoatManPanel).RenderChooseBoatManPanel();

    public void ShowChooseSkillPanel() => Show(chooseSkillPanel).RenderChooseSkillPanel();

    /// <summary>
    /// Opens the simulation on the player's own ship instead of calling a render method.
    /// </summary>
    public void ShowSimulateBattlePanel() => Show(simulateBattlePanel).Edit(ownShip: true);

    public void ShowDropArmPanel() => Show(dropArmPanel).RenderDropArmPanel();

    public void ShowWarehousePanel() => Show(warehousePanel).RenderWarehousePanel();

    public void ShowEnemyInvadePanel() => Show(enemyInvadePanel).RenderEnemyInvadePanel();

    public void ShowEncounterGuardianPanel() => Show(encounterGuardianPanel).RenderEncounterGuardianPanel();

    public void ShowOwnInvadePanel() => Show(ownInvadePanel).RenderOwnInvadePanel();

    public void ShowBattleSettlementPanel() => Show(battleSettlementPanel).RenderBattleSettlementPanel();

    public void ShowBattleRewardPanel() => Show(battleRewardPanel).RenderBattleRewardPanel();

    public void ShowGameSettlementPanel() => Show(gameSettlementPanel).RenderGameSettlementPanel();

    public void ShowSearchPanel() => Show(searchPanel).RenderSearchPanel();

    /// <summary>
    /// Only makes the canvas visible; unlike the other methods here, it starts no rendering.
    /// </summary>
    public void ShowBattleCanvas() => Show(battleCanvas);

    /// <summary>
    /// Appends the panel, which places a newly built one above those adopted earlier.
    /// </summary>
    private T Adopt<T>(T panel) where T : Panel
    {
        panels.Add(panel);
        return panel;
    }

    /// <summary>
    /// The argument is evaluated first, so a panel built for this call is already a child when all
    /// are hidden, and is then shown again. Returning it with its own type lets callers chain its
    /// render method.
    /// </summary>
    private T Show<T>(T panel) where T : Panel
    {
        HideAllPanel();
        panel.Show();
        return panel;
    }

    /// <summary>
    /// Leaves two panels visible: the facility panel as a backdrop, with its selected view hidden,
    /// and the given panel on top.
    /// </summary>
    private T ShowOverBase<T>(T panel) where T : Panel
    {
        // Comes first because it hides all other panels, the given one included.
        Show(chooseFacilityPanel);
        chooseFacilityPanel.RenderFacility();
        chooseFacilityPanel.HideSelectedView();
        // Needed because adoption order may be wrong: if login is the first panel asked for, it
        // becomes child 0 and the facility panel, built just above, child 1, which would cover it.
        // Moved to the end, the given panel is also what Current returns.
        panel.BringToFront();
        panel.Show();
        return panel;
    }
}
