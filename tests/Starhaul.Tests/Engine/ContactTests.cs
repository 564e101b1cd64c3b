/*
 * Tests overlap, entry events and area queries on a small ContactWorld, moving colliders by hand
 * and calling Step to have contacts raised.
 */
namespace Starhaul.Tests.Engine;

public sealed class ContactTests
{
    private readonly ContactWorld world = new();

    /// <summary>
    /// The box reaches 2 to the side and 1 up, so the circle touches it up to x = 3. Off the
    /// corner, (2.6, 1.6) is 0.85 away and touches, while (2.9, 1.9) is 1.27 away and does not.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0, true)]
    [InlineData(3.1f, 0, false)]
    [InlineData(2.6f, 1.6f, true)]
    [InlineData(2.9f, 1.9f, false)]
    public void ACircleTouchesABoxAlongItsSidesAndRoundItsCorners(float x, float y, bool touches) =>
        Assert.Equal(touches, Shape.Box(new Vector2(2, 1)).Overlaps(Shape.Circle(1), new Vector2(-x, y)));

    [Fact]
    public void AContactIsRaisedOnceForEachEntryOnAWatchedLayer()
    {
        var target = Add("ship");
        Add("other");
        var entries = new List<Collider>();
        var probe = new Collider(world, "probe", this, Shape.Circle(1)) { Watches = ["ship"], Entered = entries.Add };
        probe.Enabled = true;

        // Two circles of radius 1 touch within a distance of 2. The probe enters at 1, stays at 0,
        // leaves at 5 and enters again, which makes two entries.
        foreach (var x in new[] { 5, 1, 0, 5, 1 })
        {
            probe.Position = new Vector2(x, 0);
            world.Step();
        }

        Assert.Equal([target, target], entries);
    }

    [Fact]
    public void AColliderThatAHandlerSwitchedOffRaisesNothingMore()
    {
        Add("ship");
        Add("ship");
        var hits = 0;
        // Declared beforehand because the handler refers to the probe itself.
        Collider probe = null!;
        probe = new Collider(world, "probe", this, Shape.Circle(1))
        {
            Watches = ["ship"],
            Entered = _ => (hits, probe.Enabled) = (hits + 1, false),
            Enabled = true,
        };

        world.Step();

        Assert.Equal(1, hits);
    }

    [Fact]
    public void AQueryFindsTheEnabledCollidersOfOneLayerInAnArea()
    {
        var inside = Add("bullet");
        // Out of reach: the box extends 4 and the circle 1, which is less than 9.
        Add("bullet").Position = new Vector2(0, 9);
        Add("bullet").Enabled = false;
        Add("ship");
        var found = new List<Collider>();

        world.Query("bullet", Shape.Box(new Vector2(4, 4)), Vector2.Zero, found);

        Assert.Equal([inside], found);
    }

    private Collider Add(string layer) => new(world, layer, this, Shape.Circle(1)) { Enabled = true };
}
