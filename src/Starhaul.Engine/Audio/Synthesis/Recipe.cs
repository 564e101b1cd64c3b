namespace Starhaul.Engine;

/// <summary>How to make one clip. Times are in seconds; docs/sound.md explains the files.</summary>
public sealed class Recipe
{
    /// <summary>What the sound is meant to be, for whoever edits it.</summary>
    public string About = "";

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public float Loudness = -18;

    /// <summary>The length of a clip that loops; 0 for one that plays once.</summary>
    public float Loop;

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Reverb;

    /// <summary>How long the reverberation takes to die away.</summary>
    public float Room = 0.8f;

    public Layer[] Layers = [];
}

/// <summary>One line of a recipe's score, played with one tone.</summary>
public sealed class Layer
{
    /// <summary>The name of a shared tone, for a layer that has none of its own.</summary>
    public string Instrument = "";

    public Tone? Tone;
    public string[] Notes = [];
    public float At;
    public float Step = 0.1f;
    public int Repeat = 1;
    public float Gain = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan;

    /// <summary>The time between echoes, which bounce from side to side; 0 for none.</summary>
    public float Echo;
}
