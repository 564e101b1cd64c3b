namespace Starhaul.Engine;

/// <summary>
/// A jointed figure: a skeleton, dressed slot by slot, that loops one of its animations. Its many turned pictures are
/// dear to draw, so it is kept as one bitmap, and posed anew only once it has visibly moved.
/// </summary>
public sealed class Figure : Node
{
    private const float BlendSeconds = 0.1f;

    // In canvas units: about half a pixel in the usual window.
    private const float VisibleMove = 1.5f;

    // How far a jump or a raised arm may leave the skeleton's box, as a fraction of its height.
    private const float Overhang = 0.08f;

    private readonly Skeleton skeleton;
    private readonly float zoom;
    private readonly Outfit outfit;
    private readonly KeptDrawing drawing;
    private readonly Vector3[] pose;
    private readonly Vector3[] formerPose;
    private readonly Matrix3x2[] placements;
    private readonly Part[] shown;
    private FigureAnimation? animation;
    private float phase;
    private float blend = 1;
    private float sincePosed;
    private bool areSparesPrepared;

    /// <param name="skeleton">The kind of figure.</param>
    /// <param name="zoom">Its size against the skeleton's. The pictures are rasterised for it, so they stay sharp.</param>
    public Figure(Skeleton skeleton, float zoom = 1)
    {
        (this.skeleton, this.zoom) = (skeleton, zoom);
        this.Sized(skeleton.Size.X * zoom, skeleton.Size.Y * zoom);
        outfit = new Outfit(skeleton);
        drawing = new KeptDrawing(DrawParts);
        pose = new Vector3[skeleton.Bones.Count];
        formerPose = new Vector3[pose.Length];
        placements = new Matrix3x2[pose.Length];
        shown = new Part[skeleton.Slots.Count];
        Pose();
    }

    /// <summary>How far the loop has got, from 0 up to 1.</summary>
    public float Phase
    {
        get => phase;
        set
        {
            phase = value - MathF.Floor(value);
            Pose();
        }
    }

    public float TimeScale { get; set; } = 1;

    public bool IsMirrored
    {
        get;
        set
        {
            field = value;
            Pose();
        }
    }

    /// <summary>At most thirty poses a second; twenty for a small figure, of which there may be a crowd.</summary>
    private float SecondsBetweenPoses => zoom < 0.5f ? 0.045f : 0.03f;

    /// <summary>Dresses a slot. Without a name, or with one that has no picture, the slot is empty.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        outfit.Wear(skeleton.SlotIndex(slot), attachment);
        areSparesPrepared = false;
        Pose();
    }

    /// <summary>Loops the animation from its start, easing into it from the present pose.</summary>
    public void Play(string name)
    {
        pose.CopyTo(formerPose, 0);
        blend = IsActive ? 0 : 1;
        outfit.Follow(animation = skeleton.Animations[name]);
        Phase = 0;
    }

    protected override void Update()
    {
        if (animation is null)
            return;
        phase = (phase + Time.DeltaTime * TimeScale / animation.Seconds) % 1;
        blend = Math.Min(1, blend + Time.DeltaTime / BlendSeconds);
        sincePosed += Time.DeltaTime;
        if (sincePosed >= SecondsBetweenPoses)
            Pose();
    }

    protected override void OnDisable() => drawing.Dispose();

    protected internal override void Draw(Painter painter)
    {
        // Rasterised with the figure itself, so that its first blink or wave stalls no frame.
        if (!areSparesPrepared)
        {
            foreach (var spare in outfit.Spares)
                painter.Prepare(spare, spare.Size * zoom);
            areSparesPrepared = true;
        }

        painter.DrawKept(drawing, LocalRect.Shrink(-Overhang * Size.Y));
    }

    private void DrawParts(Painter painter)
    {
        foreach (var part in shown)
            painter.DrawSprite(part.Sprite, part.Area, part.Placement);
    }

    private void Pose()
    {
        sincePosed = 0;
        PlaceBones();
        var hasMoved = false;
        for (var i = 0; i < shown.Length && !hasMoved; i++)
            hasMoved = !PartIn(i).LooksLike(shown[i]);
        if (!hasMoved)
            return;

        for (var i = 0; i < shown.Length; i++)
            shown[i] = PartIn(i);
        drawing.IsStale = true;
        Invalidate();
    }

    private void PlaceBones()
    {
        var facing = IsMirrored ? Matrix3x2.CreateScale(-1, 1, skeleton.Size * zoom / 2) : Matrix3x2.Identity;
        for (var i = 0; i < pose.Length; i++)
        {
            var (bone, parent) = (skeleton.Bones[i], skeleton.ParentOfBone[i]);
            pose[i] = Vector3.Lerp(formerPose[i], animation?.PoseOf(i, phase) ?? Vector3.Zero, blend);
            var own = Matrix3x2.CreateRotation(float.DegreesToRadians(pose[i].Z), new Vector2(bone.X, bone.Y) * zoom);
            own.Translation += pose[i].AsVector2() * zoom;
            placements[i] = own * (parent < 0 ? facing : placements[parent]);
        }
    }

    private Part PartIn(int index)
    {
        var (slot, bone) = (skeleton.Slots[index], skeleton.BoneOfSlot[index]);
        return outfit.SpriteIn(index, phase) is { } sprite
            ? new Part(sprite, new Rect(new Vector2(slot.X, slot.Y) * zoom, sprite.Size * zoom), placements[bone])
            : default;
    }

    private readonly record struct Part(Sprite? Sprite, Rect Area, Matrix3x2 Placement)
    {
        public bool LooksLike(in Part other) =>
            Sprite == other.Sprite && IsNear(other, Area.Position) && IsNear(other, Area.Position + Area.Size);

        private bool IsNear(in Part other, Vector2 corner) =>
            Vector2.Distance(Vector2.Transform(corner, Placement), Vector2.Transform(corner, other.Placement)) < VisibleMove;
    }
}
