/*
 * Maps game states to what the canvas shows, and keeps no state of its own: the managers'
 * singletons hold it. Show plays the alarm if the state calls for one, then opens at most one
 * screen, while Leave drops the drag and the battle of the screen before. StartBattle is a
 * separate way to the battle canvas that also sets the battle up; Show with GameState.battle only
 * displays that canvas.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.GameFlow;

/// <summary>What the player sees and hears when the game's state changes.</summary>
internal static class Stage
{
    private const string AlarmSound = "Audios/其他/baojing";

    private static MainCanvas Canvas => MainCanvas.Instance;

    /// <summary>Ends whatever belongs to the old screen and must not outlive it.</summary>
    public static void Leave()
    {
        ItemEntityManager.Instance.CancelDrag();
        BattleManager.Instance.AbandonBattle();
    }

    public static void Show(GameState gameState)
    {
        if (gameState is GameState.enemyInvade or GameState.encounterGuardian or GameState.ownInvade)
        {
            AudioManager.Instance.PlayEffect(AlarmSound);
        }

        // Only the method is chosen here; it runs at the Invoke below. A state without an arm
        // gives null and leaves the canvas as it is, so a new GameState needs an arm to get a
        // screen.
        Action? show = gameState switch
        {
            GameState.login => Canvas.ShowLoginPanel,
            GameState.mainMenu => ShowMainMenu,
            GameState.chooseFacility => Canvas.ShowChooseFacilityPanel,
            GameState.research => Canvas.ShowResearchPanel,
            GameState.boatMan => Canvas.ShowBoatManPanel,
            GameState.interstellarAlliance => Canvas.ShowInterstellarAlliancePanel,
            GameState.collection => Canvas.ShowCollectionsPanel,
            GameState.macket => Canvas.ShowMacketPanel,
            GameState.chooseEquipment => Canvas.ShowChooseEquipmentPanel,
            GameState.chooseBoatMan => Canvas.ShowChooseBoatManPanel,
            GameState.chooseSkill => Canvas.ShowChooseSkillPanel,
            GameState.search => Canvas.ShowSearchPanel,
            GameState.enemyInvade => Canvas.ShowEnemyInvadePanel,
            GameState.encounterGuardian => Canvas.ShowEncounterGuardianPanel,
            GameState.ownInvade => Canvas.ShowOwnInvadePanel,
            GameState.dropArm or GameState.forceFollowUp => Canvas.ShowDropArmPanel,
            GameState.simulateBattle => Canvas.ShowSimulateBattlePanel,
            GameState.battle => Canvas.ShowBattleCanvas,
            GameState.battleSettlement => Canvas.ShowBattleSettlementPanel,
            GameState.battleReward => Canvas.ShowBattleRewardPanel,
            GameState.safeEvacuate or GameState.failGameSettlement => Canvas.ShowGameSettlementPanel,
            GameState.warehouse => Canvas.ShowWarehousePanel,
            _ => null,
        };
        show?.Invoke();
    }

    /// <summary>
    /// The battle is initialised first, then the canvas is given both ships, and only then is it
    /// shown, so that it appears already filled.
    /// </summary>
    public static void StartBattle(WarShipData own, WarShipData enemy)
    {
        BattleManager.Instance.InitBattle();
        Canvas.battleCanvas.Init(own, enemy);
        Canvas.ShowBattleCanvas();
    }

    public static void CheckTaskRedPoint() => Canvas.smallTaskBtn.CheckRedPoint();

    /// <summary>
    /// Wraps the panel call so that the red point is checked again each time the menu appears.
    /// </summary>
    private static void ShowMainMenu()
    {
        Canvas.ShowMainMenuPanel();
        CheckTaskRedPoint();
    }
}
