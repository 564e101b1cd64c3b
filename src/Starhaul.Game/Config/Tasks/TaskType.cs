/*
 * Decides how TaskConfig reads its two parameters and which goal sentence it writes; none is also
 * the fallback for an unknown name in a combined goal.
 */
namespace Starhaul.Game.Config;

/// <summary>The kind of goal that a task sets.</summary>
public enum TaskType
{
    none,
    bringOutTargetItem,
    bringOutTargetItemTypeItem,
    researchTargetTechnology,
    integratingTargetQualityGeneIntoTargetProfessionHero,
    integratingTargetTypeGeneIntoTargetProfessionHero,
    enterTargetPlanetLevelPlanet,
    defeatTargetGuardian,
    defeatPlayerWithTargetEquipment,
    levelUpTargetFacilityToTargetLevel,
    combinedTask,
    defeatGuardianOnTargetPlanetLevelPlanet,
}
