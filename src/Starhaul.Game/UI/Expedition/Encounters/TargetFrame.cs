/*
 * Draws four brackets that slide inwards and fade in each time the node is enabled. OnEnable
 * starts a routine that drives Locked towards 1, and Locked repaints the node, so Draw works out
 * everything from that one value.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Four corner brackets that close in on whatever the frame holds, as a sensor locks on.</summary>
public sealed class TargetFrame : Node
{
    private const float LockSeconds = 0.35f;
    private const float OpenSpread = 170;
    private const float ArmLength = 110;
    private const float Thickness = 9;

    private static readonly Vector2[] Corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];

    private float Locked { get; set => Repaint(ref field, value); }

    protected override void OnEnable() => StartRoutine(LockOn());

    protected override void Draw(Painter painter)
    {
        var color = Theme.Danger.WithAlpha(0.85f * Locked);
        foreach (var corner in Corners)
        {
            // Points from a corner into the frame: a corner at (1, 0) gives (-1, 1).
            var inwards = Vector2.One - 2 * corner;
            // At Locked 0 the bracket stands 170 outside the corner on both axes, at 0.5 it is 85
            // out, and at 1 it sits on the corner.
            var point = corner * Size - inwards * OpenSpread * (1 - Locked);
            painter.DrawLine(point, point + inwards * Vector2.UnitX * ArmLength, color, Thickness);
            painter.DrawLine(point, point + inwards * Vector2.UnitY * ArmLength, color, Thickness);
        }
    }

    private IEnumerator<Wait> LockOn()
    {
        yield return Wait.Tween(LockSeconds, progress => Locked = Ease.Out(progress));
    }
}
