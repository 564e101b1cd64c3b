using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The tutorial's pointer at controls by each edge of the canvas, where its hand turns to stay in sight.</summary>
public static class GuidePages
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The warehouse button, low on the main menu's left.</summary>
    [GalleryPage("ClickEffect-tutorial", Starting.AtLogin)]
    public static void TutorialPointer(HeadlessPlayer player) => player.LogInLocally();

    /// <summary>The way back from the warehouse, in the top left corner.</summary>
    [GalleryPage("ClickEffect-top", Starting.AtLogin)]
    public static void AtTop(HeadlessPlayer player) => new TutorialWalk(player.LogInLocally())
        .PlayUntilPointing(() => player.State == GameState.warehouse && Tutorial.isDragItem102);

    /// <summary>The evacuation at the foot of the search screen, among the texts of the run.</summary>
    [GalleryPage("ClickEffect-bottom", Starting.AtLogin)]
    public static void AtBottom(HeadlessPlayer player) => new TutorialWalk(player.LogInLocally())
        .PlayUntilPointing(() => player.State == GameState.search && Tutorial.isMoveVoucherToBackpack);

    /// <summary>The arrow to the previous landform, whose name the hand must leave legible.</summary>
    [GalleryPage("ClickEffect-left")]
    public static void AtLeft(HeadlessPlayer player)
    {
        player.LandInPeace(planetLevel: 3).AwaitSearch();
        var arrow = player.Find<Node>(node => node.Name == "prevLandformButton");
        UIManager.Instance.ShowClickEffect(arrow, Vector2.Zero, null, null, isShowBackground: false);
    }

    /// <summary>The arrow to the next landform, which the tutorial shows a player who lingers.</summary>
    [GalleryPage("ClickEffect-right", Starting.AtLogin)]
    public static void AtRight(HeadlessPlayer player) => new TutorialWalk(player.LogInLocally())
        .PlayUntilPointing(() => player.State == GameState.search && !Tutorial.isBattled);
}
