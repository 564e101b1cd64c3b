using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Closes a run from its settlement screen: the losses, the pass's experience, and the one save of it all.</summary>
public static class RunEnding
{
    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static LocalStorage Records => LocalStorage.Instance;

    public static void Close()
    {
        var isSafe = Run.currentGameState == GameState.safeEvacuate;
        SettleShip(isSafe);
        ReportPassExperience((Run.planetLevel - Run.startPlanetLevel) * (isSafe ? 2 : 1));
        Run.EnterGameStage(GameState.mainMenu);
        Records.gameProgressData = new GameProgressData();
        Records.SaveGameProgressData();
        Records.SaveAllData();
        TutorialManager.Instance.CompleteNewHand();
        try
        {
            Game.CheckKeyCardCaseAndSafeBox();
        }
        catch (Exception error)
        {
            // The run is closed and saved by now, and the next login resizes them again.
            Log.Error($"The rented containers cannot be resized: {error}");
        }

        CloudManager.Instance.CompleteNewhand();
    }

    private static void SettleShip(bool isSafe)
    {
        if (!isSafe)
        {
            Game.backpackItemGridEntity.RemoveAllItem();
            Game.urgentTransferItemGridEntity.RemoveAllItem();
            Game.ownWarShipData = new WarShipData();
        }

        // A privilege level gained under way has left the cabin as it was. Rebuilding repacks it, so only then.
        var cabin = Game.backpackItemGridEntity;
        if (cabin.widthCellCount * cabin.heightCellCount != PrivilegeData.GetBackpackCellCount(Records.PrivilegeLevel))
            Game.ReGenerateBackpackItemGridEntity();
        Unloading.Pour(Game.urgentTransferItemGridEntity, Game.backpackItemGridEntity);
        Game.RebuildOwnWarShipPropertyData();
    }

    private static void ReportPassExperience(int experience)
    {
        var cloud = CloudManager.Instance;
        if (cloud.battlePassData.Level >= BattlePassData.MaxLevel)
            return;
        if (cloud.battlePassData.todayExperience >= BattlePassData.DailyExperienceLimit)
            Feedback.Current.Toast("本日可获得令牌进度已达上限");
        else if (experience >= 1)
            cloud.TryAddBattlePassTodayExperience(experience);
    }
}
