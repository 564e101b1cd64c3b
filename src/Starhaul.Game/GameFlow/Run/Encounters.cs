/*
 * Sets up an opponent, puts the run into the matching state and saves it. Both kinds of invasion
 * let ChooseEnemy pick a ship from the player pool or a configured one, while a guardian comes
 * from its landform; all three then finish in Begin. Recall goes back into the current encounter
 * without drawing a new enemy.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Starts the three kinds of encounter. Each is saved at once, so quitting is no way out of one.</summary>
internal sealed class Encounters(GameManager run)
{
    private readonly EnemyGenerator enemies = new(run);

    private static GameDataStorage Game => GameDataStorage.Instance;

    public static GameState StateOf(EncounterType encounterType) => encounterType switch
    {
        EncounterType.guardian => GameState.encounterGuardian,
        EncounterType.ownInvade => GameState.ownInvade,
        _ => GameState.enemyInvade,
    };

    public void EnemyInvade()
    {
        ChooseEnemy();
        Begin(EncounterType.enemyInvade);
        RunReports.OnInvasion();
    }

    public void OwnInvade()
    {
        ChooseEnemy();
        // The intention is worked out from both loadouts, so the enemy must be chosen first. The
        // raid comes before Begin, which saves the run, so that the planet is already stripped by
        // then.
        run.enemyIntention = EnemyGenerator.GenerateEnemyIntention(Game.ownWarShipData, Game.enemyWarShipData);
        Plunder.Raid(Game.planet, run.evacuateItemId);
        Begin(EncounterType.ownInvade);
    }

    public void EncounterGuardian(LandformData landformData)
    {
        if (DataConfigManager.Instance.GetGuardianConfig(landformData.guardianId) is not { } guardian)
        {
            // The run was saved under tables that still had this guardian.
            landformData.isExistGuardian = false;
            run.EnterGameStage(GameState.search);
            return;
        }

        enemies.GenerateGuardian(guardian, landformData);
        Begin(EncounterType.guardian);
    }

    public void Recall()
    {
        // Breaks rolled on the enemy's slots are undone, so the repeated battle meets the whole
        // loadout.
        foreach (var slot in Game.enemyWarShipData.Slots)
        {
            slot.isBroken = false;
        }

        if (BattleAftermath.WasMainSkillUsed)
        {
            Game.ownMainSkillCooldown = 0;
        }

        run.EnterGameStage(StateOf(run.encounterType));
    }

    private void ChooseEnemy()
    {
        var mayMeetPlayers = run.planetLevel > 1 && !TutorialManager.Instance.isNewHand;
        // On level 1 and in the tutorial the pool is not asked at all. Elsewhere a null match
        // falls back to a configured enemy.
        if (mayMeetPlayers && Game.playerDataPool.TryMatchPvpPlayer(run.planetLevel) is { } player)
        {
            enemies.GeneratePvpEnemy(player);
        }
        else
        {
            enemies.GenerateConfigEnemy(run.planetLevel);
        }
    }

    private void Begin(EncounterType encounterType)
    {
        // Set before the run is saved, and kept afterwards because Recall derives its state from
        // it.
        run.encounterType = encounterType;
        run.EnterGameStage(StateOf(encounterType));
        run.SaveRun();
    }
}
