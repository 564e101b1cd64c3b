/*
 * Stages the search screen and the ends of a run. LandInPeace starts most pages; its callback
 * arranges the planet's landforms, and further calls wait, click or enter the state wanted.
 * LandByKeyRoom and EndIn hold the set-ups that several pages share. The waits decide which moment
 * of a search or movement is pictured, so changing one can change what the picture shows.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>The search screen in each of its states, and the two ends of a run.</summary>
public static class SearchPages
{
    /// <summary>
    /// Looked up at each use, so that callbacks and later steps work on the game then running.
    /// </summary>
    private static GameDataStorage Game => GameDataStorage.Instance;

    [GalleryPage("SearchPanel")]
    public static void Searching(HeadlessPlayer player) => LandByKeyRoom(player).Wait(1.7f);

    [GalleryPage("SearchPanel-new", Starting.New)]
    public static void FirstLanding(HeadlessPlayer player) =>
        player.LandInPeace(arrange: planet => planet.landformDataList[0].BuildKeyRoom()).Wait(1);

    /// <summary>
    /// Marks the first landform as dived into and locks the last, then shoots shortly after the
    /// click on the arrow: 0.1 seconds here and 0.2 in GalleryPage.Open leave the move under way.
    /// </summary>
    [GalleryPage("SearchPanel-moving")]
    public static void Moving(HeadlessPlayer player) => player
        .LandInPeace(planetLevel: 3, planet =>
            (planet.landformDataList[0].isDiveIn, planet.landformDataList[^1].isLocked) = (true, true))
        .Wait(1)
        .Click("prevLandformButton")
        .Wait(0.1f);

    [GalleryPage("SearchPanel-searched")]
    public static void Searched(HeadlessPlayer player)
    {
        // The new safe box must be in place before the item is put in, or the item would be lost
        // with the old grid.
        Game.safeBoxItemGridEntity = new ItemGridEntity(2, 4);
        SampleSaves.Put(Game.safeBoxItemGridEntity, 9);
        player.LandInPeace(planetLevel: 14, planet =>
        {
            // The key room is on the second landform, index 1, which the click on
            // nextLandformButton below reaches; its lock is set open so no key is needed.
            planet.landformDataList[1].BuildKeyRoom();
            planet.landformDataList[1].isOpenTheLock = true;
        });
        GameManager.Instance.withoutVoucherPlanetCount = 4;
        // Searches the first landform to the end, empties it by the transport button, moves on,
        // and after 1.5 seconds for the move waits for the second search.
        player.AwaitSearch().Click("transportButton").Click("nextLandformButton").Wait(1.5f).AwaitSearch();
    }

    /// <summary>
    /// Works because LandByKeyRoom has put the matching key in the backpack.
    /// </summary>
    [GalleryPage("SearchPanel-key-room")]
    public static void KeyRoom(HeadlessPlayer player) => LandByKeyRoom(player).Click("openLockBtn").Wait(6);

    [GalleryPage("SearchPanel-planet-tip")]
    public static void PlanetTip(HeadlessPlayer player) => player.LandInPeace(planetLevel: 4).Click("planetTipBtn");

    // The sample cargo holds the universal voucher only, so that is the one named.
    [GalleryPage("SearchPanel-evacuate")]
    public static void EvacuationQuestion(HeadlessPlayer player) => player.LandInPeace(planetLevel: 4).Click("撤离");

    // With the run's own voucher aboard as well, that one is spent first.
    [GalleryPage("SearchPanel-evacuate-own")]
    public static void OwnVoucherEvacuation(HeadlessPlayer player)
    {
        player.LandInPeace(planetLevel: 4);
        // Done after the landing, when the run has its own evacuateItemId; a frame then passes
        // before the click.
        SampleSaves.Put(Game.backpackItemGridEntity, GameManager.Instance.evacuateItemId);
        player.Frame().Click("撤离");
    }

    /// <summary>
    /// First pulls steps from the walk until one on the search screen has two points, a start and
    /// an end for the drag. It throws if the walk ends before that.
    /// </summary>
    [GalleryPage("DragEffect-voucher", Starting.AtLogin)]
    public static void TutorialVoucher(HeadlessPlayer player) => _ = new TutorialWalk(player.LogInLocally()).Steps()
        .First(points => points.Length == 2 && player.State == GameState.search);

    [GalleryPage("GameSettlementPanel")]
    public static void SafeEvacuation(HeadlessPlayer player) => EndIn(player, GameState.safeEvacuate).Wait(1);

    [GalleryPage("GameSettlementPanel-defeat")]
    public static void Defeat(HeadlessPlayer player) => EndIn(player, GameState.failGameSettlement);

    /// <summary>
    /// The item is looked up only after the advert has been watched, because arguments are
    /// evaluated after the calls before them in the chain.
    /// </summary>
    [GalleryPage("GameSettlementPanel-urgent-transfer")]
    public static void UrgentTransfer(HeadlessPlayer player) => EndIn(player, GameState.failGameSettlement)
        .Click("紧急传送")
        .WatchAd()
        .DragItem(player.Item(37, ItemStoreArea.backpackArea), ItemStoreArea.urgentTransferArea);

    /// <summary>
    /// Builds the key room before reading KeyId, so that the key put in the backpack is the one for
    /// this room.
    /// </summary>
    private static HeadlessPlayer LandByKeyRoom(HeadlessPlayer player) => player.LandInPeace(planetLevel: 7, planet =>
    {
        planet.landformDataList[0].BuildKeyRoom();
        SampleSaves.Put(Game.backpackItemGridEntity, planet.landformDataList[0].KeyId, durability: 4);
    });

    /// <summary>
    /// Lets the search finish before the end state is entered, so the run isn't cut off in the
    /// middle of it.
    /// </summary>
    private static HeadlessPlayer EndIn(HeadlessPlayer player, GameState state) =>
        player.LandInPeace(planetLevel: 5).AwaitSearch().Enter(state);
}
