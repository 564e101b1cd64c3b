/*
 * Drives the loop of searching and moving. RenderSearchPanel is the way in: it resumes a move the
 * planet still records, or starts the search. An arrow click goes through Move and KeepPrevMove to
 * the routine that turns the planet, and arrival leads to a guardian or to the next search.
 * Progress lives in the shared Planet object, not in this panel, so a move survives an
 * interruption. The key room takes the landform's place while it is open.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The heart of a run: the ship searches the landform beneath it, and moves on around the planet.</summary>
public sealed class SearchPanel : Panel
{
    /// <summary>The height of the part above the cabin, where the landform or its key room shows.</summary>
    public const float SiteHeight = 1480;

    private const float DegreesPerSecond = 40;

    private readonly PlanetView planetView = new();
    private readonly ShipCondition shipCondition = new();
    private readonly LootTray lootTray = new();
    private readonly LandformArrow prevLandformButton;
    private readonly LandformArrow nextLandformButton;
    private readonly KeyRoomDoor keyRoomDoor;
    private readonly KeyRoomPart keyRoomPart;
    private readonly RunActions runActions = new();
    private readonly ItemEntityGridUI cabinGrid = new(ItemStoreArea.backpackArea);
    private readonly ScrollView cabinView;
    private readonly SearchGuide guide;
    private readonly Node landformPart;
    /// <summary>
    /// The latest move; while it runs, Move ignores further requests.
    /// </summary>
    private Routine? move;
    /// <summary>
    /// Copied from the planet when a move starts, so the routine can pass locked landforms, and
    /// KeepDirctionMove can go on, in the same direction.
    /// </summary>
    private bool isMoveLeft;

    public SearchPanel()
    {
        prevLandformButton = new LandformArrow(isLeft: true, OnClickPrevLandformButton).Named("prevLandformButton");
        nextLandformButton = new LandformArrow(isLeft: false, OnClickNextLandformButton).Named("nextLandformButton");
        keyRoomDoor = new KeyRoomDoor(onEnter: ShowKeyRoomPart);
        keyRoomPart = new KeyRoomPart(onLeave: CloseKeyRoomPart);
        // Built after the arrow it points at, since the guide keeps the reference it is given
        // here.
        guide = new SearchGuide(nextLandformButton);
        landformPart = new Node
        {
            planetView,
            shipCondition.At(20, Header.BarHeight + 16),
            prevLandformButton.At(Anchor.TopLeft, 10, 380),
            nextLandformButton.At(Anchor.TopRight, -10, 380),
            keyRoomDoor.At(Anchor.TopRight, -20, 770),
            lootTray.FillWidth().At(Anchor.Bottom),
            guide,
        };

        cabinView = new ScrollView { cabinGrid };
        var safeBox = new RentableGrid(ItemStoreArea.safeBoxArea, mostColumns: 2, mostRows: 4).At(Anchor.Top);
        var holds = new Row(gap: 16)
        {
            new CargoCard("舱室", "cargo", ItemStoreArea.backpackArea, cabinView.Grow()),
            new Column(gap: 16)
            {
                new CargoCard("保险库", "safe", ItemStoreArea.safeBoxArea, safeBox),
                new TrashArea().Grow(),
            }.Grow(),
        };

        Add(new Swatch(Theme.Ink).Fill().Inset(0, PlanetView.ViewHeight, 0, 0));
        Add(landformPart.FillWidth().Tall(SiteHeight));
        // Has the same place and height as the landform part, so only one of the two may show at a
        // time.
        Add(keyRoomPart.FillWidth().Tall(SiteHeight));
        // The cargo begins 16 below the site, at 1480 + 16 = 1496 from the top.
        Add(new Column(gap: 14) { holds.Grow(), runActions }.Fill().Inset(14, SiteHeight + 16, 14, 26));
        Add(new RunStatusBar());
    }

    public ItemEntityGridUI LootGrid => lootTray.Grid;

    private static Planet Planet => GameDataStorage.Instance.planet;

    /// <summary>Draws the planet as it stands, and takes up the move or the search that was under way.</summary>
    public void RenderSearchPanel()
    {
        // The landform always comes back first, even if the key room was open when the screen was
        // left.
        keyRoomPart.Hide();
        landformPart.Show();
        RenderHpBar();
        planetView.RenderPlanet();
        RenderLandform();
        if (Planet.isMoving)
            KeepPrevMove();
        else
            StartSearchAnimation();
    }

    public void RenderHpBar() => shipCondition.Render();

    /// <summary>Moves on to the next landform in the direction of the last move.</summary>
    public void KeepDirctionMove() => Move(isMoveLeft);

    /// <summary>Points the new player who has stowed the voucher to the way home.</summary>
    public void CheckNewHand()
    {
        if (TutorialManager.Instance is { isNewHand: true, isMoveVoucherToBackpack: true })
            runActions.PointAtEvacuateButton();
    }

    /// <summary>Scrolls the cabin to its first free place for a footprint, and gives that place's middle on the canvas.</summary>
    public Vector2 RevealRoomInCabin(CellType footprint)
    {
        var place = GameDataStorage.Instance.backpackItemGridEntity.GetEmptyPosition(footprint);
        // A full cabin has no place to reveal, so the view is not scrolled and its own middle is
        // returned.
        if (place == GridIndex.None)
            return cabinView.Bounds.Center;
        var area = cabinGrid.AreaOf(place, footprint);
        // Scrolls no further than needed. For a view 500 high and a place from 600 to 800, the
        // scroll must lie between 300 and 600: 0 becomes 300, 900 becomes 600, and 400 stays. The
        // place must not be taller than the view, or Math.Clamp throws.
        cabinView.ScrollY = Math.Clamp(cabinView.ScrollY, area.Bottom - cabinView.Size.Y, area.Y);
        return cabinGrid.ToCanvas(area.Center);
    }

    /// <summary>
    /// Copied every frame, so the beam follows the search however it starts or ends.
    /// </summary>
    protected override void Update() => planetView.Ship.IsScanning = LootGrid.Search.IsRunning;

    private void RenderLandform()
    {
        lootTray.Render();
        keyRoomDoor.Render();
        prevLandformButton.Render();
        nextLandformButton.Render();
    }

    private void StartSearchAnimation()
    {
        guide.OnSearchBegun();
        // The end of the search redraws the tray, the door and the arrows, and the guide's
        // patience is counted from then, not from the start of the search.
        LootGrid.Search.Start(guide.OnRevealed, onFinished: () =>
        {
            RenderLandform();
            guide.RestartPatience();
        });
    }

    private void ShowKeyRoomPart()
    {
        landformPart.Hide();
        keyRoomPart.Open();
    }

    private void CloseKeyRoomPart()
    {
        keyRoomPart.Hide();
        landformPart.Show();
        // The search was not begun if the player only now returns to the landform, so it is
        // started from here as on arrival.
        StartSearchAnimation();
    }

    private void OnClickPrevLandformButton() => Move(isLeft: true);

    private void OnClickNextLandformButton() => Move(isLeft: false);

    private void Move(bool isLeft)
    {
        // A second move during the turn would change the planet's target under the running
        // routine.
        if (move is { IsRunning: true })
            return;
        try
        {
            // The target is set before the routine starts, because KeepPrevMove reads the
            // direction back from the planet.
            Planet.SetNextLandformIndex(isLeft);
            KeepPrevMove();
        }
        catch (Exception error)
        {
            Log.Error($"The move cannot start: {error}");
            UIManager.Instance.ShowNoticeDialog("发生错误", "请重启游戏" + Markup.Escape(error.Message), "确认");
        }
    }

    /// <summary>
    /// Shared by new and resumed moves. The search and the hints belong to the landform being left,
    /// so both end before the routine starts; rotatedAngle is left alone, so a resumed turn goes on
    /// from where it stopped.
    /// </summary>
    private void KeepPrevMove()
    {
        isMoveLeft = Planet.isMoveLeft;
        LootGrid.Search.Stop();
        guide.Withdraw();
        RenderLandform();
        move = StartRoutine(RotatePlanetAndStarOcean());
    }

    private IEnumerator<Wait> RotatePlanetAndStarOcean()
    {
        // Each pass turns the planet by one landform. The loop ends at the first that is not
        // locked, and a landform without data counts as not locked.
        while (true)
        {
            while (Planet.rotatedAngle < PlanetView.DegreesPerLandform)
            {
                yield return Wait.Frame;

                // An invasion leaves the move in the planet, to be taken up when this screen returns.
                if (GameManager.Instance.AddTime(Time.DeltaTime, AddTimeType.moving))
                    yield break;
                // Turns by time and not by frames: a frame of 0.05 seconds adds 2 degrees. The
                // angle grows only after the game time was added without an interruption.
                Planet.rotatedAngle += Time.DeltaTime * DegreesPerSecond;
            }

            Planet.ArriveNextLandform();
            if (Planet.GetCurrentLandformData() is not { isLocked: true })
                break;
            // A locked landform is passed over: the next one in the same direction becomes the
            // target and the turn goes on.
            Planet.SetNextLandformIndex(isMoveLeft);
            RenderLandform();
        }

        RenderLandform();
        // A guardian takes precedence over the search, which is not started here in that case.
        if (Planet.GetCurrentLandformData() is { isExistGuardian: true } guarded)
            GameManager.Instance.EncounterGuardian(guarded);
        else
            StartSearchAnimation();
    }
}
