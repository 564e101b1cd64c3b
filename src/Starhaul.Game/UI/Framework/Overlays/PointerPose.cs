namespace Starhaul.Game.UI.Framework;

/// <summary>
/// How the tutorial's pointer stands at a control: where the ring's centre lies, how large the ring is, and how the hand is
/// turned about its fingertip. The hand's picture points up and a little to the left; turned or mirrored, it points from
/// above near the bottom edge, from the side near the others, and from wherever it covers no text, or the least of them.
/// </summary>
public readonly record struct PointerPose(Vector2 Tap, float Turn, bool IsMirrored, float RingSize)
{
    /// <summary>How much larger than its size the ring grows as it pulses.</summary>
    public const float RingGrowth = 1.15f;

    private const float SmallestRing = 110;
    private const float LargestRing = 180;

    /// <summary>How far in from the control's edges the ring's centre lies, as a rule.</summary>
    private const float TapInset = 24;

    /// <summary>
    /// How far in it may lie when nothing else keeps the hand off the texts: the fingertip, a little further out, still
    /// rests on the control.
    /// </summary>
    private const float EdgeTapInset = 12;

    private const int TapColumns = 17;
    private const int TapRows = 9;

    // What covering one such thing costs: half for touching it at all, half more as its whole is covered. Against these,
    // the pull towards the control's middle. The ring is see-through, so it may lie over texts around the control, though
    // not over its caption; the hand is not, so it keeps off every text.
    private const float ReadCost = 10_000;
    private const float MarkCost = 1_000;
    private const float ControlCost = 100;
    private const float OffCentreCost = 200;
    private const float EdgeTapCost = 2_000;
    private const float OffCanvasCost = 1e9f;

    /// <summary>
    /// Where the hand's picture is drawn within its square, as it stands; through the clear margin around it, what lies
    /// under the square reads.
    /// </summary>
    public static readonly Rect HandInk = new(47, 17, 165, 182);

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

    /// <summary>Where the hand is drawn anywhere in its pulse.</summary>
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
    /// The pose that keeps the ring and the hand on the canvas and off the control's own captions, keeps the hand off the
    /// other <paramref name="texts"/>, and covers as little as it can of symbols (<paramref name="marks"/>), of the texts
    /// under the ring and of the other controls that show. Where no pose is clear of every text, it covers the least of them.
    /// </summary>
    public static PointerPose Choose(
        Rect control, IReadOnlyList<Rect> captions, IReadOnlyList<Rect> texts, IReadOnlyList<Rect> marks, IReadOnlyList<Rect> controls, Rect canvas)
    {
        var ringSize = Math.Clamp(0.8f * Math.Min(control.Width, control.Height), SmallestRing, LargestRing);
        var halfDiagonal = Math.Max(1, control.Size.Length() / 2);
        var best = (pose: default(PointerPose), cost: float.PositiveInfinity);

        // The places a rule from the edges, and beyond them, at either end, one close to each edge.
        for (var row = -1; row <= TapRows; row++)
        {
            for (var column = -1; column <= TapColumns; column++)
            {
                var tap = new Vector2(Along(control.X, control.Width, column, TapColumns), Along(control.Y, control.Height, row, TapRows));
                var isByEdge = row < 0 || row == TapRows || column < 0 || column == TapColumns;
                foreach (var (turn, isMirrored) in Stances)
                {
                    var pose = new PointerPose(tap, turn, isMirrored, ringSize);
                    var (ring, hand) = (pose.RingReach, pose.HandReach);
                    var cost = (Holds(canvas, ring) && Holds(canvas, hand) ? 0 : OffCanvasCost + OffArea(ring) + OffArea(hand))
                        + (isByEdge ? EdgeTapCost : 0)
                        + ReadCost * (Covered(captions, ring, hand) + Covered(texts, hand))
                        + MarkCost * (Covered(texts, ring) + Covered(marks, ring, hand))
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

    /// <summary>
    /// The tap's place along one side of the control: the <paramref name="index"/>th of <paramref name="count"/> spread from
    /// end to end a rule in from them, or close to the near end for -1 and to the far end for <paramref name="count"/>.
    /// </summary>
    private static float Along(float start, float length, int index, int count)
    {
        var (inset, edgeInset) = (Math.Min(TapInset, length / 2), Math.Min(EdgeTapInset, length / 2));
        return index < 0 ? start + edgeInset
            : index == count ? start + length - edgeInset
            : start + inset + (length - 2 * inset) * index / (count - 1);
    }

    /// <summary>Where the hand's picture is drawn, turned about its fingertip.</summary>
    private Rect HandAt(Vector2 fingertip)
    {
        var tip = DragEffect.Fingertip * DragEffect.HandSize;
        return Span(
            fingertip + Vector2.TransformNormal(HandInk.Position - tip, Stance),
            fingertip + Vector2.TransformNormal(HandInk.Position + HandInk.Size - tip, Stance));
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static float Covered(IReadOnlyList<Rect> things, params ReadOnlySpan<Rect> covers)
    {
        var covered = 0f;
        foreach (var thing in things)
        {
            var area = 0f;
            foreach (var cover in covers)
                area += AreaOf(thing.Intersect(cover));
            var share = area / Math.Max(1, AreaOf(thing));
            if (share > 0.001f)
                covered += 0.5f + 0.5f * Math.Min(1, share);
        }

        return covered;
    }

    /// <summary>The upright rectangle with these two opposite corners.</summary>
    private static Rect Span(Vector2 corner, Vector2 other) => new(Vector2.Min(corner, other), Vector2.Abs(other - corner));

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
