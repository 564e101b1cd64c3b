using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Finds the place on a screen where something that floats over it is least in the way.</summary>
public static class ClearSpot
{
    private const float Step = 20;
    private const float Clearance = 8;

    /// <summary>The way that is worth going to uncover one whole control.</summary>
    private const float DetourPerControl = 8000;

    /// <summary>
    /// How far to move the area up or down to cover the least of the screen's controls, bars and texts, and of the other
    /// places given. What lies within <paramref name="floating"/> is the area's own.
    /// </summary>
    public static float FindShift(Rect area, Node screen, Node floating, IEnumerable<Rect> alsoAvoid)
    {
        var controls = screen.VisibleTree()
            .Where(node => node is IClickable or IDropTarget or Bar or Label && !node.IsWithin(floating))
            .Select(node => node.VisibleBounds())
            .Concat(alsoAvoid)
            .Where(bounds => !bounds.IsEmpty)
            .ToList();
        var stepsUp = (int)(Math.Max(0, area.Y) / Step);
        var stepsDown = (int)(Math.Max(0, GameRoot.CanvasSize.Y - area.Bottom) / Step);
        return Enumerable.Range(-stepsUp, stepsUp + stepsDown + 1).Select(steps => steps * Step).MinBy(shift =>
        {
            var moved = (area with { Y = area.Y + shift }).Shrink(-Clearance);
            var covered = controls.Sum(control => AreaOf(control.Intersect(moved)) / AreaOf(control));
            return Math.Abs(shift) + DetourPerControl * covered;
        });
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
