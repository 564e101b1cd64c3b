namespace Starhaul.Game.Config;

/// <summary>What an enemy means to do when the ships meet.</summary>
public enum EncounterIntention
{
    battle,
    runAway,
}
