namespace Starhaul.Game.PlayerState;

/// <summary>The things that a player is granted only once.</summary>
public sealed class SpecialData
{
    public bool isGotBoatManPacket;
}
