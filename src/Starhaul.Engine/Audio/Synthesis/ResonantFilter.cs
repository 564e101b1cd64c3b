/*
 * Filters one note: TuneFor sets the coefficient for a moment of the sweep, and Next then runs
 * samples through two integrators whose states carry over, so retuning between samples does not
 * restart the filter. TuneFor must come before the first Next, and each note needs its own
 * instance.
 */
namespace Starhaul.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class ResonantFilter(FilterSweep sweep)
{
    private const float HighestFrequency = 0.45f * Mixer.SampleRate;

    private readonly float damping = 1 / sweep.Resonance;
    private float warped;
    private float bandState;
    private float lowState;

    public void TuneFor(float time)
    {
        // Moves by equal ratios: from 200 to 800 Hz, halfway is 400.
        var frequency = sweep.From * MathF.Pow(sweep.To / sweep.From, Math.Min(time / sweep.Time, 1));
        // The cap keeps the tangent finite, since it shoots up towards half the sample rate.
        warped = MathF.Tan(MathF.PI * Math.Min(frequency, HighestFrequency) / Mixer.SampleRate);
    }

    public float Next(float input)
    {
        var high = (input - (damping + warped) * bandState - lowState) / (1 + warped * (warped + damping));
        var band = warped * high + bandState;
        var low = warped * band + lowState;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return sweep.Kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => high,
        };
    }
}
