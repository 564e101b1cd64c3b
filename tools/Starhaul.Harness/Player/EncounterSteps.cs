using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Brings a player into a run and face to face with an enemy, without waiting for the dice.</summary>
public static class EncounterSteps
{
    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    extension(HeadlessPlayer player)
    {
        public HeadlessPlayer MeetInvader(int planetLevel = 5) => player.Meet(planetLevel, Run.EnemyInvade);

        /// <summary>Arrives at the second landform and finds it guarded.</summary>
        public HeadlessPlayer MeetGuardian(int planetLevel = 5) => player.Meet(planetLevel, () =>
        {
            Game.planet.currentLandformIndex = 1;
            var landform = Game.planet.GetCurrentLandformData()!;
            var guardian = DataConfigManager.Instance.guardianConfigs.First(row => row.level == landform.quality);
            (landform.isExistGuardian, landform.guardianId) = (true, guardian.enemyConfigId);
            Run.EncounterGuardian(landform);
        });

        public HeadlessPlayer MeetPlunderer(EncounterIntention intention, int planetLevel = 5) => player.Meet(planetLevel, () =>
        {
            Run.OwnInvade();
            Run.enemyIntention = intention;
            Run.EnterGameStage(GameState.ownInvade);
            Run.SaveRun();
        });

        /// <summary>Makes the enemy exactly as fast as the own ship is under that load, which is too fast to outrun.</summary>
        public HeadlessPlayer MatchEnemySpeedTo(LoadType load) => player.SetEnemySpeed(Game.GetOwnSpeedByLoadType(load));

        public HeadlessPlayer SetEnemySpeed(float speed)
        {
            var stats = Game.enemyWarShipPropertyData;
            stats.leftForwardSpeed = stats.rightForwardSpeed = speed;
            stats.fullLoadSubSpeed = stats.overloadSubSpeed = 0;
            return player.Enter(player.State);
        }

        /// <summary>Stows heavy cargo until the ship is no longer lightly loaded.</summary>
        public HeadlessPlayer LoadUp()
        {
            var cargo = DataConfigManager.Instance.itemConfigs.FindAll(item => item.itemType is ItemType.石料 or ItemType.金属);
            for (var i = 0; Game.GetOwnLoadType() == LoadType.underloading; i++)
            {
                SampleSaves.Put(Game.backpackItemGridEntity, cargo[i % cargo.Count].itemId);
            }

            return player;
        }

        private HeadlessPlayer Meet(int planetLevel, Action startEncounter)
        {
            Run.StartGame(planetLevel);
            startEncounter();
            return player.Wait(0.4f);
        }
    }
}
