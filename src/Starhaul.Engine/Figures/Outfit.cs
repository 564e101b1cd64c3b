/*
 * Resolves which sprite each slot shows at a given phase of the loop. Two parallel arrays, indexed
 * by slot, hold the name and sprite worn, and Follow turns the animation's swaps into ready
 * sprites, so that SpriteIn only has to search a list. Wear runs Follow again, since a swap may
 * depend on the attachment it has just changed.
 */
namespace Starhaul.Engine;

/// <summary>The picture in each slot of one figure: what it is dressed in, unless its animation swaps that for a while.</summary>
internal sealed class Outfit(Skeleton skeleton)
{
    private readonly string?[] attachments = [.. skeleton.Slots.Select(slot => slot.Attachment)];
    private readonly Sprite?[] sprites = [.. skeleton.Slots.Select(slot => skeleton.Attachment(slot.Attachment))];
    private readonly List<(int Slot, Sprite? Sprite, float From, float To)> swaps = [];
    private FigureAnimation? followed;

    /// <summary>Every picture that one of the animations may swap in.</summary>
    public IEnumerable<Sprite> Spares => skeleton.Animations.Values.SelectMany(animation => animation.Swaps)
        .Select(entry => SpriteFor(entry.Slot, entry.Swap)).OfType<Sprite>();

    public void Wear(int slot, string? attachment)
    {
        (attachments[slot], sprites[slot]) = (attachment, skeleton.Attachment(attachment));
        Follow(followed);
    }

    public void Follow(FigureAnimation? animation)
    {
        followed = animation;
        swaps.Clear();
        foreach (var (slot, swap) in animation?.Swaps ?? [])
            swaps.Add((slot, SpriteFor(slot, swap), swap.From, swap.To));
    }

    public Sprite? SpriteIn(int slot, float phase)
    {
        foreach (var swap in swaps)
        {
            // The first match wins, and its sprite may be null, which leaves the slot empty
            // instead of showing the worn picture.
            if (swap.Slot == slot && phase >= swap.From && phase < swap.To)
                return swap.Sprite;
        }

        return sprites[slot];
    }

    /// <summary>
    /// Replacing "*" with null would merely delete it and look up a cut-off name, so an undressed
    /// slot gives null first.
    /// </summary>
    private Sprite? SpriteFor(int slot, FigureAnimation.Swap swap) => attachments[slot] is null && swap.Attachment.Contains('*')
        ? null
        : skeleton.Attachment(swap.Attachment.Replace("*", attachments[slot]));
}
