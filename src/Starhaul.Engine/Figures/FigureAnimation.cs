namespace Starhaul.Engine;

/// <summary>One loop of a figure: how each bone moves, and which slots show another picture for a while.</summary>
public sealed class FigureAnimation
{
    private readonly Motion?[] motions;

    internal FigureAnimation(Skeleton skeleton, Definition definition)
    {
        Seconds = definition.Seconds;
        motions = new Motion?[skeleton.Bones.Count];
        foreach (var (bone, motion) in definition.Bones)
            motions[skeleton.BoneIndex(bone)] = motion;
        Swaps = [.. (definition.Swaps ?? []).Select(swap => (skeleton.SlotIndex(swap.Slot), swap))];
    }

    public float Seconds { get; }

    internal (int Slot, Swap Swap)[] Swaps { get; }

    /// <summary>The bone's shift from rest in X and Y, and its turn in degrees clockwise in Z.</summary>
    internal Vector3 PoseOf(int bone, float phase) => motions[bone] is { } motion
        ? new Vector3(Sample(motion.X, phase), Sample(motion.Y, phase), Sample(motion.Turn, phase))
        : Vector3.Zero;

    /// <summary>A smooth closed curve through keys that are spread evenly over the loop.</summary>
    private static float Sample(float[]? keys, float phase)
    {
        if (keys is not { Length: > 0 and var count })
            return 0;
        var index = (int)(phase * count);
        var t = phase * count - index;
        var (a, b, c, d) = (Key(-1), Key(0), Key(1), Key(2));
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;

        float Key(int step) => keys[(index + step + count) % count];
    }

    internal sealed record Definition(float Seconds, Dictionary<string, Motion> Bones, Swap[]? Swaps = null);

    internal sealed record Motion(float[]? X = null, float[]? Y = null, float[]? Turn = null);

    /// <summary>The ends are fractions of the loop. A "*" in the attachment stands for what the slot is dressed in.</summary>
    internal sealed record Swap(string Slot, string Attachment, float From = 0, float To = 1);
}
