/*
 * Pins down the life cycle of scene nodes: when their callbacks and routines run, how quitting and
 * faults are handled, when a redraw is due and how rows and columns divide space. Probe nodes and
 * routines write to the shared Events list, so most tests compare the exact order of what
 * happened.
 */
namespace Starhaul.Tests.Engine;

public sealed class SceneTests : SceneFixture
{
    [Fact]
    public void EnableAndDisableFireAtOnceThroughAncestorsAndStartFiresOnce()
    {
        var probe = new Probe(Events);
        var parent = Show(new Node { probe });
        Frames(1);
        parent.Hide();
        parent.Show();
        // Moving the probe from one showing parent to another must add neither "disable" nor
        // "enable", nor may it start the probe again.
        Show(new Node()).Add(probe);
        Frames(1);

        Assert.Equal(["enable", "start", "update", "disable", "enable", "update"], Events);
    }

    [Fact]
    public void ARoutineRunsAtOnceThenByScaledTimeAndEndsWithAnAncestor()
    {
        var owner = new Node();
        var parent = Show(new Node { owner });
        // At triple speed a frame counts for 0.05 s, so the one-second wait ends on the 20th frame
        // and not on the 19th.
        Time.Scale = 3;
        owner.StartRoutine(Steps());
        Assert.Equal(["first"], Events);
        Frames(19);
        Assert.Equal(["first"], Events);
        Frames(1);
        // Hiding the parent ends the routine for good. Showing it again does not resume it, so
        // "never" stays out of the list.
        parent.Hide();
        parent.Show();
        Frames(5);
        Assert.Equal(["first", "inner", "second"], Events);

        IEnumerator<Wait> Steps()
        {
            Events.Add("first");
            yield return Wait.For(Inner());
            Events.Add("second");
            yield return Wait.Frame;
            Events.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            Events.Add("inner");
        }
    }

    /// <summary>
    /// The routine runs up to its first yield inside StartRoutine, so it hides its own node while
    /// that call is still under way. The step runs to its end, and the next one never comes.
    /// </summary>
    [Fact]
    public void ARoutineStoppedFromWithinFinishesItsStepOnly()
    {
        var owner = Show(new Node());
        owner.StartRoutine(Steps());
        Frames(3);
        Assert.Equal(["rest of the step"], Events);

        IEnumerator<Wait> Steps()
        {
            owner.Hide();
            Events.Add("rest of the step");
            yield return Wait.Frame;
            Events.Add("never");
        }
    }

    [Fact]
    public void QuittingTellsOnlyTheShowingNodesAndWhatTheyPutOffWaitsForAllOfThem()
    {
        Show(new Quitter(Events, "first"));
        Show(new Node { new Quitter(Events, "hidden") }).Hide();
        Show(new Node { new Quitter(Events, "second") });

        Scene.Quit();

        Assert.Equal(["first", "second", "after first", "after second"], Events);
    }

    [Fact]
    public void AStalledFrameIsCapped()
    {
        Scene.Update(30);
        Assert.Equal(Time.MaxFrameSeconds, Time.DeltaTime);
    }

    [Fact]
    public void AFaultIsLoggedAndTheGameGoesOnUnlessFaultsAreFatal()
    {
        Show(new Pressable(() => throw new InvalidOperationException("broken handler")).Fill());
        // The exception passes out through the input call itself. The click after it shows that
        // the input still works once a handler has thrown.
        Assert.Throws<InvalidOperationException>(Click);

        Faults.AreFatal = false;
        Click();
        // Looking for " at " makes sure that the log holds a stack trace and not just the message.
        Assert.Contains(TestHost.LogLines, line => line.Message.Contains("broken handler") && line.Message.Contains(" at "));

        void Click()
        {
            Scene.Input.PointerDown(Vector2.One);
            Scene.Input.PointerUp(Vector2.One);
        }
    }

    [Fact]
    public void OnlyAChangeAsksForARedraw()
    {
        using var surface = Screenshot.CreateSurface(100, 100);
        var label = Show(new Label("星舱"));
        var hidden = Show(new Label().Hidden());
        Scene.Draw(surface.Canvas, 100, 100);
        // Setting an equal text or changing a hidden node must not count as a change. The draw
        // before it has cleared the first request.
        label.Text = "星舱";
        hidden.Color = Color.Black;
        Frames(2);
        Assert.False(Scene.NeedsRedraw);

        label.Text = "远征";
        Assert.True(Scene.NeedsRedraw);
    }

    [Fact]
    public void RowsAndColumnsShareTheRoomAndForgetHiddenChildren()
    {
        Node header = new Node().Tall(100), left = new Node().Sized(200, 50), middle = new Node().Grow(), right = new Node().Grow(3);
        // Padding leaves 980 x 980. The row starts at 10 + 100 + 20 = 130 and is 860 high, so left
        // is centred at 130 + (860 - 50) / 2 = 535. Of the width, 980 - 200 - 20 = 760 is shared 1
        // to 3, giving right 570 from x = 420.
        Show(new Column(gap: 20) { header, new Row(gap: 10) { left, middle, right }.Grow() }.Fill().Padded(10));
        Assert.Equal(new Rect(10, 535, 200, 50), left.Bounds);
        Assert.Equal(new Rect(420, 130, 570, 860), right.Bounds);

        header.Hide();
        middle.Hide();
        // The hidden nodes take their gaps with them, so right starts at 10 + 200 + 10 = 220 and
        // gets 980 - 210 = 770. No frame runs in between, so reading Bounds must bring the layout
        // up to date.
        Assert.Equal(new Rect(220, 10, 770, 980), right.Bounds);
    }

    private sealed class Quitter(List<string> events, string name) : Node
    {
        protected override void OnQuit()
        {
            events.Add(name);
            // Work put off to the end of the frame must run after the last OnQuit, which is why
            // both "after" entries follow both names.
            Host.AtFrameEnd(() => events.Add($"after {name}"));
        }
    }

    private sealed class Probe(List<string> events) : Node
    {
        protected override void OnEnable() => events.Add("enable");

        protected override void OnDisable() => events.Add("disable");

        protected override void Start() => events.Add("start");

        protected override void Update() => events.Add("update");
    }
}
