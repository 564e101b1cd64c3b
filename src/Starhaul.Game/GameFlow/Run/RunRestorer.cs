/*
 * Copies a saved GameProgressData into GameManager and GameDataStorage and tells the caller which
 * state to enter, without entering it. Restore checks the snapshot, then takes over the planet,
 * the run's counters and the condition of the own ship; only a run saved during an encounter goes
 * on to RestoreEnemy. The loot grids of the planet and the enemy pass through Resettle on the way.
 * A value newly added to the snapshot has to be copied here as well, or the live run keeps
 * whatever it held before.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Turns a run snapshot back into the live run.</summary>
internal static class RunRestorer
{
    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <returns>The state in which the run goes on.</returns>
    /// <exception cref="InvalidDataException">The snapshot is not sound; nothing was changed.</exception>
    public static GameState Restore(GameProgressData snapshot, GameManager run)
    {
        // Has to stay ahead of the first assignment, since everything after it overwrites the live
        // run piece by piece.
        if (!RecordCheck.IsSound(snapshot))
        {
            throw new InvalidDataException("The snapshot holds values that the game cannot run on.");
        }

        RestorePlanet(snapshot.planet);
        run.planetLevel = snapshot.planetLevel;
        run.startPlanetLevel = snapshot.startPlanetLevel;
        run.time = snapshot.time;
        run.lastEncounterTime = snapshot.lastEncounterTime;
        run.evacuateItemId = snapshot.evacuateItemId;
        run.withoutVoucherPlanetCount = snapshot.withoutVoucherPlanetCount;
        run.comeCurrentPlanetTime = snapshot.comeCurrentPlanetTime;
        run.isUsedTransport = snapshot.isUsedTransport;
        run.watchOpenLockAdCount = snapshot.watchOpenLockAdCount;
        run.watchAdLeavePlanetCount = snapshot.watchAdLeavePlanetCount;
        run.watchAdForceBattleCount = snapshot.watchAdForceBattleCount;
        run.watchAdAvoidBattleCount = snapshot.watchAdAvoidBattleCount;

        // Spread into a new collection, so later changes to the live one do not reach the
        // snapshot.
        Game.dispatchHeroIds = [.. snapshot.dispatchHeroIds];
        Game.ownWarShipHp = snapshot.ownWarShipHp;
        Game.ownExtraSecondShieldValue = snapshot.ownExtraSecondShieldValue;
        Game.ownMainSkillCooldown = snapshot.ownMainSkillCooldown;
        Game.ownMainSkillType = snapshot.ownMainSkillType;
        Game.ownSubSkillType = snapshot.ownSubSkillType;

        if (snapshot.saveGameStateType == SaveGameStateType.search)
        {
            return GameState.search;
        }

        // Must run before StateOf, because it sets the encounterType from which the state is
        // derived.
        RestoreEnemy(snapshot, run);
        return Encounters.StateOf(run.encounterType);
    }

    private static void RestorePlanet(Planet planet)
    {
        foreach (var landform in planet.landformDataList)
        {
            // A snapshot may lack this grid. A fresh LandformData supplies the default one, as
            // Resettle would fail on null.
            landform.keyRoomItemGridEntity ??= new LandformData().keyRoomItemGridEntity;
            Resettle(landform.outputItemGridEntity);
            Resettle(landform.keyRoomItemGridEntity);
        }

        // The landforms were repaired in place and are not copied, so from here on the live run
        // and the snapshot share them.
        Game.planet = planet;
    }

    // The enemy's loadout has a save file of its own, and is already loaded.
    private static void RestoreEnemy(GameProgressData snapshot, GameManager run)
    {
        // Restore has already returned for the search state, so only the three encounter states
        // are expected here.
        run.encounterType = snapshot.saveGameStateType switch
        {
            SaveGameStateType.enemyInvade => EncounterType.enemyInvade,
            SaveGameStateType.ownInvade => EncounterType.ownInvade,
            SaveGameStateType.encounterGuardian => EncounterType.guardian,
            _ => throw new InvalidDataException($"Unknown state {snapshot.saveGameStateType}."),
        };
        run.enemyIntention = snapshot.enemyIntention;
        run.enemyAIType = snapshot.enemyAIType;
        // SetShip is given the loadout that storage holds at this moment, so the enemy's save must
        // be loaded before Restore is called.
        new EnemyGenerator(run).SetShip(
            snapshot.enemyName ?? "", snapshot.enemyLevel, Game.enemyWarShipData, snapshot.enemyExtraSecondShieldValue);

        Game.enemyBackpackItemGridEntity = Resettle(snapshot.enemyBackpackItemGridEntity);
        Game.enemySafeBoxItemGridEntity = Resettle(snapshot.enemySafeBoxItemGridEntity);
        Game.enemyMainSkillType = snapshot.enemyMainSkillType;
        Game.enemySubSkillType = snapshot.enemySubSkillType;
        Game.enemyHeroPropertyData = snapshot.enemyHeroPropertyData ?? new HeroPropertyData();
    }

    // Loot not yet taken: what a change of the tables leaves no room for is let go.
    private static ItemGridEntity Resettle(ItemGridEntity grid)
    {
        // The pattern matches only a list with at least one item left over; null or an empty list
        // logs nothing. The grid is changed in place and returned, so a caller can resettle and
        // assign it in one step.
        if (grid.Resettle() is { Count: > 0 } left)
        {
            Log.Warning($"The snapshot's grid had no room for {left.Count} of its items, which were left out");
        }

        return grid;
    }
}
