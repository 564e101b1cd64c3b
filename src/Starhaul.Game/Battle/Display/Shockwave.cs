/*
 * Draws one expanding or closing ring per use. Play stores the look before Begin starts the clock,
 * Animate turns time into progress and opacity, and Draw works out the geometry from those two
 * fields.
 */
namespace Starhaul.Game.Battle;

/// <summary>A ring that swells or closes as it fades. A shattered one flies apart in shards.</summary>
internal sealed class Shockwave(ObjectPool<Shockwave> pool) : AnimEffectEndDestroy<Shockwave>(pool)
{
    private const float Duration = 0.55f;
    private const int Shards = 12;

    private (Color Color, float From, float To, bool IsShattered) look;
    private float progress;

    public void Play(Vector2 position, Color color, float fromRadius, float toRadius, bool isShattered = false)
    {
        look = (color, fromRadius, toRadius, isShattered);
        Begin(position);
    }

    protected override bool Animate(float seconds)
    {
        progress = Math.Min(seconds / Duration, 1);
        // Squaring keeps the ring strong early on: halfway through, alpha is still 0.75.
        Alpha = 1 - progress * progress;
        return progress < 1;
    }

    protected override void Draw(Painter painter)
    {
        var radius = float.Lerp(look.From, look.To, Ease.Out(progress));
        var thickness = float.Lerp(22, 4, progress);
        if (!look.IsShattered)
        {
            painter.StrokeCircle(Vector2.Zero, radius, look.Color, thickness);
            return;
        }

        for (var shard = 0; shard < Shards; shard++)
        {
            // Shards fall into three groups that end 0, 36 and 72 units beyond the ring, which
            // breaks up its outline.
            var reach = radius + shard % 3 * 36 * progress;
            var oval = new Rect(-reach, -reach, 2 * reach, 2 * reach);
            var color = shard % 2 == 0 ? look.Color : Color.White;
            // Shards start 30 degrees apart while their sweep falls from 24 to 6, so the gaps
            // widen from 6 to 24.
            painter.DrawArc(oval, shard * 360f / Shards, float.Lerp(24, 6, progress), color, thickness);
        }
    }
}
