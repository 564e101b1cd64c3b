/*
 * Checks that weighted draws follow their weights, that drawn keys leave the pool, and that
 * weightless keys are not picked.
 */
namespace Starhaul.Tests.Foundation;

public sealed class RandomPoolTests
{
    [Fact]
    public void Keys_are_drawn_in_proportion_and_leave_unless_returned()
    {
        Rng.Seed(3);
        var pool = new WeightedIntegerRandomPool();
        pool.SetIntegerWeight(5, 1);
        pool.SetIntegerWeight(9, 3);

        // A weight of 3 out of 4 should come up about 3000 times in 4000, and the seed keeps the
        // count the same on each run.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => pool.GetRandomInteger(returnToPool: true) == 9), 2900, 3100);
        Assert.Equal([5, 9], new[] { pool.GetRandomInteger(), pool.GetRandomInteger() }.Order());
        // An empty pool answers 0 instead of throwing.
        Assert.Equal(0, pool.GetRandomInteger());
    }

    /// <summary>
    /// The weights add up to 4. A roll of exactly 1 still belongs to light, and one slightly past
    /// the total falls back to heavy, not to the weightless last key.
    /// </summary>
    [Theory]
    [InlineData(0, "light")]
    [InlineData(1, "light")]
    [InlineData(1.01f, "heavy")]
    [InlineData(4.0001f, "heavy")]
    public void No_roll_picks_a_weightless_key(float roll, string expected) =>
        Assert.Equal(expected, new WeightTable<string> { ["first"] = 0, ["light"] = 1, ["heavy"] = 3, ["last"] = 0 }.KeyAt(roll));
}
