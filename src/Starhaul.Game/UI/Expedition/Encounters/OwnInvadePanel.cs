/*
 * Handles a ship found already on the planet, with one column of answers for an enemy that stands
 * and another for one that flees. The constructor builds both, and RenderOwnInvadePanel reads the
 * enemy's intention, shows the matching column and refreshes the answers in each. Speed decides
 * the two pursuits, and the ad answers depend on uses left in the run. The handlers check those
 * conditions again on a click before they act.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Another ship is already plundering the planet. The answers depend on whether it stands or flees.</summary>
public sealed class OwnInvadePanel : EncounterPanel
{
    private readonly EncounterAnswer leaveBtn = new("传送离开", OnClickLeaveBtn, glyph: null);
    private readonly EncounterAnswer followUpBtn = new("追击", OnClickFollowUpBtn, "speed", OnClickFollowUpTipBtn);
    private readonly EncounterAnswer forceFollowUpBtn = new("强行追击", OnClickForceFollowUpBtn, "pursue");
    private readonly EncounterAnswer forceBattleBtn = new("强制战斗", OnClickForceBattleBtn, glyph: null);
    private readonly Column whenStanding;
    private readonly Column whenFleeing;

    public OwnInvadePanel()
    {
        // Takes the gap of the outer column, so the nested answers are spaced as they would be if
        // added to it directly.
        Answers.Add(whenStanding = new Column(Answers.Gap)
        {
            leaveBtn,
            Texts.Hint("对方先到一步，部分地块可能已被搜刮。\n传送会前往低一星等的新星球。").Centered().Padded(0, 12),
            MainButton("战斗", OnClickBattleBtn, "battle"),
        });
        Answers.Add(whenFleeing = new Column(Answers.Gap)
        {
            followUpBtn,
            forceFollowUpBtn,
            forceBattleBtn,
            MainButton("开始搜索", OnClickStartSearchBtn, "search"),
        });
    }

    public void RenderOwnInvadePanel()
    {
        // Only runAway counts as fleeing; any other intention gets the standing column and the
        // verdict that the enemy will fight.
        var isFleeing = Run.enemyIntention == EncounterIntention.runAway;
        titelText.Text = "遭遇" + Run.enemyName;
        Summary.Render(isFleeing: isFleeing);
        RenderVerdict(isFleeing ? "敌人会选择逃跑" : "敌人会选择迎战", isFleeing ? Theme.Accent : Theme.Danger);
        // The two are set as opposites, so exactly one column shows, whichever was up for the last
        // enemy.
        whenStanding.Visible = !isFleeing;
        whenFleeing.Visible = isFleeing;

        var (leavesLeft, forcesLeft) = (Run.ResidueWatchAdCountLeavePlanetCount, Run.ResidueWatchAdCountForceBattleCount);
        leaveBtn.Render($"借助星联科技传送走，还可使用{leavesLeft}次", leavesLeft > 0);
        forceBattleBtn.Render($"星联强制敌人与你战斗，还可使用{forcesLeft}次", forcesLeft > 0);
        RenderRace(followUpBtn, "直接追击", forceFollowUpBtn, "强行追击");
    }

    private static void OnClickStartSearchBtn() => Run.EnterGameStage(GameState.search);

    private static void OnClickFollowUpBtn()
    {
        // Catching a slower enemy leads straight to battle, without the cargo stage that the
        // forced pursuit goes through.
        if (Pursuit.IsFaster)
        {
            Run.StartBattle();
        }
    }

    private static void OnClickForceFollowUpBtn()
    {
        if (Pursuit.CanDropCargo)
        {
            // No battle starts here: the pursuit first enters its own stage, where the ship can
            // shed weight.
            Run.EnterGameStage(GameState.forceFollowUp);
        }
    }

    private static void OnClickForceBattleBtn() => WatchAd(Run.ResidueWatchAdCountForceBattleCount, () =>
    {
        // Counted before the battle starts, and only once the ad pays out.
        Run.watchAdForceBattleCount++;
        Run.StartBattle();
    });

    private static void OnClickLeaveBtn() => WatchAd(Run.ResidueWatchAdCountLeavePlanetCount, () =>
    {
        Run.watchAdLeavePlanetCount++;
        // The teleport costs one planet level but stops at 1: from level 3 it leads to 2, and from
        // level 1 to another level 1 planet.
        Run.TravelToPlanet(Math.Max(1, Run.planetLevel - 1));
    });

    private static void OnClickFollowUpTipBtn() =>
        ExplainSpeed("当基础航速大于敌方实际航速时，可以点击强行追击移除部分物品后追击。追击可以强行与敌方进行战斗。");
}
