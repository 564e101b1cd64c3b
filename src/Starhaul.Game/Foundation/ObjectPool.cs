namespace Starhaul.Game.Foundation;

/// <summary>Reusable nodes of one kind under one parent. A returned node rests for a second before its next use.</summary>
public sealed class ObjectPool<T> where T : Node
{
    private const float RestSeconds = 1;

    private readonly Func<ObjectPool<T>, T> objectTemplate;
    private readonly Node parentTransform;
    private readonly Stack<T> availableObjects = [];
    private readonly Queue<(T Node, double ReadyTime)> resting = [];

    /// <param name="objectTemplate">Makes one node; it is given the pool so that the node can return itself.</param>
    public ObjectPool(Func<ObjectPool<T>, T> objectTemplate, int initialSize, Node parentTransform)
    {
        (this.objectTemplate, this.parentTransform) = (objectTemplate, parentTransform);
        for (var i = 0; i < initialSize; i++)
            availableObjects.Push(Make());
    }

    /// <summary>A visible node, in whatever state its last user left it.</summary>
    public T GetObject()
    {
        while (resting.TryPeek(out var next) && next.ReadyTime <= Time.Elapsed)
            availableObjects.Push(resting.Dequeue().Node);

        var node = availableObjects.TryPop(out var free) ? free : Make();
        node.Show();
        return node;
    }

    /// <summary>Hides the node at once. One that is hidden already has been returned before, and is ignored.</summary>
    public void ReturnObject(T node)
    {
        if (!node.Visible)
            return;
        node.Hide();
        resting.Enqueue((node, Time.Elapsed + RestSeconds));
    }

    private T Make()
    {
        var node = objectTemplate(this).Hidden();
        parentTransform.Add(node);
        return node;
    }
}
