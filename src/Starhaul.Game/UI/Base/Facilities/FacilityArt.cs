using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Base;

/// <summary>The pictures of the facilities, which grow with every level.</summary>
public static class FacilityArt
{
    public static Sprite? Of(FacilityType facilityType, int level) => Host.Resources.Sprite(
        $"Images/Base/{facilityType}-{Math.Clamp(level, 1, FacilityData.GetFacilityLevelLimit(facilityType))}");
}
