namespace Starhaul.Game.UI.Framework;

/// <summary>
/// How the tutorial's pointer stands at a control: where the ring's centre lies, how large the ring is, and how the hand is
/// turned about its fingertip. The hand's picture points up and a little to the left; turned or mirrored, it points from
/// above near the bottom edge, from the side near the others, and from wherever it covers least of what the player reads.
/// </summary>
public readonly record struct PointerPose(Vector2 Tap, float Turn, bool IsMirrored, float RingSize)
{
    /// <summary>How much larger than its size the ring grows as it pulses.</summary>
    public const float RingGrowth = 1.15f;

    private const float SmallestRing = 110;
    private const float LargestRing = 180;

    /// <summary>How far in from the control's edges the ring's centre may lie.</summary>
    private const float TapInset = 24;

    private const int TapColumns = 17;
    private const int TapRows = 9;

    // What covering one such thing costs: half for touching it at all, half more as its whole is covered. Against these,
    // the pull towards the control's middle.
    private const float OwnCaptionCost = 10_000;
    private const float MarkCost = 1_000;
    private const float ControlCost = 100;
    private const float OffCentreCost = 200;
    private const float OffCanvasCost = 1e9f;

    /// <summary>Where the fingertip rests from the ring's centre, as the picture stands.</summary>
    private static readonly Vector2 TipFromTap = new(10, 10);

    /// <summary>How far the hand draws back from the ring as it pulses, as the picture stands.</summary>
    private static readonly Vector2 PulseReach = new(12, 24);

    /// <summary>Quarter turns and mirroring, which cost nothing to draw. The picture as drawn comes first, and wins a tie.</summary>
    private static readonly (float Turn, bool IsMirrored)[] Stances =
        [(0, false), (0, true), (180, true), (180, false), (90, false), (270, true), (270, false), (90, true)];

    /// <summary>The scale that goes with <see cref="IsMirrored"/>, about the fingertip, before the turn.</summary>
    public Vector2 Scale => new(IsMirrored ? -1 : 1, 1);

    /// <summary>Where the ring lies at its largest.</summary>
    public Rect RingReach => new(Tap - new Vector2(RingSize * RingGrowth / 2), new Vector2(RingSize * RingGrowth));

    /// <summary>Where the hand lies anywhere in its pulse.</summary>
    public Rect HandReach
    {
        get
        {
            var (rest, drawnBack) = (HandAt(FingertipAt(0)), HandAt(FingertipAt(1)));
            return Span(Vector2.Min(rest.Position, drawnBack.Position), Vector2.Max(rest.Position + rest.Size, drawnBack.Position + drawnBack.Size));
        }
    }

    private Matrix3x2 Stance => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn));

    /// <summary>Where the fingertip lies at a moment of the pulse, from 0 at rest to 1 drawn back.</summary>
    public Vector2 FingertipAt(float pulse) => Tap + Vector2.TransformNormal(TipFromTap + PulseReach * pulse, Stance);

    /// <summary>
    /// The pose that keeps the ring and the hand on the canvas and off the control's own captions, and covers as little as
    /// it can of the other texts and symbols (<paramref name="marks"/>) and of the other controls that show.
    /// </summary>
    public static PointerPose Choose(Rect control, IReadOnlyList<Rect> captions, IReadOnlyList<Rect> marks, IReadOnlyList<Rect> controls, Rect canvas)
    {
        var ringSize = Math.Clamp(0.8f * Math.Min(control.Width, control.Height), SmallestRing, LargestRing);
        var inset = Vector2.Min(new Vector2(TapInset), control.Size / 2);
        var span = control.Size - 2 * inset;
        var halfDiagonal = Math.Max(1, control.Size.Length() / 2);
        var best = (pose: default(PointerPose), cost: float.PositiveInfinity);
        for (var row = 0; row < TapRows; row++)
        {
            for (var column = 0; column < TapColumns; column++)
            {
                var tap = control.Position + inset + span * new Vector2((float)column / (TapColumns - 1), (float)row / (TapRows - 1));
                foreach (var (turn, isMirrored) in Stances)
                {
                    var pose = new PointerPose(tap, turn, isMirrored, ringSize);
                    var (ring, hand) = (pose.RingReach, pose.HandReach);
                    var cost = (Holds(canvas, ring) && Holds(canvas, hand) ? 0 : OffCanvasCost + OffArea(ring) + OffArea(hand))
                        + OwnCaptionCost * Covered(captions, ring, hand)
                        + MarkCost * Covered(marks, ring, hand)
                        + ControlCost * Covered(controls, ring, hand)
                        + OffCentreCost * Vector2.Distance(tap, control.Center) / halfDiagonal;
                    if (cost < best.cost)
                        best = (pose, cost);
                }
            }
        }

        return best.pose;

        float OffArea(Rect rect) => AreaOf(rect) - AreaOf(rect.Intersect(canvas));
    }

    /// <summary>The hand's picture, turned about its fingertip.</summary>
    private Rect HandAt(Vector2 fingertip) => Span(
        fingertip - Vector2.TransformNormal(DragEffect.Fingertip * DragEffect.HandSize, Stance),
        fingertip + Vector2.TransformNormal((Vector2.One - DragEffect.Fingertip) * DragEffect.HandSize, Stance));

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static float Covered(IReadOnlyList<Rect> things, Rect ring, Rect hand)
    {
        var covered = 0f;
        foreach (var thing in things)
        {
            var share = (AreaOf(thing.Intersect(ring)) + AreaOf(thing.Intersect(hand))) / Math.Max(1, AreaOf(thing));
            if (share > 0.001f)
                covered += 0.5f + 0.5f * Math.Min(1, share);
        }

        return covered;
    }

    /// <summary>The upright rectangle with these two opposite corners.</summary>
    private static Rect Span(Vector2 corner, Vector2 other) => new(Vector2.Min(corner, other), Vector2.Abs(other - corner));

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
