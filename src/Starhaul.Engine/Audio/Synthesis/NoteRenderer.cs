/*
 * Renders a note block by block: pitch, loudness slope, modulation depth and filter tuning are set
 * at the head of a block, then the oscillators run sample by sample. Their sum goes through the
 * filter and the saturation before the loudness is applied. The oscillators and the filter carry
 * state from sample to sample, but they live for one call, so equal arguments give equal samples.
 */
namespace Starhaul.Engine;

/// <summary>Turns one note of a tone into mono samples, which begin and end in silence.</summary>
internal static class NoteRenderer
{
    // Pitch, filter and loudness move slowly, so they are worked out once for this many samples.
    private const int Block = 16;
    private const float SampleTime = 1f / Mixer.SampleRate;

    public static float[] Render(Tone tone, float frequency, float held)
    {
        // A struck tone ignores held, and its release fade falls inside attack plus decay instead
        // of after it.
        var length = tone.Sustain > 0 ? held + tone.Release : tone.Attack + tone.Decay;
        // Rounds up to whole blocks: 0.1 s is 4410 samples, which become 276 blocks or 4416
        // samples. The last block thus ends past length, where LevelAt gives 0.
        var samples = new float[((int)(length * Mixer.SampleRate) / Block + 1) * Block];
        // An odd seed stays odd when multiplied by 3 or 5, so none is 0, a value the noise
        // generator could never leave.
        var noiseSeed = (BitConverter.SingleToUInt32Bits(frequency) * 7919) | 1;
        var centre = new Oscillator(tone.Wave, 0, noiseSeed);
        var above = new Oscillator(tone.Wave, 0.3f, noiseSeed * 3);
        var below = new Oscillator(tone.Wave, 0.6f, noiseSeed * 5);
        var modulator = new Oscillator(Wave.Sine, 0, noiseSeed);
        var filter = tone.Filter is null ? null : new ResonantFilter(tone.Filter);
        var spread = MathF.Pow(2, tone.Detune / 1200);
        var level = 0f;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = start * SampleTime;
            var step = frequency * MathF.Pow(2, BendAt(tone, time) / 12) * SampleTime;
            // Aims at the level due at the block's end, so the loudness ramps in a line rather
            // than jumping every 16 samples.
            var levelStep = (LevelAt(tone, time + Block * SampleTime, length) - level) / Block;
            // Dividing by Tau turns radians into turns, the unit of the oscillators' phase.
            var depth = tone.Overtone is { } overtone ? overtone.Depth * Fall(time, overtone.Decay) / MathF.Tau : 0;
            filter?.TuneFor(time);

            foreach (ref var sample in samples.AsSpan(start, Block))
            {
                var shift = tone.Overtone is null ? 0 : depth * modulator.Next(step * tone.Overtone.Ratio, 0);
                var value = centre.Next(step, shift);
                if (tone.Detune != 0)
                    value = 0.6f * value + 0.35f * (above.Next(step * spread, shift) + below.Next(step / spread, shift));
                value = filter?.Next(value) ?? value;
                sample = level * (tone.Drive > 0 ? MathF.Tanh(value * tone.Drive) : value);
                level += levelStep;
            }
        }

        return samples;
    }

    private static float BendAt(Tone tone, float time)
    {
        // The glide starts fast and eases in: halfway through its time, a slide of 12 semitones
        // has covered 9.
        var glide = tone.Glide is { } slide ? slide.Semitones * (1 - MathF.Pow(1 - Math.Min(time / slide.Time, 1), 2)) : 0;
        return glide + (tone.Vibrato is { } vibrato ? vibrato.Depth * MathF.Sin(time * vibrato.Rate * MathF.Tau) : 0);
    }

    private static float LevelAt(Tone tone, float time, float length)
    {
        var body = float.Lerp(tone.Sustain, 1, Fall(Math.Max(0, time - tone.Attack), tone.Decay));
        var dip = tone.Tremolo is { } tremolo ? tremolo.Depth * (1 - MathF.Cos(time * tremolo.Rate * MathF.Tau)) / 2 : 0;
        return Rise(time / tone.Attack) * body * (1 - dip) * Rise((length - time) / tone.Release);
    }

    /// <summary>Falls from 1 to a hundredth over a duration.</summary>
    private static float Fall(float time, float duration) => MathF.Pow(0.01f, time / duration);

    /// <summary>Rises from 0 to 1 with no corner at either end.</summary>
    private static float Rise(float progress) => MathF.Pow(MathF.Sin(Math.Clamp(progress, 0, 1) * MathF.PI / 2), 2);
}
