namespace Starhaul.Game.Foundation;

/// <summary>Whole numbers with weights, from which one is drawn with a chance in proportion to its weight.</summary>
public sealed class WeightedIntegerRandomPool
{
    private readonly WeightTable<int> integerWeights = new();

    public int Count() => integerWeights.Count;

    public void SetIntegerWeight(int value, float weight) => integerWeights[value] = weight;

    /// <summary>Draws a number; an empty pool gives 0.</summary>
    public int GetRandomInteger(bool returnToPool = false) =>
        integerWeights.Draw(returnToPool, emptyMessage: "整数权重池为空，无法获取随机整数");

    public void RemoveValue(int value) => integerWeights.Remove(value);

    public void Clear() => integerWeights.Clear();
}
