/*
 * Checks that a node given back to the pool is hidden at once, rests for a second of scene time
 * before it is reused, and is queued once even if it is returned twice.
 */
namespace Starhaul.Tests.Foundation;

public sealed class ObjectPoolTests
{
    [Fact]
    public void AReturnedNodeRestsForASecondAndIsThenHandedOutOnce()
    {
        using var host = new Harness.TestHost();
        using var scene = new Scene(Vector2.One);
        var pool = new ObjectPool<Node>(_ => [], initialSize: 1, scene.Root);
        var first = pool.GetObject();

        pool.ReturnObject(first);
        pool.ReturnObject(first);
        Assert.False(first.Visible);
        Assert.NotSame(first, pool.GetObject());

        // Eleven frames of 0.1 s make 1.1 s, just past the rest period.
        for (var frame = 0; frame < 11; frame++)
            scene.Update(0.1f);
        Assert.Same(first, pool.GetObject());
        Assert.NotSame(first, pool.GetObject());
    }
}
