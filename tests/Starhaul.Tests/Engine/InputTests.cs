/*
 * Drives a scene's pointer, wheel, key and focus input by hand and checks what nodes report into
 * the shared Events list. Nodes added later lie on top of earlier ones at the same place. Time
 * passes only through Frames, so the pauses between clicks are exact.
 */
namespace Starhaul.Tests.Engine;

public sealed class InputTests : SceneFixture
{
    /// <summary>
    /// The third row presses on the upper square and releases at (150, 150), where only the lower
    /// one lies, so neither may report a click.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 55, 55, "top")]
    [InlineData(150, 150, 190, 190, "bottom")]
    [InlineData(50, 50, 150, 150, null)]
    public void AClickNeedsPressAndReleaseOnTheTopmostNode(float x1, float y1, float x2, float y2, string? clicked)
    {
        Show(new Pressable(() => Events.Add("bottom")).Sized(200));
        Show(new Pressable(() => Events.Add("top")).Sized(100));
        Stroke(new(x1, y1), new(x2, y2));
        Assert.Equal(clicked, Events.SingleOrDefault());
    }

    /// <summary>
    /// At 60 frames a second, 12 frames are 0.2 s and 24 are 0.4 s. Had the third or fourth click
    /// reached the new control, later ones would have repeated on it, so the single "second"
    /// belongs to the fifth.
    /// </summary>
    [Fact]
    public void QuickClicksRepeatOnOneControlButSpareAnotherThatComesUnderThePointer()
    {
        Show(new Pressable(() => Events.Add("first")).Sized(100));
        ClickAfter(frames: 0);
        ClickAfter(frames: 12);

        Show(new Pressable(() => Events.Add("second")).Sized(100));
        ClickAfter(frames: 12);
        ClickAfter(frames: 12);
        ClickAfter(frames: 24);
        Assert.Equal(["first", "first", "second"], Events);

        void ClickAfter(int frames)
        {
            Frames(frames);
            Stroke(new(50, 50), new(50, 50));
        }
    }

    [Fact]
    public void InAListADragOnAnItemMovesItAndElsewhereScrolls()
    {
        var item = new Item(Events, Scene.Root).Sized(100);
        var list = Show(new ScrollView { new Pressable(() => Events.Add("click")) { item }.Tall(2000) }.Sized(500));

        Stroke(new(300, 400), new(300, 380));
        Assert.Equal(20, list.ScrollY);
        // The content is 2000 tall, but the view ends at 500, so a click at 700 must miss it. The
        // empty list also shows that the scrolling stroke did not click.
        Stroke(new(300, 700), new(300, 700));
        Assert.Empty(Events);

        Stroke(new(50, 50), new(50, 300));
        Assert.Equal(["begin", "drop on Pressable"], Events);
        Assert.Equal(20, list.ScrollY);

        // Wheel takes no position, so the pointer is placed over the list first. The scroll stops
        // at 2000 - 500 = 1500.
        Scene.Input.PointerMove(new(300, 300));
        Scene.Input.Wheel(-100);
        Assert.Equal(1500, list.ScrollY);
    }

    [Fact]
    public void LosingTheFocusReleasesKeysAndCancelsTheDrag()
    {
        Show(new Item(Events, Scene.Root).Sized(100));
        Scene.Input.KeyDown(Key.Left);
        Scene.Input.PointerDown(new(50, 50));
        Scene.Input.PointerMove(new(300, 50));
        Scene.Input.LoseFocus();
        Scene.Input.PointerUp(new(300, 50));

        Assert.Equal(["begin", "cancel"], Events);
        Assert.False(Scene.Input.IsKeyDown(Key.Left));
    }

    private void Stroke(Vector2 from, Vector2 to)
    {
        Scene.Input.PointerDown(from);
        Scene.Input.PointerMove(to);
        Scene.Input.PointerUp(to);
    }

    /// <summary>Leaves its parent when it is picked up, and follows the pointer.</summary>
    private sealed class Item(List<string> events, Node dragLayer) : Node, IDraggable
    {
        public void OnDragBegin(PointerEvent pointer)
        {
            events.Add("begin");
            dragLayer.Add(this);
        }

        public void OnDrag(PointerEvent pointer) => Position = pointer.Position - Size / 2;

        /// <summary>
        /// The item is centred under the pointer at this moment, yet the test expects Pressable, so
        /// NodeAt has to look past the dragged node.
        /// </summary>
        public void OnDragEnd(PointerEvent pointer) => events.Add($"drop on {Scene!.Input.NodeAt(pointer.Position)}");

        public void OnDragCancel() => events.Add("cancel");
    }
}
