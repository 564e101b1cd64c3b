/*
 * Renders each shipped recipe to samples and measures its peak, loudness, offset and ends.
 * One-shot sounds must begin and end near zero; loops must have neither gaps nor an audible seam.
 */
namespace Starhaul.Tests.Engine;

/// <summary>What an ear would notice, measured on every recipe that ships.</summary>
public sealed class AudioRecipeTests : IDisposable
{
    private const int Tenth = Mixer.SampleRate * Mixer.Channels / 10;

    private readonly TestHost host = new();

    /// <summary>
    /// xUnit reads this without an instance of the class, so it needs a host of its own.
    /// </summary>
    public static TheoryData<string> Paths
    {
        get
        {
            using var host = new TestHost();
            return [.. Host.Mixer.Clips.PathsIn("Audios")];
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void AClipHasItsLevelAndNeitherClipsNorClicks(string path)
    {
        var recipe = Host.Mixer.Clips.RecipeOf(path);
        var samples = Array.ConvertAll(Host.Mixer.Clips.Find(path)!.Render(), sample => sample / (float)short.MaxValue);

        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
        // The loudest tenth of a second sets the level: at most 3 dB under the recipe's figure or
        // 0.1 dB over it.
        Assert.InRange(samples.Chunk(Tenth).Max(Decibels), recipe.Loudness - 3, recipe.Loudness + 0.1f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (recipe.Loop == 0)
        {
            Assert.All(samples[..4].Concat(samples[^4..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
            return;
        }

        Assert.True(recipe.Loop >= 60 || !path.Contains("Bgm"), "Music lasts a minute or more.");
        Assert.True(samples.Chunk(2 * Tenth).Min(Decibels) > recipe.Loudness - 30, "The loop has a hole in it.");

        // A click is a sharp bend in the wave: the seam may bend no more sharply than the few milliseconds around it.
        const int Near = 400;
        float[] joint = [.. samples[^Near..], .. samples[..Near]];
        // The seam lies between 399 and 400, so the bends centred on 398 to 401 are those that
        // reach across it.
        var bends = Enumerable.Range(2, joint.Length - 4)
            .ToLookup(i => i is >= Near - 2 and < Near + 2, i => Math.Abs(joint[i - 2] - 2 * joint[i] + joint[i + 2]));
        Assert.InRange(bends[true].Max(), 0, bends[false].Max());
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A full chunk at a constant 0.1 gives -20 dB, and pure silence gives minus infinity.
    /// </summary>
    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Sum(sample => sample * sample) / Tenth);
}
