using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>The rule tables and the player's state as start-up leaves them, without any screen.</summary>
public sealed class LoadedGame : IDisposable
{
    private readonly Scene scene = new(GameRoot.CanvasSize);

    /// <inheritdoc cref="TestHost(int, string?)"/>
    public LoadedGame(int seed = 1, string? dataDirectory = null)
    {
        Host = new TestHost(seed, dataDirectory);
        Entitlements.Current = Entitlements.None;
        new DataConfigManager().LoadAllDataConfig();
        Load();
    }

    public TestHost Host { get; }

    public DataConfigManager Tables => DataConfigManager.Instance;

    public LocalStorage Records => LocalStorage.Instance;

    public GameDataStorage State => GameDataStorage.Instance;

    /// <summary>Forgets all that was not saved, and loads again.</summary>
    public void Restart()
    {
        Host.Restart();
        Load();
    }

    /// <summary>Runs an action as the game would, so that all that it saves is committed together.</summary>
    public void InOneFrame(Action action)
    {
        scene.MainThread.Post(_ => action(), null);
        scene.Update(seconds: 0);
    }

    /// <summary>Saves all of the player's state, in the three calls that the game's own actions make.</summary>
    public void SaveEverything()
    {
        Records.SaveGameProgressData();
        Records.SaveAllData();
        Records.SaveCommonLevelData();
    }

    public void Dispose()
    {
        Entitlements.Current = Entitlements.None;
        scene.Dispose();
        Host.Dispose();
    }

    private static void Load()
    {
        _ = new GameManager();
        _ = new TaskManager();
        _ = new TutorialManager();
        _ = new GameDataStorage();
        new LocalStorage().LoadAllDataThenDoInit();
    }
}
