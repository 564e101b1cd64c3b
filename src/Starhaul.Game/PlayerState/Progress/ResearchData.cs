/*
 * Holds a level and a points counter for each technology in separate public fields, and lets the
 * rest of the class treat them as one table. Progress and SetProgress are the two switches that
 * turn a technology into its pair of fields; the getters, the setters and the copy constructor go
 * through them. Adding points reads a pair, compares it with the cost of leaving that level, and
 * writes the pair back.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Each technology's level, which is that of the best craftable piece, and its points towards the next.</summary>
public sealed class ResearchData
{
    /// <summary>
    /// No cost is listed for leaving this level, so it must stay one above the last paid row of
    /// GetTechnologyLevelUpNeedValue.
    /// </summary>
    private const int TopLevel = 6;

    public int kineticEnergyValue;
    /// <summary>
    /// Levels start at 1, and RecordCheck refuses a record that has a lower one or negative points.
    /// </summary>
    public int kineticEnergyLevel = 1;
    public int plasmaValue;
    public int plasmaLevel = 1;
    public int laserValue;
    public int laserLevel = 1;
    public int gravitationalValue;
    public int gravitationalLevel = 1;
    public int electromagneticValue;
    public int electromagneticLevel = 1;
    public int refractionValue;
    public int refractionLevel = 1;
    public int mainEngineValue;
    public int mainEngineLevel = 1;
    public int SubEngineValue;
    public int SubEngineLevel = 1;

    public ResearchData()
    {
    }

    /// <summary>
    /// Copies pair by pair; the values are plain integers, so later changes to one object leave the
    /// other alone.
    /// </summary>
    public ResearchData(ResearchData other)
    {
        foreach (var technology in Technologies)
        {
            SetProgress(technology, other.Progress(technology));
        }
    }

    /// <summary>The eight technologies, in order.</summary>
    public static IReadOnlyList<TechnologyType> Technologies { get; } = Enum.GetValues<TechnologyType>()[1..];

    public int GetTechnologyLevel(TechnologyType technologyType) => Progress(technologyType).Level;

    public int GetTechnologyValue(TechnologyType technologyType) => Progress(technologyType).Value;

    /// <summary>Sets a level outright, as a bought packet does; the points stay.</summary>
    public void SetTechnologyLevel(TechnologyType technologyType, int level) =>
        SetProgress(technologyType, (level, GetTechnologyValue(technologyType)));

    /// <summary>Adds points. They raise the technology by one level at most; the rest are kept for the next.</summary>
    public void AddResearchValue(TechnologyType technologyType, int value)
    {
        var (level, points) = Progress(technologyType);
        points += value;
        // At level 1 with 8 points, adding 25 gives 33; 10 are spent and level 2 starts with 23.
        // That already covers the 18 for level 3, but the step waits for the next call.
        var need = GetTechnologyLevelUpNeedValue(level);
        // The level test must stay beside the points test: at the top level the need is 0, which
        // any points would meet. Points added there simply pile up.
        SetProgress(technologyType, level < TopLevel && points >= need ? (level + 1, points - need) : (level, points));
    }

    public static int GetTechnologyLevelLimit(TechnologyType technologyType) =>
        Technologies.Contains(technologyType) ? TopLevel : 0;

    public static int GetTechnologyLevelUpNeedValue(int level) => level switch
    {
        1 => 10,
        2 => 18,
        3 => 36,
        4 => 100,
        5 => 360,
        _ => 0,
    };

    /// <summary>The points that one data item of that level gives.</summary>
    public static int GetDataParseValue(int dataLevel) => dataLevel switch
    {
        2 => 3,
        3 => 5,
        4 => 10,
        5 => 30,
        6 => 100,
        _ => 0,
    };

    /// <summary>
    /// A technology without an arm here reads as level 0, which RecordCheck rejects if Technologies
    /// lists it, so a new one needs an arm in both switches.
    /// </summary>
    private (int Level, int Value) Progress(TechnologyType technologyType) => technologyType switch
    {
        TechnologyType.kineticEnergy => (kineticEnergyLevel, kineticEnergyValue),
        TechnologyType.plasma => (plasmaLevel, plasmaValue),
        TechnologyType.laser => (laserLevel, laserValue),
        TechnologyType.gravitational => (gravitationalLevel, gravitationalValue),
        TechnologyType.electromagnetic => (electromagneticLevel, electromagneticValue),
        TechnologyType.refraction => (refractionLevel, refractionValue),
        TechnologyType.mainEngine => (mainEngineLevel, mainEngineValue),
        TechnologyType.SubEngine => (SubEngineLevel, SubEngineValue),
        _ => (0, 0),
    };

    /// <summary>
    /// Each arm assigns both fields at once, and the discard only makes the switch a valid
    /// statement. An unlisted technology changes nothing.
    /// </summary>
    private void SetProgress(TechnologyType technologyType, (int Level, int Value) progress) => _ = technologyType switch
    {
        TechnologyType.kineticEnergy => (kineticEnergyLevel, kineticEnergyValue) = progress,
        TechnologyType.plasma => (plasmaLevel, plasmaValue) = progress,
        TechnologyType.laser => (laserLevel, laserValue) = progress,
        TechnologyType.gravitational => (gravitationalLevel, gravitationalValue) = progress,
        TechnologyType.electromagnetic => (electromagneticLevel, electromagneticValue) = progress,
        TechnologyType.refraction => (refractionLevel, refractionValue) = progress,
        TechnologyType.mainEngine => (mainEngineLevel, mainEngineValue) = progress,
        TechnologyType.SubEngine => (SubEngineLevel, SubEngineValue) = progress,
        _ => progress,
    };
}
