using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The tabs above the warehouse.</summary>
public enum WarehousePanelUpPartType
{
    backpack,
    equipment,
    keyCardCase,
}

/// <summary>The home storeroom, beneath one of three tabs: the cargo holds, the ship's equipment, the key-card case.</summary>
public sealed class WarehousePanel : PagePanel
{
    private const string TutorialRefusal = "需完成任务";

    private readonly (string Title, Node Page)[] tabs;
    private readonly Label middleTitleText = Texts.Title().AtSize(58).Centered().On(Plate.Card);
    private readonly EmptyState emptyState =
        new EmptyState("仓库还是空的\n撤离后把战利品存进来吧", "empty-warehouse", isBeside: true).On(Plate.Well).Padded(40, 24);
    private readonly Button rightBtn;
    private readonly Button mailBtn;
    private WarehousePanelUpPartType warehousePanelUpPartType;

    public WarehousePanel() : base("仓库", backdrop: "storage")
    {
        tabs =
        [
            ("舱室&保险库", new CabinTab()),
            ("飞船装备", new Card { equipmentPage }.Padded(20)),
            ("钥匙卡包", new KeyCardCaseTab()),
        ];
        var upPart = new Node().Tall(980);
        Array.ForEach(tabs, tab => upPart.Add(tab.Page.Fill()));
        rightBtn = TabArrow("right", OnClickRightBtn);
        mailBtn = new Button("邮箱", OnClickMailBtn, glyph: "mail") { ShowsRedPoint = true }.Compact();
        warehouseGrid.QuickMoveDestinations = QuickMoveDestinations;

        Body.Gap = 18;
        Body.Add(new Row(gap: 18) { TabArrow("left", OnClickLeftBtn), middleTitleText.Grow(), rightBtn });
        Body.Add(upPart);
        Body.Add(new LoadReadout().On(Plate.Well).Tall(84));
        Body.Add(new Row(gap: 18)
        {
            new Glyph("warehouse"), Texts.Heading("库存").Outlined(), new UsedCellsLabel(ItemStoreArea.warehouseArea).Outlined(),
            new Spacer(), mailBtn, new Button("整理", OnClickClearUpBtn, glyph: "sort").Compact(),
        });

        // Seven cells and the scroll bar need nearly all of the canvas's width.
        Body.Add(new Card { emptyState, new ScrollView { warehouseGrid }.Grow() }
            .Padded(new Edges(7, 16, 5, 16)).Inset(-27, 0, -27, -20).Grow());

        // The tutorial's hand starts from its shield, which the player may have moved.
        ItemEntityManager.Instance.Stored += (_, _) => Tutorial.CheckDragItemNewHandTask();
    }

    public ItemEntityGridUI warehouseGrid { get; } = new(ItemStoreArea.warehouseArea);

    public EquipmentPage equipmentPage { get; } = new();

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void RenderWarehousePanel()
    {
        Game.RebuildOwnWarShipPropertyData();
        equipmentPage.Init(Game.ownWarShipData, isCanDragMainEngineOrDefenseArmor: false);
        RenderUpPart();
    }

    /// <summary>Points the new player to the equipment tab and, once the shield is fitted, to the way out.</summary>
    public void CheckNewHand()
    {
        if (!Tutorial.isNewHand)
        {
            return;
        }

        if (warehousePanelUpPartType != WarehousePanelUpPartType.equipment)
        {
            UIManager.Instance.StopDragEffect();
            UIManager.Instance.ShowClickEffect(rightBtn, OnClickRightBtn, TutorialRefusal);
        }
        else if (Tutorial.CheckDragItemNewHandTask())
        {
            UIManager.Instance.ShowClickEffect(TopBar.BackButton, OnClickBackBtn, TutorialRefusal);
        }
    }

    // A mail or a task's reward can arrive from a dialog over the screen.
    protected override void Update()
    {
        mailBtn.Visible = LocalStorage.Instance.mailDataList.mailDataList.Count > 0;
        emptyState.Visible = Game.warehouseItemGridEntity.itemStoreDatas.Count == 0;
    }

    protected override void OnClickBackBtn()
    {
        if (Tutorial is { isNewHand: true, isDragItem102: false })
        {
            UIManager.Instance.ShowUpTip(TutorialRefusal);
            return;
        }

        LocalStorage.Instance.SaveAllData();
        GameManager.Instance.EnterGameStage(GameState.mainMenu);
    }

    // Moves, sales and fittings here wait for the way out, and closing the window is a way out too. The tutorial
    // keeps to the saves of its own steps.
    protected override void OnQuit()
    {
        if (!Tutorial.isNewHand)
        {
            LocalStorage.Instance.SaveAllData();
        }
    }

    private static Button TabArrow(string glyph, Action onClick) =>
        new Button("", onClick, glyph: glyph) { Name = glyph + "Btn", Sound = UISoundType.Change }.Sized(220, 116);

    private void OnClickLeftBtn() => TurnTab(step: -1);

    private void OnClickRightBtn() => TurnTab(step: 1);

    private void TurnTab(int step)
    {
        warehousePanelUpPartType = (WarehousePanelUpPartType)(((int)warehousePanelUpPartType + step + tabs.Length) % tabs.Length);
        RenderUpPart();
    }

    private void RenderUpPart()
    {
        var (title, shownPage) = tabs[(int)warehousePanelUpPartType];
        middleTitleText.Text = title;
        Array.ForEach(tabs, tab => tab.Page.Visible = tab.Page == shownPage);
        CheckNewHand();
    }

    private ItemStoreArea[] QuickMoveDestinations(StoredItem item) => warehousePanelUpPartType switch
    {
        WarehousePanelUpPartType.backpack => QuickMoves.OnBoard,
        WarehousePanelUpPartType.keyCardCase when item.Config.itemType == ItemType.钥匙 => [ItemStoreArea.keyCardCaseArea],
        _ => [],
    };

    private void OnClickClearUpBtn()
    {
        Game.CleanUpWarehouse();
        RenderWarehousePanel();
    }

    private static void OnClickMailBtn() => UIManager.Instance.ShowMailDialog();
}
