/*
 * Lays a list of levels over the lower part of the base scenery, or hides it and leaves the
 * scenery as a backdrop. RenderChooseFacilityPanel brings up the list for the remembered facility,
 * and HideSelectedView undoes that. Clicks on a building and on the arrows both go through
 * OnClickSelection, which stores the facility and redraws everything. The level-up dialog is
 * handed the same redraw as its callback.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The base with one facility's levels. Without them it is the backdrop of the login and the menu.</summary>
public sealed class ChooseFacilityPanel : Panel
{
    /// <summary>How far the scenery moves up to make room for the list.</summary>
    private const float SceneryLift = 690;

    /// <summary>
    /// The order in which the arrows step. A facility missing here would have index -1 in Cycle, so
    /// the right arrow would jump to the first entry.
    /// </summary>
    private static readonly List<FacilityType> facilityTypeList =
    [
        FacilityType.housing, FacilityType.warehouse, FacilityType.researchCenter,
        FacilityType.biologicalCenter, FacilityType.reception, FacilityType.launcher,
    ];

    private readonly Label middleTitleText = Texts.Title().Centered();
    private readonly PooledList<FacilityLevelRow> infoContent = new();
    private readonly Picture topLevelArt = new();
    private readonly Column topLevelNote;

    private readonly ScrollView scroller;
    private readonly Node selectedView;
    /// <summary>
    /// Kept while the list is hidden, so the panel comes back with the facility chosen last.
    /// </summary>
    private FacilityType selectedFacilityType = FacilityType.warehouse;

    public ChooseFacilityPanel()
    {
        // At the top level the room of the levels to come shows the facility as it now stands, crowned.
        topLevelNote = new Column(Theme.Gap)
        {
            new Node
            {
                new Picture(FacilityArt.Ring(Theme.Amber)) { Fit = PictureFit.Stretch }
                    .Sized(620, 210).Floating(Anchor.Bottom, 0, -40),
                topLevelArt.Sized(640, 470).Floating(Anchor.Bottom, 0, -120),
                new Picture(Art.Ui("crown")).Sized(150).Floating(Anchor.Top, 0, 24),
            }.FillWidth().Tall(780).On(Plate.Washed(Theme.Amber)),
            Texts.Heading("已升至最高等级").Centered().Colored(Theme.Amber),
        };
        var levels = new Card
        {
            new Row
            {
                new Button("", OnClickLeftBtn, glyph: "left").Compact().Wide(170).Named("left"),
                middleTitleText.Grow(),
                new Button("", OnClickRightBtn, glyph: "right").Compact().Wide(170).Named("right"),
            },
            (scroller = new ScrollView { infoContent, topLevelNote.Padded(0, 30) }).Grow(),
        };
        // The ink swatch is 694 high, 4 more than the scenery is lifted, so it overlaps the
        // scenery's lower edge and leaves no gap.
        selectedView = new Node
        {
            new Swatch(Theme.Ink).FillWidth().Tall(SceneryLift + 4).At(Anchor.Bottom),
            levels.FillWidth().Tall(1330).At(Anchor.Bottom).Inset(Theme.Margin),
            new TopBar("基地", OnClickExitBtn),
            new NickNameButton().At(Theme.Margin, Header.BarHeight + Theme.Gap),
        };
        // Added before the view, which therefore lies on top of it.
        Add(Scenery = new BaseScenery(OnClickSelection));
        Add(selectedView.Fill());
    }

    public BaseScenery Scenery { get; }

    public void RenderChooseFacilityPanel()
    {
        RenderFacility();
        ShowSelectedView();
        RenderFacilityInfo();
    }

    public void RenderFacility() => Scenery.RenderFacility();

    /// <summary>
    /// Undoes all three steps of ShowSelectedView. With none selected, the scenery hides its signs
    /// and ignores clicks.
    /// </summary>
    public void HideSelectedView()
    {
        selectedView.Hide();
        Scenery.Position = Vector2.Zero;
        Scenery.ShowSelection(FacilityType.none);
    }

    private static void OnClickExitBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    private void ShowSelectedView()
    {
        selectedView.Show();
        Scenery.Position = new Vector2(0, -SceneryLift);
        Scenery.ShowSelection(selectedFacilityType);
    }

    private void RenderFacilityInfo()
    {
        var current = LocalStorage.Instance.facilityData.GetFacilityLevel(selectedFacilityType);
        // One row for each level from the present one to the limit, both included: level 3 of 5
        // gives 3 rows, for 3, 4 and 5. A level above the limit could make the number negative,
        // which Enumerable.Range rejects, hence the floor of 0.
        var count = Math.Max(0, FacilityData.GetFacilityLevelLimit(selectedFacilityType) - current + 1);
        middleTitleText.Text = selectedFacilityType.GetDescription();
        // A single row is the present level alone, so nothing is left to build and the note fills
        // the space.
        topLevelNote.Visible = count <= 1;
        topLevelArt.Sprite = FacilityArt.Of(selectedFacilityType, current);
        infoContent.Show(
            Enumerable.Range(current, count), (row, level) => row.Render(selectedFacilityType, level, OnClickLevelUpBtn));
        // The scroller is shared by all facilities and would otherwise keep the position of the
        // previous list.
        scroller.ScrollToTop();
    }

    private void OnClickSelection(FacilityType facilityType)
    {
        selectedFacilityType = facilityType;
        RenderChooseFacilityPanel();
    }

    private void OnClickLeftBtn() => Cycle(-1);

    private void OnClickRightBtn() => Cycle(1);

    private void Cycle(int step)
    {
        var count = facilityTypeList.Count;
        // Adding count keeps the left operand from going negative, as % in C# keeps the sign. Left
        // from the first entry gives (0 - 1 + 6) % 6 = 5, the last one; right from the last gives
        // 12 - 6 = 6 and 6 % 6 = 0 once the sum 5 + 1 + 6 is reduced.
        OnClickSelection(facilityTypeList[(facilityTypeList.IndexOf(selectedFacilityType) + step + count) % count]);
    }

    /// <summary>
    /// The redraw is passed along so that a new level can appear both in the scenery and in the
    /// list.
    /// </summary>
    private void OnClickLevelUpBtn() =>
        UIManager.Instance.ShowLevelUpFacilityDialog(selectedFacilityType, RenderChooseFacilityPanel);
}
