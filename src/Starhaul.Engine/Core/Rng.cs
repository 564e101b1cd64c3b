namespace Starhaul.Engine;

/// <summary>The one random generator: the same seed and the same input replay a game.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random random = new();

    /// <summary>A number from 0 to 1, both ends possible.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A number between the bounds, both ends possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
