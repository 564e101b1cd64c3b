namespace Starhaul.Engine;

/// <summary>A jointed figure: a skeleton, dressed slot by slot, that loops one of its animations.</summary>
public sealed class Figure : Node
{
    private const float BlendSeconds = 0.1f;

    private readonly Skeleton skeleton;
    private readonly float zoom;
    private readonly string?[] attachments;
    private readonly Sprite?[] sprites;
    private readonly List<(int Slot, Sprite? Sprite, float From, float To)> swaps = [];
    private readonly Vector3[] pose;
    private readonly Vector3[] formerPose;
    private readonly Matrix3x2[] placements;
    private FigureAnimation? animation;
    private float blend = 1;

    /// <param name="skeleton">The kind of figure.</param>
    /// <param name="zoom">Its size against the skeleton's. The pictures are rasterised for it, so they stay sharp.</param>
    public Figure(Skeleton skeleton, float zoom = 1)
    {
        (this.skeleton, this.zoom) = (skeleton, zoom);
        this.Sized(skeleton.Size.X * zoom, skeleton.Size.Y * zoom);
        attachments = [.. skeleton.Slots.Select(slot => slot.Attachment)];
        sprites = [.. attachments.Select(skeleton.Attachment)];
        pose = new Vector3[skeleton.Bones.Count];
        formerPose = new Vector3[pose.Length];
        placements = new Matrix3x2[pose.Length];
    }

    public string? AnimationName { get; private set; }

    /// <summary>How far the loop has got, from 0 up to 1.</summary>
    public float Phase { get; set => Repaint(ref field, value - MathF.Floor(value)); }

    public float TimeScale { get; set; } = 1;

    public bool IsMirrored { get; set => Repaint(ref field, value); }

    /// <summary>Dresses a slot. Without a name, or with one that has no picture, the slot is empty.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var index = skeleton.SlotIndex(slot);
        attachments[index] = attachment;
        Repaint(ref sprites[index], skeleton.Attachment(attachment));
        FindSwaps();
    }

    /// <summary>Loops the animation from its start, easing into it from the present pose.</summary>
    public void Play(string name)
    {
        pose.CopyTo(formerPose, 0);
        blend = IsActive ? 0 : 1;
        (animation, AnimationName, Phase) = (skeleton.Animations[name], name, 0);
        FindSwaps();
    }

    protected override void Update()
    {
        if (animation is null)
            return;
        Phase += Time.DeltaTime * TimeScale / animation.Seconds;
        blend = Math.Min(1, blend + Time.DeltaTime / BlendSeconds);
    }

    protected internal override void Draw(Painter painter)
    {
        PlaceBones();
        for (var i = 0; i < attachments.Length; i++)
        {
            if (SpriteIn(i) is not { } sprite)
                continue;
            var slot = skeleton.Slots[i];
            var area = new Rect(new Vector2(slot.X, slot.Y) * zoom, sprite.Size * zoom);
            painter.DrawSprite(sprite, area, placements[skeleton.BoneOfSlot[i]]);
        }
    }

    private void FindSwaps()
    {
        swaps.Clear();
        foreach (var (slot, swap) in animation?.Swaps ?? [])
        {
            if (attachments[slot] is not null || !swap.Attachment.Contains('*'))
                swaps.Add((slot, skeleton.Attachment(swap.Attachment.Replace("*", attachments[slot])), swap.From, swap.To));
        }
    }

    private Sprite? SpriteIn(int slot)
    {
        foreach (var swap in swaps)
        {
            if (swap.Slot == slot && Phase >= swap.From && Phase < swap.To)
                return swap.Sprite;
        }

        return sprites[slot];
    }

    private void PlaceBones()
    {
        var facing = IsMirrored ? Matrix3x2.CreateScale(-1, 1, Size / 2) : Matrix3x2.Identity;
        for (var i = 0; i < pose.Length; i++)
        {
            var (bone, parent) = (skeleton.Bones[i], skeleton.ParentOfBone[i]);
            pose[i] = Vector3.Lerp(formerPose[i], animation?.PoseOf(i, Phase) ?? Vector3.Zero, blend);
            var own = Matrix3x2.CreateRotation(float.DegreesToRadians(pose[i].Z), new Vector2(bone.X, bone.Y) * zoom);
            own.Translation += pose[i].AsVector2() * zoom;
            placements[i] = own * (parent < 0 ? facing : placements[parent]);
        }
    }
}
