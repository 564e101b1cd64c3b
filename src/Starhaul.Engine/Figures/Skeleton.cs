using System.Text.Json;

namespace Starhaul.Engine;

/// <summary>A joint, at its place in the figure at rest. It carries its pictures and its child bones with it.</summary>
public sealed record Bone(string Name, float X, float Y, string? Parent = null);

/// <summary>A place for one picture on a bone: where its top left corner lies at rest, and what it shows until dressed.</summary>
public sealed record Slot(string Name, string Bone, float X, float Y, string? Attachment = null);

/// <summary>What figures of one kind share: bones, picture slots in draw order, and looping animations.</summary>
public sealed class Skeleton
{
    private readonly string folder;

    private Skeleton(string folder, Definition definition)
    {
        this.folder = folder;
        (Size, Bones, Slots) = (new Vector2(definition.Width, definition.Height), definition.Bones, definition.Slots);
        ParentOfBone = [.. Bones.Select(bone => bone.Parent is null ? -1 : BoneIndex(bone.Parent))];
        BoneOfSlot = [.. Slots.Select(slot => BoneIndex(slot.Bone))];
        if (ParentOfBone.Where((parent, child) => parent >= child).Any())
            throw new InvalidDataException("A bone must follow its parent.");
        Animations = definition.Animations.ToDictionary(entry => entry.Key, entry => new FigureAnimation(this, entry.Value));
    }

    public Vector2 Size { get; }

    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyList<Slot> Slots { get; }

    public IReadOnlyDictionary<string, FigureAnimation> Animations { get; }

    internal int[] ParentOfBone { get; }

    internal int[] BoneOfSlot { get; }

    /// <param name="json">The skeleton's file.</param>
    /// <param name="folder">The resource folder that the names of attachments start from.</param>
    /// <exception cref="InvalidDataException">It names a bone or a slot that it does not have.</exception>
    public static Skeleton Parse(string json, string folder) =>
        new(folder, JsonSerializer.Deserialize<Definition>(json, JsonSerializerOptions.Web)!);

    internal Sprite? Attachment(string? name) => string.IsNullOrEmpty(name) ? null : Host.Resources.Sprite($"{folder}/{name}");

    internal int BoneIndex(string name) => IndexOf(Bones.Select(bone => bone.Name), name);

    internal int SlotIndex(string name) => IndexOf(Slots.Select(slot => slot.Name), name);

    private static int IndexOf(IEnumerable<string> names, string name) =>
        names.ToList().IndexOf(name) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"The skeleton has no \"{name}\".");

    private sealed record Definition(
        float Width, float Height, Bone[] Bones, Slot[] Slots, Dictionary<string, FigureAnimation.Definition> Animations);
}
