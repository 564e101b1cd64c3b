using System.Diagnostics;
using Starhaul.Game;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;
using Starhaul.LocalServices;

namespace Starhaul.Harness;

/// <summary>Plays the real game without a window: real input and layout, on a fake clock and a seed.</summary>
public sealed class HeadlessPlayer : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>How long a player pauses after an action: enough for a dialog to open and a double click to lapse.</summary>
    private const float SettleSeconds = 0.4f;
    private const int DragSteps = 4;

    private readonly HashSet<Task> overdueTasks = [];
    private StandIns standIns = null!;

    /// <summary>Starts the game as a player would find it, at the login screen.</summary>
    public HeadlessPlayer(int seed = 1, string? dataDirectory = null) : this(new TestHost(seed, dataDirectory))
    {
    }

    /// <summary>Starts the game in surroundings that the caller has prepared, and takes them over.</summary>
    public HeadlessPlayer(TestHost host)
    {
        Host = host;
        Launch();
    }

    public TestHost Host { get; }

    public Scene Scene { get; private set; } = null!;

    public GameState State => GameManager.Instance.currentGameState;

    /// <summary>Every toast since the start.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>How long game time stands still for a task that a routine awaits, such as a request, before it runs on.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Every text that shows, covered or not.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.PlainText).Where(text => text != "");

    /// <summary>A new player, past the tutorial and logged in locally.</summary>
    public static HeadlessPlayer AtMainMenu(int seed = 1)
    {
        var player = new HeadlessPlayer(seed);
        Engine.Host.Preferences.Set("isDoneNewHandTutor", 1);
        return player.LogInLocally();
    }

    /// <summary>The advanced sample player at the main menu, with everything saved.</summary>
    public static HeadlessPlayer Advanced(int seed = 1)
    {
        var player = AtMainMenu(seed);
        SampleSaves.MakeAdvanced();
        LocalStorage.Instance.SaveAllData();
        return player.Enter(GameState.mainMenu);
    }

    public HeadlessPlayer LogInLocally() => Click("本地登录");

    /// <summary>Quits without any extra save and starts again, at the login screen.</summary>
    /// <param name="onLoaded">Called when the saves have been read, before a remembered login can change anything.</param>
    public HeadlessPlayer Restart(Action? onLoaded = null)
    {
        Quit();
        Host.Restart();
        Launch(onLoaded);
        return this;
    }

    /// <summary>Closes the window, as its close button or the system's request to end the program does, and starts again.</summary>
    public HeadlessPlayer CloseWindowAndRestart()
    {
        Scene.Quit();
        return Restart();
    }

    /// <summary>Jumps to a state without walking there.</summary>
    public HeadlessPlayer Enter(GameState state)
    {
        GameManager.Instance.EnterGameStage(state);
        return Wait(SettleSeconds);
    }

    /// <summary>Whether a text that shows contains this one.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The nodes of this type that show, in draw order.</summary>
    public IEnumerable<T> All<T>() => Scene.Root.VisibleTree().OfType<T>();

    /// <summary>The first node of this type that shows and matches.</summary>
    public T Find<T>(Func<T, bool>? matches = null) =>
        All<T>().FirstOrDefault(matches ?? (_ => true)) ?? throw new InvalidOperationException($"No such {typeof(T).Name} shows.");

    public HeadlessPlayer Click(Target target) => Press(target).Release();

    public HeadlessPlayer DoubleClick(Target target)
    {
        Press(target).Scene.Input.PointerUp(Scene.Input.PointerPosition);
        return Wait(0.08f).Click(Scene.Input.PointerPosition);
    }

    public HeadlessPlayer Drag(Target from, Target to) => Press(from).MoveTo(to).Release();

    public HeadlessPlayer Press(Target target)
    {
        var point = target.Locate(Scene);
        Scene.Input.PointerMove(point);
        Scene.Input.PointerDown(point);
        return Frame();
    }

    /// <summary>Moves the pointer over a few frames, pressed or not.</summary>
    public HeadlessPlayer MoveTo(Target target)
    {
        var (start, end) = (Scene.Input.PointerPosition, target.Locate(Scene));
        for (var step = 1; step <= DragSteps; step++)
        {
            Scene.Input.PointerMove(Vector2.Lerp(start, end, (float)step / DragSteps));
            Frame();
        }

        return this;
    }

    public HeadlessPlayer Release()
    {
        Scene.Input.PointerUp(Scene.Input.PointerPosition);
        return Wait(SettleSeconds);
    }

    /// <summary>Turns the wheel over the target; a positive amount of notches goes down the list.</summary>
    public HeadlessPlayer Scroll(Target target, float amount)
    {
        Scene.Input.PointerMove(target.Locate(Scene));
        Scene.Input.Wheel(-amount);
        return Frame();
    }

    public HeadlessPlayer Type(string text)
    {
        Scene.Input.Type(text);
        return Frame();
    }

    public HeadlessPlayer KeyDown(Key key)
    {
        Scene.Input.KeyDown(key);
        return Frame();
    }

    public HeadlessPlayer KeyUp(Key key)
    {
        Scene.Input.KeyUp(key);
        return Frame();
    }

    public HeadlessPlayer Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
        return this;
    }

    /// <exception cref="TimeoutException">It did not come to pass within that much game time.</exception>
    public HeadlessPlayer WaitUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (var frames = maxSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames < 0)
                throw new TimeoutException($"Waited {maxSeconds} s in {State}. On the screen: {string.Join(" | ", Texts)}");
            Frame();
        }

        return this;
    }

    public HeadlessPlayer Frame()
    {
        AwaitBackgroundWork();
        Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Scene.Update(FrameSeconds);
        return this;
    }

    public void Shot(string path, int width = 540) => Screenshot.Save(Scene, path, width);

    public void Dispose()
    {
        Quit();
        Host.Dispose();
    }

    private void Launch(Action? onLoaded = null)
    {
        standIns = new StandIns(GameSettings.Current);
        Scene = GameRoot.CreateScene();
        UIManager.Instance.upTipCanvas.Requested += Toasts.Add;
        WaitUntil(() => State != GameState.none);
        onLoaded?.Invoke();
        Wait(SettleSeconds);
    }

    private void Quit()
    {
        Scene.Dispose();
        standIns.Dispose();
    }

    /// <summary>Game time runs far faster than real time here, so it holds still while real work is under way.</summary>
    private void AwaitBackgroundWork()
    {
        var started = Stopwatch.GetTimestamp();
        while (Scene.Scheduler.IsAwaitingTask && Scene.Scheduler.AwaitedTasks.Except(overdueTasks).Any())
        {
            Scene.MainThread.RunPosted();
            Thread.Sleep(1);
            if (Stopwatch.GetElapsedTime(started) > Patience)
                overdueTasks.UnionWith(Scene.Scheduler.AwaitedTasks);
        }
    }
}
