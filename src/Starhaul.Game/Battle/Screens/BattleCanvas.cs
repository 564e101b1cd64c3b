/*
 * Lays out the battle screen when it is built and refills it for each fight. The view and status
 * cards are made from BattleManager's field and ships, so these must exist before the panel does.
 * Init then runs once the battle is set up and copies its data into the parts. The two switches
 * reflect state held elsewhere: a click changes BattleManager or the own ship's AI, and the Render
 * methods read it back.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The screen of every battle: the fight between both ships' gauges, with the player's controls below.</summary>
public sealed class BattleCanvas : Panel
{
    private const float FieldHeight = 2400;
    private const float DeckHeight = 630;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the view has subscribed to the
    /// field's events before anything is laid out.
    /// </summary>
    private readonly BattleView view = new BattleView(Battle.Field).FillWidth().Tall(FieldHeight);
    private readonly ShipStatusCard enemyStatus = new(Battle.enemyWarShip.Property, Theme.Danger);
    private readonly ShipStatusCard ownStatus = new(Battle.ownWarShip.Property, Theme.Accent);
    private readonly CountDownView countDown = new CountDownView().FillWidth().Tall(FieldHeight);
    private readonly Toggle tripleSpeedAutoBattleSelector;
    private readonly Toggle autoUseSkillSelector;

    public BattleCanvas()
    {
        tripleSpeedAutoBattleSelector = new Toggle("三倍速自动战斗", OnClickTripleSpeedAutoBattleSelector);
        autoUseSkillSelector = new Toggle("自动释放技能", OnClickAutoUseSkillSelector);

        // Later nodes lie over earlier ones: the sky is at the back, the countdown covers the
        // fight, and the switches come after the full-screen controls.
        Add(new SpaceSky());
        Add(view.At(Anchor.Top));
        Add(countDown.At(Anchor.Top));
        Add(enemyStatus.Named("enemyStatus").At(Anchor.Top, y: 8));
        Add(new Node().FillWidth().Tall(DeckHeight).On(Plate.Well).Inset(18, 0, 18, 18).At(Anchor.Bottom));
        // Raised by the deck's height and 36 more, so the card stands clear above the deck. A
        // change to DeckHeight moves both.
        Add(ownStatus.Named("ownStatus").At(Anchor.Bottom, y: -DeckHeight - 36));
        Add(new BattleControls().Fill());
        Add(new Row(justify: Justify.SpaceBetween) { tripleSpeedAutoBattleSelector, autoUseSkillSelector }
            .FillWidth().Padded(100, 0).At(Anchor.Bottom, y: -60));
    }

    private static BattleManager Battle => BattleManager.Instance;

    /// <summary>Shows the battle that <see cref="BattleManager.InitBattle"/> has just set up.</summary>
    public void Init(WarShipData ownWarShipData, WarShipData enemyWarShipData)
    {
        // The ship views snap to the new battle here and drop any flinch left from the last one.
        view.Init();
        ownStatus.Render(ownWarShipData);
        enemyStatus.Render(enemyWarShipData);
        RenderNickNameText();
        // The switches are read again for each battle, since their values live outside this panel
        // and may have changed since it was last shown.
        RenderTripleSpeedAutoBattleSelector();
        RenderAutoUseSkillSelector();
    }

    public IEnumerator<Wait> CountDown() => countDown.Run();

    /// <summary>
    /// The music follows the panel's visibility, not the course of the fight: it changes back when
    /// the screen is disabled.
    /// </summary>
    protected override void OnEnable() => AudioManager.Instance.PlayBattleBGM();

    protected override void OnDisable() => AudioManager.Instance.PlayNormalBGM();

    /// <summary>
    /// Takes effect at once on the own ship's AI. No render is needed, as the value stored is the
    /// one the switch already shows.
    /// </summary>
    private static void OnClickAutoUseSkillSelector(bool isOn) => Battle.ownWarShip.AIControl.isAutoUseSubSkill = isOn;

    private void OnClickTripleSpeedAutoBattleSelector(bool isOn)
    {
        if (!isOn)
            Battle.CloseTripleSpeedAutoBattleSelector();
        else if (CloudManager.Instance.battlePassData.isBoughtGoldenBattlePass == 1)
            Battle.OpenTripleSpeedAutoBattleSelector();
        else
            UIManager.Instance.ShowUpTip("未拥有高级令牌特权");
        // Runs on every path, so that a click refused for want of the pass puts the switch back to
        // the battle's actual state.
        RenderTripleSpeedAutoBattleSelector();
    }

    private void RenderNickNameText()
    {
        var flow = GameManager.Instance;
        ownStatus.NickName = LocalStorage.Instance.basicInformation.nickName;
        // A simulated battle has no named opponent, so it gets a fixed label; the other states
        // show the name held by GameManager.
        enemyStatus.NickName = flow.currentGameState == GameState.simulateBattle ? "模拟敌方" : flow.enemyName;
    }

    private void RenderTripleSpeedAutoBattleSelector() => tripleSpeedAutoBattleSelector.IsOn = Battle.isTripleSpeedAutoBattle;

    private void RenderAutoUseSkillSelector() => autoUseSkillSelector.IsOn = Battle.ownWarShip.AIControl.isAutoUseSubSkill;
}
