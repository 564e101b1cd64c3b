namespace Starhaul.Game.Config;

/// <summary>The outcome of one gene remould.</summary>
public sealed class GeneRemouldData
{
    public GeneRemouldType geneRemouldType;
    public GeneType newGeneType;
}
