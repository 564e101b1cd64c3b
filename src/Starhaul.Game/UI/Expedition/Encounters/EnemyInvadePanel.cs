/*
 * Handles an enemy that attacks the player. RenderEnemyInvadePanel fills the shared title and
 * summary, forecasts the battle, and unlocks each answer by speed or by the ad uses left. The
 * click handlers test the same conditions again before they change the stage or planet, so an
 * answer's rule has to be changed in both places.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>An enemy has come for the player: fight it, outrun it, or have the alliance send it away.</summary>
public sealed class EnemyInvadePanel : EncounterPanel
{
    private readonly EncounterAnswer runAwayBtn = new("逃跑", OnClickRunAwayBtn, "flee", OnClickRunAwayTipBtn);
    private readonly EncounterAnswer dropArmsBtn = new("丢盔弃甲", OnClickDropArmsBtn, "trash");
    private readonly EncounterAnswer callInterstellarAllianceBtn = new("呼叫星联", OnCallInterstellarAllianceBtn, glyph: null);
    private readonly Button battleBtn = MainButton("战斗", OnClickBattleBtn, "battle");

    public EnemyInvadePanel()
    {
        Answers.Add(runAwayBtn);
        Answers.Add(dropArmsBtn);
        Answers.Add(callInterstellarAllianceBtn);
        Answers.Add(battleBtn);
    }

    public void RenderEnemyInvadePanel()
    {
        titelText.Text = Run.enemyName + "入侵";
        Summary.Render();
        RenderForecast();
        RenderRace(runAwayBtn, "直接逃跑", dropArmsBtn, "丢盔弃甲");
        var callsLeft = Run.ResidueWatchAdCountAvoidBattleCount;
        callInterstellarAllianceBtn.Render($"星联会通知敌人离开，还可使用{callsLeft}次", callsLeft > 0);
        // Comes after the answers are rendered, so the guide's click effect is laid on a finished
        // screen.
        CheckNewHand();
    }

    private void CheckNewHand()
    {
        if (TutorialManager.Instance.isNewHand)
        {
            UIManager.Instance.ShowClickEffect(battleBtn, OnClickBattleBtn, refusal: "请按指引点击");
        }
    }

    private void RenderForecast()
    {
        // The player's side is judged with its present hit points as well as its stats; for the
        // enemy only the stats are passed.
        var outlook = BattleForecast.Of(Game.ownWarShipPropertyData, Game.ownWarShipHp, Game.enemyWarShipPropertyData);
        // Any outlook other than favourable or even is coloured as danger, so a newly added one
        // would be too.
        RenderVerdict("战斗结果预测：" + outlook.GetDescription(), outlook switch
        {
            BattleOutlook.Favourable => Theme.Health,
            BattleOutlook.Even => Theme.Amber,
            _ => Theme.Danger,
        });
    }

    private static void OnClickRunAwayBtn()
    {
        if (Pursuit.IsFaster)
        {
            // Passing the present level makes the escape cost no progress: from level 4 the ship
            // goes to another level 4 planet.
            Run.TravelToPlanet(Run.planetLevel);
        }
    }

    private static void OnClickDropArmsBtn()
    {
        if (Pursuit.CanDropCargo)
        {
            Run.EnterGameStage(GameState.dropArm);
        }
    }

    /// <summary>
    /// The use is counted inside the reward callback, so asking for the ad does not spend one.
    /// </summary>
    private static void OnCallInterstellarAllianceBtn() => WatchAd(Run.ResidueWatchAdCountAvoidBattleCount, () =>
    {
        Run.watchAdAvoidBattleCount++;
        Run.EnterGameStage(GameState.search);
    });

    private static void OnClickRunAwayTipBtn() =>
        ExplainSpeed("当基础航速大于敌方实际航速时，可以点击丢盔弃甲移除部分物品后逃跑。逃跑会直接前往一个星等相同的新星球。");
}
