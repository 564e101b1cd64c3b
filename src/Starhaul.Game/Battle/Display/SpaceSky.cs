namespace Starhaul.Game.Battle;

/// <summary>
/// A sky with dust streaking by, which scrolls while <see cref="BattleManager.isRollMap"/> is set and it can be seen: faded
/// out over the base, it costs no frames.
/// </summary>
public sealed class SpaceSky : Node
{
    private static readonly float Speed = 2 * FieldSpace.Unit;
    private const int Streaks = 22;

    // Multiples of an irrational number scatter evenly without ever looking regular.
    private const double ScatterX = 0.7548776662;
    private const double ScatterY = 0.5698402910;

    private readonly Sprite? tile = Host.Resources.Sprite("Images/Backdrop/battle");
    private double travelled;

    public SpaceSky() => this.Fill();

    protected override void Update()
    {
        if (!BattleManager.Instance.isRollMap || Alpha <= 0)
            return;
        travelled += Speed * Time.DeltaTime;
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        var seam = (float)(travelled % Size.Y);

        // The upper copy reaches a little under the lower one, so that rounding to pixels opens no gap.
        painter.DrawSprite(tile, LocalRect with { Y = seam - Size.Y + 4 });
        painter.DrawSprite(tile, LocalRect with { Y = seam });
        for (var i = 0; i < Streaks; i++)
        {
            var nearness = 2 + i % 4;
            var length = 22 * nearness;
            var x = (float)(i * ScatterX % 1) * Size.X;
            var y = (float)((i * ScatterY * Size.Y + travelled * nearness) % (Size.Y + length));
            painter.FillRect(new Rect(x, y - length, 3, length), Color.White.WithAlpha(0.045f * nearness));
        }
    }
}
