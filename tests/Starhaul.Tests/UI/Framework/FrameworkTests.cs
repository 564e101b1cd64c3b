/*
 * Tests the building blocks of the interface on the main canvas, without starting a run: dialogs,
 * toasts, the click guide, coin counters, the scrolling list and the drive command. Elements are
 * created through UIManager or added to the canvas directly, and the headless player supplies
 * clicks, keys and frames. Callbacks write to the shared events list, so its content shows which
 * of them ran and in what order. AddButton supplies a button that records its own presses and so
 * reveals whether a click got through.
 */
using Starhaul.Game;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Framework;

public sealed class FrameworkTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();
    private readonly List<string> events = [];

    private static UIManager UI => UIManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADialogIsModalAndItsAnswerMayAskAgain()
    {
        AddButton(100, 2900);
        // The second dialog is opened from inside the first one's answer, so closing the first
        // must not take the second with it.
        UI.ShowConfirmDialog("第一问", "", "是", () => UI.ShowConfirmDialog("第二问", "", "好", () => events.Add("好"), "否"), "否");
        // The click on the button behind the dialog must be blocked; otherwise its own entry would
        // precede the answer in the list.
        player.Click("测试").Click("是").Click("好");

        Assert.Equal(["好"], events);
        Assert.Empty(player.All<Dialog>());
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1300, 2900, 3)]
    [InlineData(600, 1600, 34)]
    public void APlacedDialogStaysOnTheCanvasAndSwallowsThePressThatClosesIt(float x, float y, int lines)
    {
        var button = AddButton(x, y);
        UI.ShowDescriptionDialog(button, 10, DescriptionDialogType.middle, true, "说明", string.Join('\n', Enumerable.Repeat("行", lines)));
        var body = player.Find<DescriptionDialog>().Body.Bounds;
        // Cutting the body to the canvas less its margin changes nothing, which means it lies
        // wholly inside.
        Assert.Equal(body, body.Intersect(new Rect(Vector2.Zero, GameRoot.CanvasSize).Shrink(new Edges(50, 0))));
        // A body of 34 lines may be too tall to avoid the button, so only the short ones must keep
        // clear of it.
        Assert.True(lines > 3 || !body.Overlaps(button.Bounds));

        player.Click(new Vector2(10, 1500));
        Assert.Empty(player.All<DescriptionDialog>());
    }

    [Fact]
    public void TheRenameDialogLimitsEditsAndFiltersWhatIsTyped()
    {
        // Picks a word of two characters, which the filter turns into two asterisks in the
        // expected name.
        var word = Host.Resources.Text("DataConfig/sensitiveWords")!.Split(['\n', ',', '|']).First(word => word.Length == 2);
        UI.ShowRenameDialog("改名", 6, "", "确认", events.Add, "取消", isAutoExit: false, initialString: "星舱");
        // One Backspace leaves 星, and the next must remove the whole emoji, though it takes two
        // UTF-16 units. The filtered word makes 星**, three characters, so the limit of 6 admits
        // only three of the five typed last.
        player.KeyDown(Key.Backspace).Type("🚀").KeyDown(Key.Backspace).Type(word).Type("一二三四五").Click("确认");

        Assert.Equal(["星**一二三"], events);
        Assert.Single(player.All<RenameDialog>());
    }

    [Fact]
    public void AFourthToastWaitsForASlot()
    {
        foreach (var text in (string[])["甲甲", "乙乙", "丙丙", "丁丁"])
            UI.ShowUpTip(text);
        // Three toasts share the slots at 1.9 seconds. By 2.5 the third is gone and the fourth has
        // appeared.
        Assert.Equal((true, false), (player.Wait(1.9f).Sees("丙丙"), player.Sees("丁丁")));
        Assert.Equal((false, true), (player.Wait(0.6f).Sees("丙丙"), player.Sees("丁丁")));
    }

    [Fact]
    public void ToastsShownTogetherNeverCoverOneAnother()
    {
        foreach (var text in (string[])["宇宙之心已放入仓库", string.Concat(Enumerable.Repeat("服务器正在维护，请稍后再试！", 3)), "能量币不足", "甲"])
            UI.ShowUpTip(text);

        // Checks each frame for four seconds, since toasts could collide briefly while they move;
        // the long text tests one of unusual size.
        for (var frames = 0; frames < 4 / HeadlessPlayer.FrameSeconds; frames++)
        {
            var shown = UI.upTipCanvas.Children.Where(toast => toast.Visible).Select(toast => toast.Bounds).ToList();
            Assert.DoesNotContain(shown, toast => shown.Any(other => other != toast && other.Overlaps(toast)));
            player.Frame();
        }
    }

    [Fact]
    public void TheGuideTakesOneClickAndRefusesAllOthers()
    {
        var button = AddButton(100, 100);
        UI.ShowClickEffect(button, () => events.Add("guided"), "请按指引点击");
        // The first click misses the button and brings the toast. The second is taken by the guide
        // alone, and the third reaches the button because the guide is gone.
        player.Click("700,1500").Click(button).Click(button);

        Assert.Equal(["请按指引点击"], player.Toasts);
        Assert.Equal(["guided", "测试"], events);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, 0)]
    [InlineData(0, 1500)]
    [InlineData(1000, 1500)]
    [InlineData(0, 2880)]
    [InlineData(500, 2880)]
    [InlineData(1000, 2880)]
    public void TheGuidesRingAndHandStayOnTheCanvasAndOffTheCaptionOfTheirControl(float x, float y)
    {
        var button = new Button("前往仓库", () => { }).Wide(440).At(x, y);
        MainCanvas.Instance.Add(button);
        UI.ShowClickEffect(button, () => { }, "请按指引点击");
        player.Frame();

        // Takes the bounds of the text, not of the button, so the ring and hand may cover the
        // button's edge but not its words.
        var caption = button.VisibleTree().OfType<Label>().Single().TextBounds;
        Assert.All(player.Find<ClickEffect>().PointerBounds, bounds =>
        {
            Assert.True(bounds is { X: >= 0, Y: >= 0 } && bounds.Right <= GameRoot.CanvasSize.X && bounds.Bottom <= GameRoot.CanvasSize.Y, $"{bounds}");
            Assert.False(bounds.Overlaps(caption), $"{bounds} covers {caption}");
        });
    }

    [Fact]
    public void TheCountersAreDrawnWhateverTheirFirstBalance()
    {
        LocalStorage.Instance.basicInformation.energyCoin = 999_000;
        // One counter starts at 0, a balance that a counter drawing itself only on a change from
        // zero would leave blank.
        var counters = new Row { new EnergyCoin(), new AdvancedEnergyCoin() };
        MainCanvas.Instance.Add(counters);
        player.Frame();
        Assert.Equal(["999.0K", "0"], counters.VisibleTree().OfType<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// An unknown control and a wait without a number must both throw, so that a script does not
    /// carry on past a step that failed.
    /// </summary>
    [Theory]
    [InlineData("click 没有这个按钮")]
    [InlineData("wait soon")]
    public void DriveRefusesWhatItCannotDo(string line) =>
        Assert.Throws<StartupException>(() => DriveCommand.Execute(player, line, TextWriter.Null));

    [Fact]
    public void AnEmptyListSpreadsOverItsWindowAndGivesTheRoomBackToItsRows()
    {
        var list = new PooledList<Node>(emptyText: "暂无包裹\n撤离后再来", emptyPicture: "empty-tasks");
        var view = new ScrollView { list }.Sized(1000, 1600).At(100, 200);
        MainCanvas.Instance.Add(view);

        list.Show(Array.Empty<int>(), (_, _) => { });
        // The placeholder fills the whole window except the strip kept for the scroll bar, and
        // leaves nothing to scroll.
        Assert.Equal(view.Bounds with { Width = 1000 - ScrollView.BarGutter }, list.Bounds);
        Assert.Equal((view.Bounds.Bottom, 0f), (player.Find<EmptyState>().Bounds.Bottom, view.MaxScrollY));

        // Rows are 200 tall with gaps of 18: 3 rows take 600 + 2 * 18 = 636 and fit into 1600. Ten
        // take 2000 + 9 * 18 = 2162, which leaves 562 to scroll.
        foreach (var (count, height, scroll) in (ValueTuple<int, float, float>[])[(3, 636, 0), (10, 2162, 562)])
        {
            list.Show(Enumerable.Range(0, count), (row, _) => row.Tall(200));
            Assert.Equal((height, scroll), (list.Bounds.Height, view.MaxScrollY));
        }
    }

    private Button AddButton(float x, float y)
    {
        var button = new Button("测试", () => events.Add("测试")).Wide(140).At(x, y);
        MainCanvas.Instance.Add(button);
        return button;
    }
}
