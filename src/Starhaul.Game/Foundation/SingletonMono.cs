namespace Starhaul.Game.Foundation;

/// <summary>A manager: one node of its class in the scene, which the game reaches through <see cref="Instance"/>.</summary>
public abstract class SingletonMono<T> : Node where T : SingletonMono<T>
{
    protected SingletonMono() => Instance = (T)this;

    /// <summary>The manager made last. <see cref="GameRoot"/> makes them all before any of them runs.</summary>
    public static T Instance { get; private set; } = null!;
}
