using System.Collections.Concurrent;
using Starhaul.Game;

namespace Starhaul.Harness;

/// <summary>The surroundings of the game without the game: a data folder, a fake clock, a seed and the shipped assets.</summary>
public sealed class TestHost : IDisposable, IFeedback
{
    private readonly bool isTemporary;
    private DataFolder folder = null!;

    /// <param name="seed">Seeds the random generator.</param>
    /// <param name="dataDirectory">A folder to use and keep; without one, a temporary folder is made and later removed.</param>
    public TestHost(int seed = 1, string? dataDirectory = null)
    {
        isTemporary = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("starhaul-").FullName;
        Faults.AreFatal = true;
        GameSettings.Current = Repository.LoadSettings();
        Log.Written += OnLogWritten;
        Start(seed);
    }

    public string DataDirectory { get; }

    public FakeClock Clock { get; } = new();

    public ConcurrentQueue<(LogLevel Level, string Message)> LogLines { get; } = new();

    /// <summary>What the rules have told the player while no screens were there to show it.</summary>
    public List<string> Messages { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Lets go of the data folder and takes it again, as a new start of the program does.</summary>
    public void Restart()
    {
        folder.Dispose();
        Start(Rng.Range(0, int.MaxValue));
    }

    public void Dispose()
    {
        Log.Written -= OnLogWritten;
        folder.Dispose();
        if (isTemporary)
            Directory.Delete(DataDirectory, recursive: true);
    }

    void IFeedback.Toast(string text) => Messages.Add(text);

    void IFeedback.Notice(string title, string text, string buttonText) => Messages.Add($"{title}: {text}");

    void IFeedback.OfferWarehouse(string text, string cancelText) => Messages.Add(text);

    void IFeedback.PlayBuySound() { }

    private void Start(int seed)
    {
        folder = new DataFolder(DataDirectory);
        Host.Start(folder, Repository.Assets, Clock, seed);
        Host.LinkOpener = OpenedLinks.Add;
        Feedback.Current = this;
    }

    private void OnLogWritten(LogLevel level, string message) => LogLines.Enqueue((level, message));
}
