namespace Starhaul.Engine;

/// <summary>A node that takes typing while it has the focus.</summary>
public interface ITextReceiver
{
    /// <summary>Where the input method shows its candidates.</summary>
    Rect Bounds { get; }

    void OnText(string text);

    /// <summary>What the input method is composing; empty when it has finished.</summary>
    void OnComposition(string text);

    void OnKey(Key key);
}
