using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Short cuts into a run whose planet holds no surprises.</summary>
public static class SampleRuns
{
    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    extension(HeadlessPlayer player)
    {
        /// <summary>
        /// Searches a planet without guardians, landing at the first dawn as if from an invasion just fled, so that
        /// none comes for the quiet days that follow one (below planet level 16). <paramref name="arrange"/> may change
        /// the planet first.
        /// </summary>
        public HeadlessPlayer LandInPeace(int planetLevel = 1, Action<Planet>? arrange = null)
        {
            Run.StartGame(planetLevel);
            Game.planet = PlanetGenerator.GeneratePlanet(planetLevel, hasGuardians: false);
            Run.time = Run.comeCurrentPlanetTime = Run.lastEncounterTime = Run.timePerDay;
            arrange?.Invoke(Game.planet);
            Run.EnterGameStage(GameState.search);
            Run.SaveRun();
            return player.Frame();
        }

        public HeadlessPlayer AwaitSearch(ItemStoreArea area = ItemStoreArea.searchArea) =>
            player.WaitUntil(() => !player.Grid(area).Search.IsRunning).Frame();
    }

    extension(LandformData landform)
    {
        /// <summary>The id of the key to the landform's key room.</summary>
        public int KeyId => DataConfigManager.Instance.GetKeyRoomNeedKeyItemId(landform.landformConfigId, landform.quality);

        public void BuildKeyRoom()
        {
            landform.isEixstKeyRoom = true;
            var keyLevel = DataConfigManager.GetKeyRoomNeedKeyLevel(landform.quality);
            landform.keyRoomItemGridEntity = LootGenerator.GenerateKeyRoomItem(landform.landformConfigId, keyLevel);
        }
    }
}
