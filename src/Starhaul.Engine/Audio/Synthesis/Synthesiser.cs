/*
 * Turns a recipe into interleaved 16-bit stereo. Each layer's notes become strikes, which are
 * summed into one float buffer; the room, the loop or trim, the balance and the level then work on
 * that buffer in turn. The order matters: the room must ring before the loop is closed so that its
 * tail wraps too, and the gain is measured last because every earlier step changes the loudness.
 * Bad notes, unknown instruments and empty scores surface as FormatException.
 */
using System.Runtime.InteropServices;

namespace Starhaul.Engine;

/// <summary>Plays a recipe into samples: lays out its notes, adds the room, closes the loop and sets the level.</summary>
internal static class Synthesiser
{
    private const int EchoCount = 3;
    private const float EchoGain = 0.35f;
    private const float EchoPan = 0.7f;
    private const float LoudnessWindow = 0.1f;
    private const float PeakCeiling = 0.85f;
    private const float Inaudible = 0.0005f;

    /// <summary>Left and right samples in turn.</summary>
    public static short[] Render(Recipe recipe, IReadOnlyDictionary<string, Tone> instruments)
    {
        // The list is walked twice, for the end and for the mixing; left lazy, it would render
        // every note again.
        var strikes = recipe.Layers.SelectMany(layer => StrikesOf(layer, instruments)).ToList();
        if (strikes.Count == 0)
            throw new FormatException("It has no notes.");
        var end = strikes.Max(strike => strike.Start + strike.Samples.Length) + (recipe.Reverb > 0 ? Frames(recipe.Room) : 0);
        // At least as long as the loop, so that CloseLoop can cut to that length even when the
        // notes end sooner.
        var frames = new Vector2[Math.Max(end, Frames(recipe.Loop))].AsSpan();
        foreach (var strike in strikes)
            strike.AddTo(frames);
        if (recipe.Reverb > 0)
            Reverb.Apply(frames, recipe.Reverb, recipe.Room);
        frames = recipe.Loop > 0 ? CloseLoop(frames, Frames(recipe.Loop)) : TrimSilence(frames);
        Centre(frames);
        return Quantise(frames, GainFor(frames, recipe.Loudness));
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static IEnumerable<Strike> StrikesOf(Layer layer, IReadOnlyDictionary<string, Tone> instruments)
    {
        var tone = layer.Tone ?? instruments.GetValueOrDefault(layer.Instrument)
            ?? throw new FormatException($"There is no instrument \"{layer.Instrument}\".");

        // Music repeats a handful of notes hundreds of times, so each is rendered once.
        foreach (var alike in Score.Read(layer).GroupBy(note => (note.Frequency, Steps: tone.Sustain > 0 ? note.Steps : 1)))
        {
            var samples = NoteRenderer.Render(tone, alike.Key.Frequency, alike.Key.Steps * layer.Step);
            foreach (var note in alike)
            {
                for (var echo = 0; echo <= (layer.Echo > 0 ? EchoCount : 0); echo++)
                {
                    // The note itself keeps the layer's pan; echoes 1 and 3 go left and echo 2
                    // right, at 0.35, 0.1225 and about 0.043 of its gain.
                    var pan = echo == 0 ? layer.Pan : echo % 2 == 0 ? EchoPan : -EchoPan;
                    // Each start is computed from the layer's beginning in double, so rounding to
                    // frames does not build up over a long score.
                    var start = Frames(layer.At + (double)note.Start * layer.Step + echo * layer.Echo);
                    yield return new Strike(samples, start, Panned(pan) * layer.Gain * MathF.Pow(EchoGain, echo));
                }
            }
        }
    }

    /// <summary>
    /// The squares of the two gains add up to 2 at any pan from -1 to 1, so power stays level: the
    /// centre gives 1 and 1, full right 0 and 1.41.
    /// </summary>
    private static Vector2 Panned(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

    // What rings on past the end is laid over the beginning, so the seam is a moment like any other.
    private static Span<Vector2> CloseLoop(Span<Vector2> frames, int length)
    {
        // The remainder lets a tail longer than the loop wrap several times. Writes land only
        // below length, so no frame still to be read is altered.
        for (var i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];
        return frames[..length];
    }

    private static Span<Vector2> TrimSilence(Span<Vector2> frames)
    {
        // Relative to the clip's own peak, as the final gain is not known yet. One frame is kept
        // at the least.
        var threshold = PeakOf(frames) * Inaudible;
        var length = frames.Length;
        while (length > 1 && frames[length - 1].Length() < threshold)
            length--;
        return frames[..length];
    }

    // The room favours one side or the other, depending on the pitch.
    private static void Centre(Span<Vector2> frames)
    {
        var energy = Vector2.Zero;
        foreach (var frame in frames)
            energy += frame * frame;
        // Scales the right side to the energy of the left: energies of 4 and 1 give a factor of 2.
        var correction = MathF.Sqrt(energy.X / energy.Y);
        foreach (ref var frame in frames)
            frame.Y *= correction;
    }

    private static float GainFor(ReadOnlySpan<Vector2> frames, float loudness)
    {
        var window = Frames(LoudnessWindow);
        var (energy, loudest) = (0.0, 0.0);
        for (var i = 0; i < frames.Length; i++)
        {
            // A running sum over the last 4410 frames: each step adds the newest and drops the one
            // that leaves the window.
            energy += frames[i].LengthSquared() - (i < window ? 0 : frames[i - window].LengthSquared());
            loudest = Math.Max(loudest, energy);
        }

        // Divides by the full window even for a shorter clip, which therefore counts as quieter
        // and is raised more.
        var level = (float)Math.Sqrt(loudest / (window * Mixer.Channels));
        // The smaller gain wins: -18 dB asks for a level of about 0.126, but no peak may pass
        // 0.85, which also keeps Quantise within the range of a short.
        return Math.Min(MathF.Pow(10, loudness / 20) / level, PeakCeiling / PeakOf(frames));
    }

    private static float PeakOf(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        return Math.Max(peak.X, peak.Y);
    }

    private static short[] Quantise(ReadOnlySpan<Vector2> frames, float gain)
    {
        // Views each vector as its X and Y in turn, which is already the left and right order of
        // the output.
        var values = MemoryMarshal.Cast<Vector2, float>(frames);
        var samples = new short[values.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(values[i] * gain * short.MaxValue);
        return samples;
    }

    /// <summary>A rendered note at its place in the clip, with its left and right gain.</summary>
    private readonly record struct Strike(float[] Samples, int Start, Vector2 Gain)
    {
        public void AddTo(Span<Vector2> frames)
        {
            var (samples, gain) = (Samples, Gain);
            var target = frames.Slice(Start, samples.Length);
            for (var i = 0; i < samples.Length; i++)
                target[i] += gain * samples[i];
        }
    }
}
