/*
 * Puts a guarded landform's four answers on screen. The constructor builds the buttons and their
 * fixed texts once, and RenderEncounterGuardianPanel fills in only the title and the enemy's
 * figures. Fleeing and sneaking both go through UnlessCaught, which either starts the battle or
 * runs the chosen action, while the alliance's help hangs on a reward ad and skips that roll.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>A guardian holds the landform: fight it, pass it by, or search under its eyes.</summary>
public sealed class EncounterGuardianPanel : EncounterPanel
{
    /// <summary>
    /// Feeds both the roll in UnlessCaught and the percentage in the tips, so the two cannot drift
    /// apart.
    /// </summary>
    private const float CaughtChance = 0.1f;

    private readonly EncounterAnswer runAwayBtn = new("逃跑", OnClickRunAwayBtn, "flee");
    private readonly EncounterAnswer DiveBtn = new("潜入", OnClickDiveBtn, "search");
    private readonly EncounterAnswer callInterstellarAllianceBtn = new("呼叫星联", OnCallInterstellarAllianceBtn, glyph: null);

    public EncounterGuardianPanel()
    {
        Answers.Add(runAwayBtn);
        Answers.Add(DiveBtn);
        Answers.Add(callInterstellarAllianceBtn);
        Answers.Add(MainButton("战斗", OnClickBattleBtn, "battle"));

        var risk = $"{NumberFormat.Percent(CaughtChance)}概率被迫战斗".Colored(Theme.Amber);
        runAwayBtn.Render($"放弃该地块，此后不再停留\n{risk}");
        DiveBtn.Render($"悄悄搜索该地块，耗时加倍\n{risk}");
        callInterstellarAllianceBtn.Render("星联替你击败守卫，直接获得战利品");
        RenderVerdict("守卫盘踞于此，击败它可夺取核心与资料", Theme.Amber);
    }

    public void RenderEncounterGuardianPanel()
    {
        titelText.Text = "发现" + Run.enemyName;
        Summary.Render(isGuardian: true);
    }

    private static void OnClickRunAwayBtn() => UnlessCaught(() =>
    {
        // Needs a current landform: the ! does not check for null, which would throw here before
        // the stage changes.
        Game.planet.GetCurrentLandformData()!.isLocked = true;
        Run.EnterGameStage(GameState.search);
        MainCanvas.Instance.searchPanel.KeepDirctionMove();
    });

    private static void OnClickDiveBtn() => UnlessCaught(() =>
    {
        Game.planet.GetCurrentLandformData()!.isDiveIn = true;
        Run.EnterGameStage(GameState.search);
    });

    private static void OnCallInterstellarAllianceBtn() => AdManager.Instance.ShowRewardAd(Run.DefeatGuardianByAlliance);

    /// <summary>
    /// Rolls once per click. A roll of 0.05 starts the battle and slipBy is dropped, leaving the
    /// landform unmarked; a roll of exactly 0.1 slips by, as the comparison is strict.
    /// </summary>
    private static void UnlessCaught(Action slipBy)
    {
        if (Rng.Value < CaughtChance)
        {
            Run.StartBattle();
        }
        else
        {
            slipBy();
        }
    }
}
