namespace Starhaul.Game.Foundation;

/// <summary>The weighted draw behind the random pools. Keys keep their order, so a seed replays the same draws.</summary>
public sealed class WeightTable<T> : OrderedDictionary<T, float> where T : notnull
{
    public T? Draw(bool returnToPool, string emptyMessage)
    {
        if (Count == 0)
        {
            Log.Error(emptyMessage);
            return default;
        }

        var key = KeyAt(Rng.Range(0f, Values.Sum()));
        if (!returnToPool)
        {
            Remove(key);
        }

        return key;
    }

    /// <summary>
    /// The key whose share of the total weight holds the roll. Neither a roll of exactly 0 nor rounding at the top of
    /// the range can pick a weightless key while another has weight.
    /// </summary>
    public T KeyAt(float roll)
    {
        var chosen = GetAt(0).Key;
        foreach (var (key, weight) in this)
        {
            if (weight <= 0)
            {
                continue;
            }

            chosen = key;
            roll -= weight;
            if (roll <= 0)
            {
                break;
            }
        }

        return chosen;
    }
}
