namespace Starhaul.Game.UI.Expedition;

/// <summary>What the border of a slot says: whether it is filled, or whether it takes what is being dragged.</summary>
public enum PlacementStatus
{
    notPlaced,
    placing,
    unplaceable,
    placeable,
}
