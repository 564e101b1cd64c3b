/*
 * Follows the tutorial's pointers step by step, as a newcomer would, and checks both the outcome
 * and what is on screen along the way. TutorialWalk yields after each step, so the loop bodies
 * inspect the screen between steps and can interfere, as LoseTheFight does to force a defeat. One
 * walk checks the task tip and what is kept after a restart, the other checks where the pointer's
 * hand and ring lie. A last test covers an account's progress when a local login follows.
 */
using Starhaul.Game;
using Starhaul.Game.Battle;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.GameFlow;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_newcomer_who_follows_the_pointers_comes_home_takes_a_name_and_keeps_it_all(int seed, bool losesFirstFight)
    {
        using var player = new HeadlessPlayer(seed).LogInLocally();
        var taskButton = MainCanvas.Instance.smallTaskBtn;
        HashSet<GameState> visited = [], tipped = [];

        foreach (var points in new TutorialWalk(player).Steps())
        {
            // Empty bounds mean that no tip shows at this step, so there is nothing it could
            // cover.
            var tip = taskButton.TipBounds;
            if (!tip.IsEmpty)
            {
                tipped.Add(player.State);
                // Shrinking by a negative amount grows the tip by half a touch size on each side,
                // so a finger centred on a pointed place stays clear of it.
                Assert.DoesNotContain(points, point => tip.Shrink(-Theme.TouchSize / 2).Contains(point));
                Assert.DoesNotContain(UIManager.Instance.GuideBounds, hand => hand.Overlaps(tip));
                // The covered parts are turned into text with the state in front, so a failure
                // tells what was hidden and where.
                Assert.Empty(CoveredBy(tip).Select(covered => $"{player.State}: {covered}"));
            }

            // Add comes first in the condition because it must run at every step to record the
            // state. It is true only on the first visit, so the defeat is arranged once, and a
            // repeated fight can be won.
            if (visited.Add(player.State) && player.State == GameState.enemyInvade && losesFirstFight)
                player.Scene.Root.StartRoutine(LoseTheFight());
        }

        // Where a screen has room the tip stays, beside the banner too; it is not hidden for good where there was none.
        Assert.Superset(new HashSet<GameState> { GameState.mainMenu, GameState.search, GameState.battleSettlement }, tipped);
        Assert.True(Tutorial is { isDragItem102: true, isExchangeDefenseAsItem97: true, isMoveVoucherToBackpack: true });
        Assert.Contains(GameState.safeEvacuate, visited);
        Assert.False(player.Sees("任务四") || player.All<DragEffect>().Any());
        // The suggested name is deleted key by key before the new one is typed, or the two would
        // run together.
        for (var i = 0; i < 6; i++)
            player.KeyDown(Key.Backspace).KeyUp(Key.Backspace);
        player.Type("晨星号").Click("确定昵称");
        // The ship is compared as JSON text, so a difference in any written value after the
        // restart fails the test.
        var ship = RecordJson.Write(Game.ownWarShipData);

        player.Restart().LogInLocally();

        Assert.False(Tutorial.isNewHand || player.Sees("继续游戏"));
        Assert.True(player.Sees("晨星号"));
        Assert.Equal(ship, RecordJson.Write(Game.ownWarShipData));
        Assert.Equal(TutorialManager.ShieldItemId, Game.ownWarShipData.rightCabinSlot.GetItemConfig()!.itemId);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void At_every_step_the_pointer_stays_on_the_canvas_its_hand_covers_no_text_and_its_ring_leaves_captions_legible(int seed, bool losesFirstFight)
    {
        using var player = new HeadlessPlayer(seed).LogInLocally();
        var walk = new TutorialWalk(player);
        List<string> pointedAt = [], faults = [];
        // Cleared at the first invasion, so that only the first fight is lost.
        var isToLose = losesFirstFight;

        foreach (var _ in walk.Steps())
        {
            if (isToLose && player.State == GameState.enemyInvade)
            {
                isToLose = false;
                player.Scene.Root.StartRoutine(LoseTheFight());
            }

            // Some steps point at no control, and these have no pointer to measure.
            if (walk.PointedAt is not { } control)
                continue;
            var step = $"{player.State} {control}";
            pointedAt.Add(step);
            // The pointer is looked up anew at each step, so its bounds belong to the control
            // pointed at now.
            var pointer = player.Find<ClickEffect>();
            foreach (var bounds in pointer.PointerBounds)
            {
                if (bounds.X < 0 || bounds.Y < 0 || bounds.Right > GameRoot.CanvasSize.X || bounds.Bottom > GameRoot.CanvasSize.Y)
                    faults.Add($"{step}: {bounds} leaves the canvas");
            }

            // The ring is see-through and may lie over what is around its control, but not over the control's caption, nor
            // over the names of the landforms that the player picks between.
            var names = player.State == GameState.search ? Game.planet.landformDataList.Select(LootTray.NameOf).ToHashSet() : [];
            // The list is kept because it is searched twice, once for the ring and once for the
            // hand.
            var texts = TextsOnScreen(player).ToList();
            // The ring is tested only against captions inside the pointed control and landform
            // names, whereas the hand below must clear every text.
            faults.AddRange(texts.Where(text => text.Label.IsWithin(control) || names.Contains(text.Label.PlainText))
                .Where(text => pointer.RingBounds.Overlaps(text.Area)).Select(text => $"{step}: the ring covers {text.Label.PlainText}"));
            faults.AddRange(texts.Where(text => pointer.HandBounds.Overlaps(text.Area)).Select(text => $"{step}: the hand covers {text.Label.PlainText}"));
        }

        // Faults are collected over the whole walk, so one failure lists all the steps that need
        // attention.
        Assert.Empty(faults);
        Assert.Contains("search nextLandformButton", pointedAt);
        Assert.Contains("search evacuateButton", pointedAt);
        // The settlement screen is pointed at only in the run that loses its first fight.
        Assert.Equal(losesFirstFight, pointedAt.Any(step => step.StartsWith($"{GameState.battleSettlement}")));
    }

    [Fact]
    public void A_veteran_s_account_on_a_new_device_is_not_reset_by_a_later_local_login()
    {
        using var player = new HeadlessPlayer();
        player.Click("TapTap登录").WaitUntil(() => player.State == GameState.mainMenu);
        CloudManager.Instance.CompleteNewhand();
        player.Wait(0.2f).Restart().WaitUntil(() => player.State == GameState.mainMenu);
        LocalStorage.Instance.basicInformation.energyCoin = 7;
        // The marker of 7 coins is saved under the account, and the local login at the end must
        // find it unchanged.
        LocalStorage.Instance.SaveAllData();

        // With the account signed out, the next start stays at the login screen.
        File.Delete(Directory.GetFiles(player.Host.DataDirectory, "signed-in", SearchOption.AllDirectories).Single());

        player.Restart().LogInLocally();

        Assert.False(CloudManager.Instance.isLogin || Tutorial.isNewHand);
        Assert.Equal(7, LocalStorage.Instance.basicInformation.energyCoin);
    }

    /// <summary>The texts, grids, banners and dialog titles that lie under an area, by what they say or are.</summary>
    private static IEnumerable<string> CoveredBy(Rect area)
    {
        var taskButton = MainCanvas.Instance.smallTaskBtn;
        // The task button's own nodes are left out, since the tip would otherwise count as
        // covering itself. Nodes of other kinds give an empty area, which the filter below drops.
        var screen = MainCanvas.Instance.VisibleTree().Where(node => !node.IsWithin(taskButton)).Select<Node, (Rect, string)>(
            node => node switch
            {
                Label label => (label.VisibleBounds(), label.Text),
                ItemEntityGridUI grid => (grid.RoomBounds, $"{grid.Area}"),
                Banner banner => (banner.VisibleBounds(), nameof(Banner)),
                _ => default,
            });
        // Dialog titles are added separately, because the bounds come from the UI manager and not
        // from the canvas tree walked above.
        return screen.Concat(UIManager.Instance.DialogTitleBounds.Select(title => (title, "dialog title")))
            .Where(part => !part.Item1.IsEmpty && part.Item1.Overlaps(area))
            .Select(part => part.Item2);
    }

    /// <summary>Every text that shows, where it shows, but for toasts, which come and go over everything.</summary>
    private static IEnumerable<(Label Label, Rect Area)> TextsOnScreen(HeadlessPlayer player) =>
        player.All<Label>()
            .Where(label => label.PlainText.Trim() != "" && !label.IsWithin(UIManager.Instance.upTipCanvas))
            .Select(label => (label, label.TextBounds.Intersect(label.VisibleBounds())))
            .Where(text => !text.Item2.IsEmpty);

    /// <summary>
    /// Runs alongside the walk as a routine, so it can wait for the fight while the steps go on.
    /// </summary>
    private static IEnumerator<Wait> LoseTheFight()
    {
        // The hull is emptied only once the fight is on, because the value set must belong to the
        // ship in that battle.
        yield return Wait.Until(() => BattleManager.Instance.IsFighting);
        BattleManager.Instance.ownWarShip.Property.currentHp = 0;
    }
}
