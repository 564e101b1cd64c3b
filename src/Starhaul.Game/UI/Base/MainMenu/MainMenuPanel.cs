/*
 * Lays the ship and the hub's buttons over the base scenery and sends each click to a game stage,
 * a dialog or a link. RenderMainMenuPanel undoes what a launch has changed and refreshes the red
 * points and the tutorial's pointer, so it has to run whenever the menu is shown again. Both kinds
 * of battle leave through LaunchWarShip, which locks the controls, plays the ascent and only then
 * enters the next stage. The scenery belongs to chooseFacilityPanel, and ShowLaunch moves it in
 * step with the ship.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The hub between runs. It lies over the base, with the player's ship on the launch pad.</summary>
public sealed class MainMenuPanel : Panel
{
    private const float LaunchSeconds = 1;
    /// <summary>
    /// Five entries in the backpack still launch without a question; the sixth brings up the
    /// confirmation.
    /// </summary>
    private const int CabinItemsWithoutWarning = 5;

    private readonly WarShipUI warShipUI = new(scale: 0.9f);
    private readonly NickNameButton mainMenuEditNameBtn = new();
    private readonly Node controls;
    private readonly Button startGameBtn;
    private readonly Button interstellarAllianceBtn;
    private readonly Button warehouseBtn;
    private readonly Button collectionBtn;

    public MainMenuPanel()
    {
        startGameBtn = new Button("启程", OnClickStartGameBtn, ButtonStyle.Primary).Sized(640, 210);
        startGameBtn.Caption.FontSize = 100;
        interstellarAllianceBtn = new Button("星联", OnClickInterstellarAllianceBtn, glyph: "alliance");
        warehouseBtn = new Button("仓库", OnClickWarehouseBtn, glyph: "warehouse");
        collectionBtn = new Button("展柜", OnClickCollectionBtn, glyph: "showcase");

        var header = new Header(hasGround: false)
        {
            mainMenuEditNameBtn.Grow(), new EnergyCoin(), new AdvancedEnergyCoin(), new SettingsButton(),
        };
        var buttons = new Column(gap: 34)
        {
            new Row(gap: 30)
            {
                new Button("模拟战斗", OnClickSimulateBattleBtn).Tall(156).Grow(),
                startGameBtn,
                new Button("排行榜", OnClickRankBtn).Tall(156).Grow(),
            },
            Line(
                new Button("基地", OnClickBaseBtn, glyph: "base"), new Button("研究", OnClickResearchBtn, glyph: "research"),
                new Button("船员", OnClickBoatManBtn, glyph: "crew"), interstellarAllianceBtn),
            Line(warehouseBtn, collectionBtn, new Button("商店", OnClickMacketBtn, glyph: "shop")),
        };
        // The link is looked at once, while the panel is built; an empty one hides the button.
        var communityBtn = new IconButton("community", OnClickQQGroupBtn) { Visible = GameSettings.Current.CommunityLink != "" };
        controls = new Node
        {
            header,
            communityBtn.At(Anchor.TopRight, -Theme.Margin, Header.BarHeight),
            buttons.FillWidth().At(Anchor.Bottom).Inset(36, 0, 36, 56),
        };
        Add(warShipUI.CenteredAt(BaseScenery.LaunchPad.X, BaseScenery.LaunchPad.Y - 220));
        Add(controls.Fill());
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    /// <summary>
    /// True for a finished task with its reward waiting or for a task that can be accepted. The
    /// same test lights the alliance's red point and picks the menu that its button opens.
    /// </summary>
    private static bool HasTaskNews =>
        TaskManager.Instance.IsExistTaskCompletedButNotGetReward() || TaskManager.Instance.IsExistTaskCanAccept();

    public void RenderMainMenuPanel()
    {
        RenderShip();
        warShipUI.HideAllShield();
        warShipUI.HideAllFire();
        BattleManager.Instance.isRollMap = false;
        // Progress 0 returns the scenery and the ship to their resting places and gives the
        // controls back their full opacity.
        ShowLaunch(0);
        // LaunchWarShip leaves the controls deaf to the pointer, and without this line they would
        // stay so after the return to the menu.
        controls.IgnoresPointer = false;
        interstellarAllianceBtn.ShowsRedPoint = HasTaskNews;
        collectionBtn.ShowsRedPoint = Records.collectionDataList.IsCanGetDialyEnergyCoin();
        warehouseBtn.ShowsRedPoint = Records.mailDataList.mailDataList.Count > 0;
        CheckNewHand();
    }

    /// <summary>Places the tutorial's pointer, if its step is on this screen.</summary>
    public void CheckNewHand()
    {
        const string Refusal = "需完成任务";
        var tutorial = TutorialManager.Instance;
        // The order of the tests is the order of the steps: the pointer stays on the warehouse
        // until isDragItem102 is set, then on the start button until isExchangeDefenseAsItem97 is
        // set. Outside the tutorial neither branch runs.
        if (tutorial is { isNewHand: true, isDragItem102: false })
            UIManager.Instance.ShowClickEffect(warehouseBtn, OnClickWarehouseBtn, Refusal);
        else if (tutorial is { isNewHand: true, isExchangeDefenseAsItem97: false })
            UIManager.Instance.ShowClickEffect(startGameBtn, OnClickStartGameBtn, Refusal);
    }

    private static Row Line(params Button[] buttons)
    {
        var line = new Row(gap: 22);
        foreach (var button in buttons)
        {
            // Single throws unless the content holds exactly one Glyph, so a button passed to Line
            // must be built with a glyph.
            button.Content.OfType<Glyph>().Single().Sized(88);
            button.Caption.FontSize = 58;
            line.Add(button.Tall(176).Grow());
        }

        return line;
    }

    private static void Enter(GameState state) => GameManager.Instance.EnterGameStage(state);

    private static void OnClickBaseBtn() => Enter(GameState.chooseFacility);

    private static void OnClickResearchBtn() => Enter(GameState.research);

    private static void OnClickBoatManBtn() => Enter(GameState.boatMan);

    private static void OnClickWarehouseBtn() => Enter(GameState.warehouse);

    private static void OnClickCollectionBtn() => Enter(GameState.collection);

    private static void OnClickMacketBtn() => Enter(GameState.macket);

    private static void OnClickRankBtn() => UIManager.Instance.ShowRankDialog();

    private static void OnClickQQGroupBtn() => Host.OpenLink(GameSettings.Current.CommunityLink);

    private static void OnClickInterstellarAllianceBtn()
    {
        // The menu is chosen before the stage is entered. With no task news the panel keeps the
        // menu it had.
        if (HasTaskNews)
            MainCanvas.Instance.interstellarAlliancePanel.currentMenu = InterstellarAllianceMenu.task;
        Enter(GameState.interstellarAlliance);
    }

    private static bool IsAboard(int itemId) =>
        Game.backpackItemGridEntity.GetItemCount(itemId) + Game.safeBoxItemGridEntity.GetItemCount(itemId) > 0;

    private void OnClickStartGameBtn()
    {
        // The first case that fits decides. A collection item in the backpack or the safe box
        // stops the launch outright; more than five backpack entries ask first and launch only on
        // confirmation; otherwise the launch starts at once. The safe box plays no part in the
        // second test.
        if (CollectionConfig.GetCollectionItemIdList().Exists(IsAboard))
        {
            UIManager.Instance.ShowNoticeDialog(
                "舱室未清空",
                "舱室内有宇宙之心/星辰之心，这两种物品不允许带入战局。请点击“取消配装”返回主菜单，在仓库界面将这些物品移出舱室后再进行配装。",
                "取消配装");
        }
        else if (Game.backpackItemGridEntity.itemStoreDatas.Count > CabinItemsWithoutWarning)
        {
            UIManager.Instance.ShowConfirmDialog(
                "舱室未清空",
                "舱室内有超过五个物品，是否继续配装？继续配装，则进入战斗后舱室内物品会被带入战局，若撤离失败会丢失。点击取消配装则返回主菜单。",
                "继续配装", LaunchToFitting, "取消配装");
        }
        else
        {
            LaunchToFitting();
        }
    }

    private void OnClickSimulateBattleBtn() => StartRoutine(LaunchWarShip(GameState.simulateBattle));

    private void LaunchToFitting() => StartRoutine(LaunchWarShip(GameState.chooseEquipment));

    private IEnumerator<Wait> LaunchWarShip(GameState destination)
    {
        // Blocks the buttons during the ascent, so that a second click cannot start another launch
        // on top of this one.
        controls.IgnoresPointer = true;
        BattleManager.Instance.isRollMap = true;
        AudioManager.Instance.PlayEffect("Audios/其他/火箭发射");
        // Unlike RenderMainMenuPanel, this does not hide the shields and the fire after setting up
        // the ship.
        RenderShip();
        yield return Wait.Tween(LaunchSeconds, ShowLaunch);
        Enter(destination);
    }

    private void ShowLaunch(float progress)
    {
        MainCanvas.Instance.chooseFacilityPanel.Scenery.ShowAscent(progress);
        // The square makes the ship gather speed: it has moved 125 units at half progress and 500
        // at the end.
        warShipUI.Position = new Vector2(0, -500 * progress * progress);
        // The controls fade four times as fast as the launch runs: alpha is 0.6 at progress 0.1
        // and 0 from 0.25 on, where Max keeps it from going negative.
        controls.Alpha = Math.Max(0, 1 - 4 * progress);
    }

    private void RenderShip() => warShipUI.Init(Game.ownWarShipData, Records.BodyLevel);
}
