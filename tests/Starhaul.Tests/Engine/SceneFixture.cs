/*
 * Gives each test its own host, scene and event list, since xUnit constructs the class anew for
 * every test case. The host is created before the scene and disposed after it.
 */
namespace Starhaul.Tests.Engine;

/// <summary>An empty scene of 1000 x 1000 units to try nodes in.</summary>
public abstract class SceneFixture : IDisposable
{
    protected TestHost TestHost { get; } = new();

    protected Scene Scene { get; } = new(new Vector2(1000));

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Scene.Dispose();
        TestHost.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T node) where T : Node
    {
        Scene.Root.Add(node);
        return node;
    }

    protected void Frames(int count)
    {
        // Steps of a sixtieth of a second without drawing, so 60 of them make one second of
        // unscaled time.
        for (var i = 0; i < count; i++)
            Scene.Update(1f / 60);
    }
}
