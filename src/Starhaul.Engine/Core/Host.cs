namespace Starhaul.Engine;

/// <summary>What the program around the game provides: its files, its assets, its clock and its chance.</summary>
public static class Host
{
    public static DataFolder Data { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    public static Resources Resources { get; private set; } = null!;

    public static Mixer Mixer { get; private set; } = null!;

    /// <summary>Shows a web address to the player. Set by a program that can.</summary>
    public static Action<Uri>? LinkOpener { get; set; }

    /// <exception cref="StartupException">The preferences cannot be read.</exception>
    public static void Start(DataFolder data, Resources resources, TimeProvider clock, int seed)
    {
        Data = data;
        Resources = resources;
        Mixer = new Mixer(resources);
        Preferences = new Preferences(data);
        Time.Reset(clock);
        Rng.Seed(seed);
    }

    /// <summary>Runs the action, once, when the present frame or input event has been handled; at once outside of both.</summary>
    public static void AtFrameEnd(Action action) => Turn.Defer(action);

    /// <summary>Opens an http or https address; anything else is refused.</summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        LinkOpener?.Invoke(link);
        return true;
    }
}
