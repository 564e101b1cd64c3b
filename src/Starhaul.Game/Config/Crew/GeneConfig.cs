namespace Starhaul.Game.Config;

/// <summary>What the crew screen tells the player about viruses.</summary>
public static class GeneConfig
{
    /// <summary>The advertised chance of a mutation. The remould rolls by a table of its own, never a worse one.</summary>
    public static float GetGeneVaryProbability(int virusLevel) => virusLevel switch
    {
        2 => 0.003f,
        3 => 0.008f,
        4 => 0.03f,
        5 => 0.07f,
        6 => 0.35f,
        _ => 0,
    };
}
