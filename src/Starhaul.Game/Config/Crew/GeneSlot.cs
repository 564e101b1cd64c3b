namespace Starhaul.Game.Config;

/// <summary>A place for one gene in a crew member; empty while its type is none.</summary>
public sealed class GeneSlot
{
    public GeneType geneType;
    public int level;

    public GeneSlot()
    {
    }

    public GeneSlot(GeneSlot other) => (geneType, level) = (other.geneType, other.level);
}
