namespace Starhaul.Game.GameFlow;

/// <summary>How the ship came to face its enemy.</summary>
public enum EncounterType
{
    enemyInvade,
    guardian,
    ownInvade,
}
