namespace Starhaul.Game.UI.Framework;

/// <summary>A fixed number of slots, handed out lowest first.</summary>
public sealed class PitSite(int size)
{
    private readonly bool[] pits = new bool[size];

    /// <summary>Takes the lowest free slot; -1 when all are taken.</summary>
    public int OccupyAvailablePit()
    {
        var index = Array.IndexOf(pits, false);
        if (index >= 0)
            pits[index] = true;
        return index;
    }

    public void ReleasePit(int pitIndex)
    {
        if (pitIndex >= 0 && pitIndex < pits.Length)
            pits[pitIndex] = false;
    }
}
