using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Base;

/// <summary>The pictures of the facilities, which grow with every level.</summary>
public static class FacilityArt
{
    public static Sprite? Of(FacilityType facilityType, int level) => Host.Resources.Sprite(
        $"Images/Base/{facilityType}-{Math.Clamp(level, 1, FacilityData.GetFacilityLevelLimit(facilityType))}");

    /// <summary>The lit ring that a facility stands on when it is singled out.</summary>
    public static Sprite? Ring(Color color) => Host.Resources.Sprite("Images/Base/highlight")?.Dyed(color);
}
