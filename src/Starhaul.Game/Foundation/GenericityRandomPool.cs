namespace Starhaul.Game.Foundation;

/// <summary>Keys with weights, from which one is drawn with a chance in proportion to its weight.</summary>
public sealed class GenericityRandomPool<T> where T : notnull
{
    private readonly WeightTable<T> genericityWeights = new();

    public int Count() => genericityWeights.Count;

    public void SetGenericityWeight(T value, float weight) => genericityWeights[value] = weight;

    /// <summary>Draws a key; an empty pool gives the type's default.</summary>
    public T? GetRandomGenericity(bool returnToPool = false) =>
        genericityWeights.Draw(returnToPool, emptyMessage: "目标类型权重池为空，无法获取随机值");

    public void RemoveValue(T value) => genericityWeights.Remove(value);

    public void Clear() => genericityWeights.Clear();
}
