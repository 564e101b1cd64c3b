using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The result of a real battle. Nothing of it reaches the run until the player goes forward.</summary>
public sealed class BattleSettlementPanel : Panel
{
    /// <summary>The share of hull and shields that the alliance restores.</summary>
    private const float MaintenanceShare = 0.5f;

    private const float StampSeconds = 0.35f;

    private readonly Picture emblem = new Picture().Sized(900, 360);
    private readonly Label titleText = Texts.Title().AtSize(120).Centered().Outlined();
    private readonly Label lossDescriptionText = Texts.Body().Centered().Outlined();
    private readonly ShipReport ownReport = new("我方剩余血量:", Theme.Accent);
    private readonly ShipReport enemyReport = new("敌方剩余血量:", Theme.Danger);
    private readonly Button returnEncounterButton = new("回溯", OnClickReturnEncounterBtn);
    private readonly Label returnEncounterTipText = Tip();
    private readonly Button interstellarAllianceMaintainButton;
    private readonly Column maintenance;
    private readonly Button battleRewardButton = new("搜刮战利品", OnClickBattleRewardButton, ButtonStyle.Primary, "cargo");
    private readonly Button lostSettlementButton = new("结算", OnClickLostSettlementButton, ButtonStyle.Danger);
    private readonly Label resultTipText = Tip();

    public BattleSettlementPanel()
    {
        interstellarAllianceMaintainButton = new Button("星联维修", OnClickInterstellarAllianceMaintainButton) { ShowsAdMark = true };
        maintenance = new Column(gap: 12) { interstellarAllianceMaintainButton, Tip("恢复50%的血量与护盾") };
        Add(new Column(Theme.Gap)
        {
            new Banner { new Column { emblem, titleText, lossDescriptionText }.FillWidth() },
            new Row(Theme.Gap) { ownReport.Grow(), enemyReport.Grow() }.Grow(),
            new Row(Theme.Gap, Justify.Center)
            {
                new Column(gap: 12) { returnEncounterButton, returnEncounterTipText }.Wide(678),
                maintenance.Wide(678),
            }.Inset(0, 30, 0, 30),
            new Column(gap: 12) { battleRewardButton.Sized(720, 160), lostSettlementButton.Sized(720, 160), resultTipText },
        }.Fill().Padded(new Edges(Theme.Margin, 170, Theme.Margin, 70)));
    }

    private static GameManager Run => GameManager.Instance;

    private static BattleManager Battle => BattleManager.Instance;

    public void RenderBattleSettlementPanel()
    {
        var isWin = Battle.battleResult;
        Background = Art.Backdrop(isWin ? "space" : "alert");
        emblem.Sprite = Host.Resources.Sprite(isWin ? "Images/Battle/Victory" : "Images/Battle/Defeat");
        titleText.Text = isWin ? "战斗胜利" : "战斗失败";
        titleText.Color = isWin ? Theme.Amber : Theme.Danger;
        RenderUpPart();
        RenderDownPart(isWin);
        CheckNewHand(isWin);
    }

    protected override void OnEnable()
    {
        ownReport.PlayExplosion(Battle.ownWarShip.Property.IsDead());
        enemyReport.PlayExplosion(Battle.enemyWarShip.Property.IsDead());
        StartRoutine(StampEmblem());
    }

    private static Label Tip(string text = "") => Texts.Hint(text).Centered().Outlined();

    private static void OnClickBattleRewardButton() => GoForward(GameState.battleReward);

    private static void OnClickLostSettlementButton() => GoForward(GameState.failGameSettlement);

    private static void GoForward(GameState next)
    {
        Run.SettlementBattle();
        Run.EnterGameStage(next);
    }

    private static void OnClickReturnEncounterBtn()
    {
        if (TutorialManager.Instance.isNewHand)
            Run.RecallEncounter();
        else
            AdManager.Instance.ShowRewardAd(Run.RecallEncounter);
    }

    private void RenderUpPart()
    {
        var game = GameDataStorage.Instance;
        ownReport.Render(
            game.ownWarShipData, LocalStorage.Instance.BodyLevel, game.ownWarShipPropertyData, Battle.ownWarShip.Property);
        enemyReport.Render(
            game.enemyWarShipData, game.enemyWarShipBodyLevel, game.enemyWarShipPropertyData, Battle.enemyWarShip.Property);
    }

    private void RenderDownPart(bool isWin)
    {
        lossDescriptionText.Text = isWin ? "损耗较大，后续风险较高" : "敌方损耗小";
        resultTipText.Text = isWin ? "进入战利品界面" : "损失所有装备及舱室内物品并结算";
        battleRewardButton.Visible = maintenance.Visible = isWin;
        lostSettlementButton.Visible = !isWin;
        interstellarAllianceMaintainButton.IsLocked = Run.isUsedInterstellarAllianceMaintain;
    }

    private void CheckNewHand(bool isWin)
    {
        var isNewHand = TutorialManager.Instance.isNewHand;
        returnEncounterButton.ShowsAdMark = !isNewHand;
        returnEncounterTipText.Text = isNewHand ? "教程期间回溯免广，回溯可重新开始战斗" : "返回战斗前的选择界面";
        if (isNewHand && !isWin)
            UIManager.Instance.ShowClickEffect(returnEncounterButton, OnClickReturnEncounterBtn, "请按指引点击");
    }

    private void OnClickInterstellarAllianceMaintainButton()
    {
        if (Run.isUsedInterstellarAllianceMaintain)
            UIManager.Instance.ShowUpTip("星联已伸出援手");
        else
            AdManager.Instance.ShowRewardAd(Maintain);
    }

    private void Maintain()
    {
        var ship = Battle.ownWarShip.Property;
        ship.RecoverHpByPrecentage(MaintenanceShare);
        ship.RecoverShieldByPrecentage(MaintenanceShare);
        ship.RecoverSecondShieldByPrecentage(MaintenanceShare);
        Run.isUsedInterstellarAllianceMaintain = true;
        RenderBattleSettlementPanel();
    }

    private IEnumerator<Wait> StampEmblem()
    {
        yield return Wait.Tween(StampSeconds, progress =>
        {
            emblem.Alpha = progress;
            emblem.Scale = new Vector2(float.Lerp(1.18f, 1, Ease.Out(progress)));
        });
    }
}
