/*
 * Draws an overlay for the main skill that a ship is running. Update copies the running skill into
 * shown and asks for a redraw, and Draw picks the healing rings or the reticle from it. The node
 * must fill the same parent that the ship views are centred in, since their positions are added to
 * its own centre.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>Marks a ship's main skill for as long as it acts: healing rings round the ship, or a reticle on its target.</summary>
internal sealed class SkillAura(WarShip ship, Node self, Node target) : Node
{
    /// <summary>
    /// Lengths are written at 128 units to a field unit, and Zoom brings them to the canvas.
    /// </summary>
    private static readonly float Radius = 190 * FieldSpace.Zoom;
    private static readonly float Tick = 55 * FieldSpace.Zoom;

    private MainSkillType? shown;

    protected override void Update()
    {
        var running = ship.IsOnField ? ship.Skills.Running : null;
        // Shown still holds the last frame's skill here. Testing it as well gives one more redraw
        // after the skill ends, which wipes the mark.
        if (running is not null || shown is not null)
            Invalidate();
        shown = running;
    }

    protected override void Draw(Painter painter)
    {
        var centre = LocalRect.Center;
        // The wrap does not show, because 60 seconds hold whole cycles of both motions: 90 ring
        // pulses and 20 turns of the reticle.
        var seconds = (float)(Time.Elapsed % 60);
        if (shown == MainSkillType.regeneration)
            DrawHealing(painter, centre + self.Position, seconds);
        else if (shown == MainSkillType.tracking && !ship.Enemy.Property.isInvisible)
            DrawReticle(painter, centre + target.Position, seconds, ship.IsOwn ? Theme.Amber : Theme.Danger);
    }

    private static void DrawHealing(Painter painter, Vector2 centre, float seconds)
    {
        painter.FillCircle(centre, Radius, Theme.Health.WithAlpha(0.14f));
        for (var ring = 0; ring < 3; ring++)
        {
            // The rings run a third of a cycle apart. Each shrinks from 1.5 to 0.8 of the radius
            // and starts at alpha 0, so it does not pop in.
            var progress = (seconds * 1.5f + ring / 3f) % 1;
            painter.StrokeCircle(centre, Radius * (1.5f - 0.7f * progress), Theme.Health.WithAlpha(progress), 10);
        }
    }

    private static void DrawReticle(Painter painter, Vector2 centre, float seconds, Color color)
    {
        var reach = Radius * 1.25f;
        var oval = new Rect(centre - new Vector2(reach), new Vector2(2 * reach));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            painter.DrawArc(oval, quarter * 90 + seconds * 120, 55, color, 12);
            // The ticks reach 237.5 + 44 = 281.5 drawn units, about 2.2 field units, which stays
            // within FieldSpace.ShipReach. Lengthening them may need a larger reach there.
            var direction = Heading.ToDirection(quarter * 90);
            painter.DrawLine(centre + direction * (reach - Tick), centre + direction * (reach + Tick * 0.8f), color, 10);
        }
    }
}
