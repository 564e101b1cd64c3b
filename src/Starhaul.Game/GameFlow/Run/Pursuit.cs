using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>The race against the current enemy, which decides both an escape and a chase. A tie goes to the enemy.</summary>
public static class Pursuit
{
    /// <summary>Above this planet level there is no time to throw cargo overboard.</summary>
    public const int MaxDropCargoPlanetLevel = 16;

    public static bool IsFaster => Outruns(Game.GetOwnLoadType());

    public static bool IsDropCargoAllowed => GameManager.Instance.planetLevel <= MaxDropCargoPlanetLevel;

    /// <summary>Whether throwing cargo overboard is allowed here, and could win the race.</summary>
    public static bool CanDropCargo => IsDropCargoAllowed && Outruns(LoadType.underloading);

    /// <summary>The most that the ship may carry to win; null when it wins at any weight.</summary>
    public static float? WeightLimit
    {
        get
        {
            var stats = Game.ownWarShipPropertyData;
            return !Outruns(LoadType.fullLoad) ? stats.loadCapability
                : !Outruns(LoadType.overload) ? stats.loadCapability * stats.maxLoadCapabilityMultiplier
                : null;
        }
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static bool Outruns(LoadType load) => Game.GetOwnSpeedByLoadType(load) > Game.GetEnemyRealSpeed();
}
