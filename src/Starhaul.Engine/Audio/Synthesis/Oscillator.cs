namespace Starhaul.Engine;

/// <summary>Runs through one wave, a sample at a time. Its phase is counted in turns.</summary>
internal struct Oscillator(Wave wave, float phase, uint noiseSeed)
{
    public float Next(float turnsPerSample, float phaseShift)
    {
        var at = Wrap(phase + phaseShift);
        phase = Wrap(phase + turnsPerSample);
        return wave switch
        {
            Wave.Sine => MathF.Sin(at * MathF.Tau),
            Wave.Triangle => 4 * Math.Abs(at - 0.5f) - 1,
            Wave.Saw => Saw(at, turnsPerSample),
            Wave.Square => Saw(at, turnsPerSample) - Saw(Wrap(at + 0.5f), turnsPerSample),
            _ => Noise(),
        };
    }

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    // The jump is rounded over the samples on either side; a sharp one would fold back as inharmonic whistling.
    private static float Saw(float at, float step)
    {
        var after = Math.Max(0, 1 - at / step);
        var before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    // A generator of its own: a clip is the same on every run, and draws nothing from the game's chance.
    private float Noise()
    {
        noiseSeed ^= noiseSeed << 13;
        noiseSeed ^= noiseSeed >> 17;
        noiseSeed ^= noiseSeed << 5;
        return (float)(int)noiseSeed / int.MaxValue;
    }
}
