namespace Starhaul.Game.UI.Framework;

/// <summary>
/// The head of a screen that tells how something ended, in a large picture and a few words. What floats over the
/// screens, as the task tip does, keeps off it.
/// </summary>
public class Banner : Node;
