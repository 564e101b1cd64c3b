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

        RestoreEnemy(snapshot, run);
        return Encounters.StateOf(run.encounterType);
    }

    private static void RestorePlanet(Planet planet)
    {
        foreach (var landform in planet.landformDataList)
        {
            landform.outputItemGridEntity.ReGenerateCellMap();
            landform.keyRoomItemGridEntity ??= new LandformData().keyRoomItemGridEntity;
            landform.keyRoomItemGridEntity.ReGenerateCellMap();
        }

        Game.planet = planet;
    }

    // The enemy's loadout has a save file of its own, and is already loaded.
    private static void RestoreEnemy(GameProgressData snapshot, GameManager run)
    {
        run.encounterType = snapshot.saveGameStateType switch
        {
            SaveGameStateType.enemyInvade => EncounterType.enemyInvade,
            SaveGameStateType.ownInvade => EncounterType.ownInvade,
            SaveGameStateType.encounterGuardian => EncounterType.guardian,
            _ => throw new InvalidDataException($"Unknown state {snapshot.saveGameStateType}."),
        };
        run.enemyIntention = snapshot.enemyIntention;
        run.enemyAIType = snapshot.enemyAIType;
        new EnemyGenerator(run).SetShip(
            snapshot.enemyName ?? "", snapshot.enemyLevel, Game.enemyWarShipData, snapshot.enemyExtraSecondShieldValue);

        Game.enemyBackpackItemGridEntity = snapshot.enemyBackpackItemGridEntity;
        Game.enemyBackpackItemGridEntity.ReGenerateCellMap();
        Game.enemySafeBoxItemGridEntity = snapshot.enemySafeBoxItemGridEntity;
        Game.enemySafeBoxItemGridEntity.ReGenerateCellMap();
        Game.enemyMainSkillType = snapshot.enemyMainSkillType;
        Game.enemySubSkillType = snapshot.enemySubSkillType;
        Game.enemyHeroPropertyData = snapshot.enemyHeroPropertyData ?? new HeroPropertyData();
    }
}
