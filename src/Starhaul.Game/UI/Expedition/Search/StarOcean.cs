namespace Starhaul.Game.UI.Expedition;

/// <summary>The stars that wheel about the planet. They are drawn one by one: turning a whole sky is far too dear.</summary>
public sealed class StarOcean(Vector2 center) : Node
{
    private const int Count = 260;
    private const int SparkEvery = 17;
    private const float InnerRadius = 900;
    private const float OuterRadius = 1850;
    private const float TwinkleSeconds = 2.6f;
    private const float TrailLength = 12;

    private static readonly Vector2 SparkSize = new(60);
    private static readonly Color StarColor = Color.Hex("#dfe9ff");
    private static readonly Vector2[] Stars = Scatter();

    private readonly Sprite? spark = Host.Resources.Sprite("Images/Planet/star");

    /// <summary>How far the sky has turned, clockwise.</summary>
    public float Degrees { get; set => Repaint(ref field, value); }

    /// <summary>Draws the stars out into trails, from -1 to 1 with the ship's way.</summary>
    public float Speed { get; set => Repaint(ref field, value); }

    protected override void Draw(Painter painter)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees));
        for (var i = 0; i < Stars.Length; i++)
        {
            var spoke = Vector2.Transform(Stars[i], turn);
            var place = center + spoke;
            if (!LocalRect.Contains(place))
                continue;

            var color = StarColor.WithAlpha(float.Lerp(0.35f, 0.95f, Ease.Wave(Time.Elapsed + i, TwinkleSeconds)));
            var size = 3 + i % 3;
            var trail = Vector2.Normalize(new(-spoke.Y, spoke.X)) * size * (1 + Speed * TrailLength);
            if (i % SparkEvery == 0)
                painter.DrawSprite(spark, new Rect(place - SparkSize / 2, SparkSize), Color.White with { A = color.A });
            else
                painter.DrawLine(place, place + trail, color, size);
        }
    }

    // Steps of the golden angle leave no clumps, and spend none of the game's random numbers.
    private static Vector2[] Scatter() =>
    [
        .. Enumerable.Range(0, Count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            return new Vector2(sin, cos) * float.Lerp(InnerRadius, OuterRadius, i * i * 0.7549f % 1);
        }),
    ];
}
