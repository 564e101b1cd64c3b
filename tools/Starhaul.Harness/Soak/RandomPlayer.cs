using Starhaul.Game;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>Clicks, drags, types and waits at random, with just enough sense to get deep into the game.</summary>
internal sealed class RandomPlayer(HeadlessPlayer player, Random random, bool isOnline)
{
    private static readonly string[] Words = ["星舱", "远征队", "a1b2c3", "Passw0rd&x=1", "<color=red>", "🚀", " ", "一二三四五六七八九十"];
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.A, Key.D, Key.Space, Key.Enter, Key.Backspace, Key.Escape];

    private readonly Dictionary<string, int> clickCounts = [];

    public int CheckedMoves { get; private set; }

    /// <param name="note">Told of each action before it is made.</param>
    public void Act(Action<string> note)
    {
        var (description, act) = Choose();
        note(description);
        act();
    }

    private (string, Action) Choose()
    {
        var inReach = player.All<Node>().Where(node => node is IPointerHandler && Target.IsInReach(node)).ToList();
        var controls = inReach.FindAll(node => node is IClickable or IPressable && node is not ClickEffect);
        var items = inReach.FindAll(node => node is IDraggable { CanDrag: true } and IClickable and not Tile);
        var roll = random.Next(100);
        return roll switch
        {
            < 50 when player.State == GameState.login && !player.All<Dialog>().Any() => LogIn(),
            < 30 when player.All<DragEffect>().FirstOrDefault() is { } hand => Move("follow the hand", () => player.Drag(hand.From, hand.To)),
            < 50 when controls.Find(node => node.Name == "ClickMarker") is { } marker => Click(marker),
            < 40 when player.Scene.Input.Focus is not null && Pick(Words) is var word => ($"type {word}", () => player.Type(word)),
            < 16 when items.Count > 0 => Drag(Pick(items)),
            < 26 when items.Count > 0 && Pick(items) is var item => Move($"double-click {Describe(item)}", () => player.DoubleClick(PointOn(item))),
            < 80 when controls.Count > 0 => Click(PickControl(controls)),
            < 83 when AnyPoint() is var point => ($"click {point}", () => player.Click(point)),
            < 85 when (AnyPoint(), AnyPoint()) is var (from, to) => ($"drag {from} to {to}", () => player.Drag(from, to)),
            < 90 when inReach.OfType<ScrollView>().ToList() is [_, ..] lists && (Pick(lists), random.Next(-8, 12)) is var (list, amount) =>
                ($"scroll by {amount}", () => player.Scroll(list, amount)),
            < 92 when Pick(Keys) is var key => ($"key {key}", () => player.KeyDown(key).Wait(0.3f).KeyUp(key)),
            _ => Wait(random.Next(1, 5)),
        };
    }

    private (string, Action) LogIn() => isOnline ? ("log in", () => player.Click("TapTap登录")) : ("log in locally", () => player.LogInLocally());

    private (string, Action) Wait(int seconds) => ($"wait {seconds} s", () => player.Wait(seconds));

    private (string, Action) Click(Node node) => ($"click {Describe(node)}", () => player.Click(PointOn(node)));

    /// <summary>First a kind of control and then one of that kind, or a long list would drown the few buttons around it.</summary>
    private Node PickControl(List<Node> controls)
    {
        var kinds = controls.GroupBy(node => node is Button button ? $"{button.Text} {button.Name} {button.IsLocked}" : $"{node}").ToList();
        var mainActions = kinds.FindAll(kind => kind.First() is Button { Style: ButtonStyle.Primary, Enabled: true });
        var chosen = random.Next(4) switch
        {
            0 when mainActions.Count > 0 => Pick(mainActions),
            1 => kinds.MinBy(kind => clickCounts.GetValueOrDefault(kind.Key))!,
            _ => Pick(kinds),
        };
        clickCounts[chosen.Key] = clickCounts.GetValueOrDefault(chosen.Key) + 1;
        return Pick([.. chosen]);
    }

    private (string, Action) Drag(Node item)
    {
        var targets = player.All<Node>().Where(node => node is IDropTarget && Target.IsInReach(node)).ToList();
        var target = targets.Count > 0 && random.Next(10) > 0 ? Pick(targets) : null;
        var point = target is null ? AnyPoint() : PointIn(target.VisibleBounds());
        var description = $"drag {Describe(item)} to {target} {point}";

        // Now and then the item is held long enough for the run clock to interrupt the drag.
        var hold = random.Next(12) == 0 ? 3 : 0;
        return Move(description, () =>
        {
            player.Press(PointOn(item)).MoveTo(point).Wait(hold);

            // What lies under the pointer is known only now: the press may have closed a pop-up that covered it.
            var discards = player.Scene.Input.NodeAt(point)?.Closest<IDiscardTarget>() is not null;
            player.Release();
            return !discards;
        });
    }

    private (string, Action) Move(string description, Action gesture) => Move(description, () =>
    {
        gesture();
        return true;
    });

    /// <summary>A gesture that may move items about, but must neither make nor destroy one unless it says so.</summary>
    /// <param name="gesture">Makes the gesture, and tells whether it kept every item.</param>
    private (string, Action) Move(string description, Func<bool> gesture) => (description, () =>
    {
        var (state, before) = (player.State, SoakChecks.CountItems());
        if (!gesture() || player.State != state)
            return;
        SoakChecks.CheckSameItems(before);
        CheckedMoves++;
    }
    );

    // A point rather than the node, which would first be scrolled into full view.
    private static Vector2 PointOn(Node node) => node.VisibleBounds().Center;

    private static string Describe(Node node) =>
        $"{node} {node.VisibleTree().OfType<Label>().FirstOrDefault()?.PlainText} {PointOn(node):0}";

    private Vector2 AnyPoint() => PointIn(new Rect(Vector2.Zero, GameRoot.CanvasSize));

    private Vector2 PointIn(Rect area) => Vector2.Round(area.Position + area.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
