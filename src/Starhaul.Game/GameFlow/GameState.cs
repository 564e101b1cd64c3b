/*
 * Names the states between which GameManager.EnterGameStage switches; it stores the new one before
 * Stage.Show draws the screen.
 */
namespace Starhaul.Game.GameFlow;

/// <summary>The full-screen view that the game is in.</summary>
public enum GameState
{
    none,
    login,
    mainMenu,
    chooseFacility,
    research,
    boatMan,
    interstellarAlliance,
    collection,
    macket,
    chooseEquipment,
    chooseBoatMan,
    chooseSkill,
    search,
    enemyInvade,
    encounterGuardian,
    ownInvade,
    /// <summary>
    /// In this state and the next, RefreshStats skips the rebuild of the ship's stats.
    /// </summary>
    dropArm,
    forceFollowUp,
    simulateBattle,
    battle,
    battleSettlement,
    battleReward,
    safeEvacuate,
    failGameSettlement,
    warehouse,
}
