using SkiaSharp;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>One random player's whole game. The seed decides who they are and everything that they do.</summary>
public sealed class SoakGame : IDisposable
{
    private const int RememberedActions = 25;
    private const int MeanActionsPerStart = 600;
    private const int ActionsPerDrawing = 5;

    /// <summary>No random player needs this many actions to leave a screen that has a way out.</summary>
    private const int LongestStay = 1500;

    private readonly SKSurface surface = Screenshot.CreateSurface(144, 304);
    private readonly Random random;
    private readonly RandomPlayer hands;
    private readonly bool isAdvanced;
    private (GameState State, int Since) stay;
    private int actions;
    private int restarts;

    public SoakGame(int seed)
    {
        random = new Random(seed);
        isAdvanced = seed % 2 == 0;
        var isOnline = seed / 2 % 2 == 1;
        Kind = $"{(isAdvanced ? "advanced" : "new")}, {(isOnline ? "logged in" : "local")}";
        Player = isAdvanced ? HeadlessPlayer.Advanced(seed).Restart() : new HeadlessPlayer(seed);
        hands = new RandomPlayer(Player, random, isOnline);
    }

    public HeadlessPlayer Player { get; }

    public string Kind { get; }

    public HashSet<GameState> Reached { get; } = [];

    public Queue<string> LastActions { get; } = new();

    public string Summary => $"{actions} actions, {hands.CheckedMoves} item moves, {restarts} restarts, {Reached.Count} states";

    public void Play(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Reached.Add(Player.State);
            if (MayRestart() && random.Next(MeanActionsPerStart) == 0)
                Restart();
            else
                hands.Act(Note);

            SoakChecks.CheckHoldings();
            CheckWayOn();
            if (++actions % ActionsPerDrawing == 0)
                Player.Scene.Draw(surface.Canvas, 144, 304);
        }
    }

    public void Dispose()
    {
        Player.Dispose();
        surface.Dispose();
    }

    // A restart begins the tutorial again, and frequent ones would keep a new player in it for ever.
    private bool MayRestart() => !TutorialManager.Instance.isNewHand || random.Next(10) == 0;

    private void Note(string action)
    {
        LastActions.Enqueue($"{actions} {Player.State}: {action}");
        if (LastActions.Count > RememberedActions)
            LastActions.Dequeue();
    }

    private void Restart()
    {
        Note("restart");
        restarts++;
        if (isAdvanced && !LocalStorage.Instance.gameProgressData.isExistGameProgressData && random.Next(2) == 0)
            TakeUpAdvancedSave();
        SoakChecks.CheckSound();
        var saved = SoakChecks.ReadSaveFiles();
        Player.Host.Clock.Advance(TimeSpan.FromHours(random.Next(30)));
        Player.Restart(onLoaded: () => SoakChecks.CheckLoaded(saved));
    }

    /// <summary>Random play soon ruins a good save. The heavy cabin makes dropping cargo an answer to an encounter.</summary>
    private void TakeUpAdvancedSave()
    {
        Player.Enter(GameState.mainMenu);
        SampleSaves.MakeAdvanced();
        Player.LoadUp();
        LocalStorage.Instance.SaveAllData();
    }

    private void CheckWayOn()
    {
        if (Player.State != stay.State)
            stay = (Player.State, actions);
        if (actions - stay.Since > LongestStay)
            throw new SoakFailure($"No way on from {Player.State}: {string.Join(" | ", Player.Texts)}");
    }
}
