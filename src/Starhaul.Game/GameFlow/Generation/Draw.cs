namespace Starhaul.Game.GameFlow;

/// <summary>The few kinds of random choice that generation is made of.</summary>
internal static class Draw
{
    /// <summary>A whole number, both ends included.</summary>
    public static int Between(int min, int max) => Rng.Range(min, max + 1);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];

    /// <summary>One of the choices, of which there must be some, with a chance in proportion to its weight.</summary>
    public static T Weighted<T>(IEnumerable<T> choices, Func<T, float> weightOf) where T : notnull
    {
        var pool = new GenericityRandomPool<T>();
        foreach (var choice in choices)
        {
            pool.SetGenericityWeight(choice, weightOf(choice));
        }

        return pool.GetRandomGenericity()!;
    }
}
