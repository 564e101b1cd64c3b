namespace Starhaul.Engine;

public enum Wave { Sine, Triangle, Saw, Square, Noise }

public enum FilterKind { Low, Band, High }

/// <summary>The timbre of a note: a wave, how its loudness and pitch move, and what colours it.</summary>
public sealed class Tone
{
    public Wave Wave;
    public float Attack = 0.004f;

    /// <summary>The time that the loudness takes to fall from its peak to the sustain level.</summary>
    public float Decay = 0.3f;

    /// <summary>The level kept while the note is held. At 0 the note is struck: it rings out, however long it is held.</summary>
    public float Sustain;

    public float Release = 0.02f;

    /// <summary>Cents by which two further oscillators lie above and below the note, which thickens it.</summary>
    public float Detune;

    /// <summary>Saturation, which adds grit; 0 for none.</summary>
    public float Drive;

    public Glide? Glide;
    public Overtone? Overtone;
    public FilterSweep? Filter;

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato;

    /// <summary>Its depth is the share of the loudness that comes and goes.</summary>
    public Wobble? Tremolo;
}

/// <summary>A slide of the pitch away from the written note.</summary>
public sealed record Glide(float Semitones, float Time);

/// <summary>Phase modulation at a ratio of the note's frequency: whole ratios sound like reeds, others like metal.</summary>
public sealed record Overtone(float Ratio, float Depth, float Decay);

/// <summary>A filter whose frequency moves between two values in hertz.</summary>
public sealed record FilterSweep(FilterKind Kind, float From, float To, float Time, float Resonance = 0.7f);

/// <summary>A regular swing, at a rate in hertz.</summary>
public sealed record Wobble(float Rate, float Depth);
