using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>A newcomer who knows nothing of the screens, and does what the tutorial's pointers and dialogs ask.</summary>
public sealed class TutorialWalk(HeadlessPlayer player)
{
    private const int MaxSteps = 80;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The control that the tutorial's pointer shows, if it shows one.</summary>
    public Node? PointedAt => player.All<ClickEffect>().FirstOrDefault()?.Target;

    private Node? Marker => player.All<ClickEffect>().FirstOrDefault()?.FirstOrDefault(marker => marker.Visible);

    private DragEffect? Hand => player.All<DragEffect>().FirstOrDefault();

    /// <summary>Plays on to the nickname dialog. Each step is first yielded, as the points that it will touch.</summary>
    public IEnumerable<Vector2[]> Steps()
    {
        for (var count = 0; Tutorial.isNewHand; count++)
        {
            if (count == MaxSteps)
                throw new TimeoutException($"The tutorial goes round in circles in {player.State}.");

            Vector2[] points = [];
            player.WaitUntil(() => (points = NextStep()).Length > 0, maxSeconds: 300).Wait(0.3f);
            if ((points = NextStep()).Length == 0)
                continue;
            yield return points;
            if (points is [var from, var to])
                player.Drag(from, to);
            else
                player.Click(points[0]);
        }
    }

    /// <summary>Plays on to the first step that points at a control and meets the condition, and stops there.</summary>
    public HeadlessPlayer PlayUntilPointing(Func<bool> condition)
    {
        _ = Steps().First(_ => PointedAt is not null && condition());
        return player;
    }

    private Vector2[] NextStep()
    {
        if (Marker is { } marker)
            return [marker.Bounds.Center];
        if (player.All<Dialog>().LastOrDefault() is { } dialog)
            return [dialog.VisibleTree().OfType<Button>().Last(button => button.Style == ButtonStyle.Primary).Bounds.Center];
        if (Hand is { } hand)
            return [hand.From, hand.To];
        return player.State switch
        {
            GameState.search when Tutorial.isBattled && IsLandformDone() => [Locate("nextLandformButton")],
            GameState.battleSettlement or GameState.battleReward or GameState.safeEvacuate =>
                [player.Find<Button>(button => button.Style == ButtonStyle.Primary).Bounds.Center],
            _ => [],
        };
    }

    private bool IsLandformDone() => MainCanvas.Instance.searchPanel.LootGrid is { IsActive: true, Search.IsRunning: false };

    private Vector2 Locate(Target target) => target.Locate(player.Scene);
}
