/*
 * Shows the current landform's loot while the ship rests, and a progress bar to the next landform
 * while it moves. Render sets the texts and picks one of the two, so it has to be called when a
 * move begins or ends and when the landform or its searched state changes. Update only carries the
 * bar along. NameOf also serves the key room's title and the arrows.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The name and the loot of the landform beneath the ship; during a move, the way to the next.</summary>
public sealed class LootTray : Column
{
    private readonly Label currentLandformNameText = Texts.Title().AtSize(60).Outlined();
    private readonly Label searchStateText = Texts.Hint().AtSize(44).OneLine().Outlined();
    private readonly Label destinationText = Texts.Heading().Centered();
    private readonly Bar way = new(Theme.Accent, height: 22);
    private readonly Node underWay;

    public LootTray()
    {
        underWay = new Column(gap: 34, Justify.Center) { destinationText, way.Wide(760) };
        Add(new Row { currentLandformNameText, new Spacer(), searchStateText }.Tall(92).Padded(Theme.Margin, 0));
        // Grid and bar lie in the same card, and Render keeps just one of them visible.
        Add(new Node { Grid.At(Anchor.Center), underWay.Fill() }.On(Plate.Card).Tall(428).Inset(new Edges(6, 0)));
    }

    /// <summary>
    /// Open to the owner, because the tray itself never starts the grid's search.
    /// </summary>
    public ItemEntityGridUI Grid { get; } = new(ItemStoreArea.searchArea);

    private static Planet Planet => GameDataStorage.Instance.planet;

    /// <summary>A landform's name and grade, in the colour of its quality.</summary>
    public static string NameOf(LandformData? landform) => landform?.Config is { } row
        ? StringSetting.SetStringColorByQuality(
            row.landformName + NumberFormat.GetNumberLomanString(landform.quality), landform.quality)
        : "地貌出错";

    public void Render()
    {
        var landform = Planet.GetCurrentLandformData();
        // A missing landform counts as not searched.
        var isSearched = landform?.IsCompletelySearched() == true;
        currentLandformNameText.Text = NameOf(landform);
        (searchStateText.Text, searchStateText.Color) = isSearched ? ("已搜完", Theme.Health) : ("未被搜完", Theme.SecondaryText);
        destinationText.Text = "正在前往 " + NameOf(Planet.GetLandformData(Planet.GetNextLandformIndex()));
        (Grid.Visible, underWay.Visible) = (!Planet.isMoving, Planet.isMoving);
        // Sets the bar at once, so that it doesn't appear with the angle of an earlier move.
        Update();
    }

    /// <summary>
    /// The bar measures the turned angle against the 60 degrees between landforms, so 15 degrees
    /// stand for a quarter of the way.
    /// </summary>
    protected override void Update() => way.Show(Planet.rotatedAngle, PlanetView.DegreesPerLandform);
}
