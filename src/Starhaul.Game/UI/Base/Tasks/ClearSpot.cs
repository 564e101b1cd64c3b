using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Finds the nearest place on a screen where something that floats over it is in nobody's way.</summary>
public static class ClearSpot
{
    private const float Step = 20;
    private const float Clearance = 8;

    /// <summary>
    /// How little to move the area up or down so that it covers none of the screen's controls, bars, texts, grids and
    /// banners, nor the other places given; null when no place above or below is clear. What lies within
    /// <paramref name="floating"/> is the area's own.
    /// </summary>
    public static float? FindShift(Rect area, Node screen, Node floating, IEnumerable<Rect> alsoAvoid)
    {
        var taken = screen.VisibleTree()
            .Where(node => !node.IsWithin(floating))
            .Select(TakenBounds)
            .Concat(alsoAvoid)
            .Where(bounds => !bounds.IsEmpty)
            .ToList();
        var stepsUp = (int)(Math.Max(0, area.Y) / Step);
        var stepsDown = (int)(Math.Max(0, GameRoot.CanvasSize.Y - area.Bottom) / Step);
        return Enumerable.Range(-stepsUp, stepsUp + stepsDown + 1)
            .Select(steps => steps * Step)
            .OrderBy(Math.Abs)
            .Where(shift =>
            {
                var moved = (area with { Y = area.Y + shift }).Shrink(-Clearance);
                return !taken.Any(bounds => bounds.Overlaps(moved));
            })
            .Select(shift => (float?)shift)
            .FirstOrDefault();
    }

    /// <summary>What of a node may not be covered. A grid keeps clear the room where its cells may come to show.</summary>
    private static Rect TakenBounds(Node node) => node switch
    {
        ItemEntityGridUI grid => grid.RoomBounds,
        IClickable or IDropTarget or Bar or Label or Banner => node.VisibleBounds(),
        _ => default,
    };
}
