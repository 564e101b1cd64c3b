namespace Starhaul.Game.GameFlow;

/// <summary>The chances, in percent, that a find is of quality 2 to 6.</summary>
public readonly record struct QualityOdds(float Green, float Blue, float Purple, float Orange, float Red)
{
    /// <summary>Quality 7 is that of the best key rooms.</summary>
    public static QualityOdds OfLandform(int quality) => quality switch
    {
        2 => new(70, 27.38f, 2.5f, 0.1f, 0.02f),
        3 => new(50, 43.8f, 5.5f, 0.6f, 0.1f),
        4 => new(6, 68.4f, 22, 3.2f, 0.4f),
        5 => new(0, 48.8f, 44, 6.4f, 0.8f),
        6 => new(0, 35.6f, 50, 12.8f, 1.6f),
        7 => new(0, 0, 71.2f, 25.6f, 3.2f),
        _ => new(88.5f, 8, 2.5f, 0.8f, 0.2f),
    };

    /// <summary>The better qualities grow with the planet level, and squeeze the poorer ones out of the hundred.</summary>
    public static QualityOdds OfEnemyCargo(int planetLevel, float richness)
    {
        var red = planetLevel * 0.15f * richness;
        var left = 100 - red;
        var orange = Take(red * 0.8f / 0.2f);
        var purple = Take(red * 2.5f / 0.2f);
        var blue = Take(red * 8 / 0.2f);
        return new(Math.Max(0, left), blue, purple, orange, red);

        float Take(float share)
        {
            share = Math.Max(0, Math.Min(share, left));
            left -= share;
            return share;
        }
    }

    public WeightedIntegerRandomPool ToPool()
    {
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(6, Red);
        pool.SetIntegerWeight(5, Orange);
        pool.SetIntegerWeight(4, Purple);
        pool.SetIntegerWeight(3, Blue);
        pool.SetIntegerWeight(2, Green);
        return pool;
    }
}
