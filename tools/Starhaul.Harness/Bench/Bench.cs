using System.Diagnostics;
using System.Reflection;
using SkiaSharp;

namespace Starhaul.Harness;

/// <summary>Marks a static method that takes a <see cref="Bench"/> and holds figures to their limits.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute : Attribute;

/// <summary>Times whole frames against a bare scene drawn in turns with them, so that the ratio holds on any machine.</summary>
public sealed class Bench : IDisposable
{
    public const int Width = 540;
    public const int Height = 1140;

    private const int WarmUpFrames = 120;
    private const int TimedFrames = 240;
    private const int GarbageLimit = 1024;

    private readonly SKSurface surface = Screenshot.CreateSurface(Width, Height);
    private int checks;
    private int misses;

    internal BareScene Bare { get; } = new();

    public static int Run(CommandLine arguments)
    {
        var names = arguments.Rest();
        using var bench = new Bench();
        var benchmarks = typeof(Bench).Assembly.GetTypes().SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(BenchmarkAttribute)) && (names.Count == 0 || names.Any(method.Name.Contains)));
        foreach (var benchmark in benchmarks)
            benchmark.CreateDelegate<Action<Bench>>()(bench);
        Console.WriteLine($"{bench.checks - bench.misses} of {bench.checks} figures are within their limits.");
        return bench.misses == 0 && bench.checks > 0 ? 0 : 1;
    }

    /// <summary>The median time of the action in milliseconds. <paramref name="prepare"/> runs before each try, untimed.</summary>
    public static double Milliseconds(Action action, Action? prepare = null, int tries = 21) => Median(Enumerable.Range(0, tries).Select(_ =>
    {
        prepare?.Invoke();
        return Time(action);
    }));

    public void Check(string name, double value, double limit, string unit)
    {
        var isWithin = value <= limit;
        checks++;
        misses += isWithin ? 0 : 1;
        Console.WriteLine($"{name,-58}{value,9:0.00} {unit,-3} limit {limit}{(isWithin ? "" : "  MISS")}");
    }

    /// <summary>Holds the scene's frames to a multiple of the bare scene, and if asked to under 1 KB of garbage each.</summary>
    public FrameCost CheckFrames(string name, Scene scene, double maxRatio, bool checksGarbage = false, Action? eachFrame = null)
    {
        var cost = Frames(scene, eachFrame);
        Check($"{name} ({cost.Milliseconds:0.00} ms, bare {cost.Milliseconds / cost.Ratio:0.00} ms)", cost.Ratio, maxRatio, "x");
        if (checksGarbage)
            Check($"{name}, garbage a frame", cost.Bytes, GarbageLimit, "B");
        return cost;
    }

    /// <summary>The cost of a frame: <paramref name="eachFrame"/>, the update, the layout and a forced draw.</summary>
    public FrameCost Frames(Scene scene, Action? eachFrame = null)
    {
        Action frame = () =>
        {
            eachFrame?.Invoke();
            Frame(scene);
        };
        Action bareFrame = () => Bare.Draw(surface.Canvas);
        for (var i = 0; i < WarmUpFrames; i++)
            Time(frame + bareFrame);

        var (own, bare, bytes) = (new double[TimedFrames], new double[TimedFrames], 0L);
        for (var i = 0; i < TimedFrames; i++)
        {
            bare[i] = Time(bareFrame);
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            own[i] = Time(frame);
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        return new FrameCost(Median(own), Median(own) / Median(bare), (double)bytes / TimedFrames);
    }

    public void Frame(Scene scene)
    {
        scene.Update(HeadlessPlayer.FrameSeconds);
        Draw(scene);
    }

    public void Draw(Scene scene) => scene.Draw(surface.Canvas, Width, Height);

    public void Dispose()
    {
        Bare.Dispose();
        surface.Dispose();
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ToArray() is var sorted ? sorted[sorted.Length / 2] : 0;
}

/// <summary>A frame's median time, its ratio to the bare scene's, and its mean garbage.</summary>
public readonly record struct FrameCost(double Milliseconds, double Ratio, double Bytes);
