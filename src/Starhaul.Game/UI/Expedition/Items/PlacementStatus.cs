using System.ComponentModel;

namespace Starhaul.Game.UI.Expedition;

/// <summary>What the border of a slot says: whether it is filled, or whether it takes what is being dragged.</summary>
public enum PlacementStatus
{
    [Description("未放置")] notPlaced,
    [Description("放置中")] placing,
    [Description("不可放置")] unplaceable,
    [Description("可放置")] placeable,
}
