/*
 * Points to the landform one index to the left or right and passes a click to its owner. Render
 * reads the planet and has to be called when its state changes; Update only animates the arrow
 * from the beckons flag.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The arrow to a neighbouring landform, with that landform's name.</summary>
public sealed class LandformArrow : Tile
{
    private const float NudgeSeconds = 1.1f;
    private const float Nudge = 18;

    private readonly Picture arrow = new Picture("Images/Planet/move-arrow").Sized(176, 220);
    private readonly Label nameText = Texts.Heading().AtSize(46).Centered().On(Plate.Well).Padded(16, 4);
    private readonly Label searchState = Texts.Hint("已搜完").Colored(Theme.Health).Outlined().Named("SearchState");
    private readonly int step;
    private bool beckons;

    public LandformArrow(bool isLeft, Action onClick) : base(onClick)
    {
        step = isLeft ? -1 : 1;
        // A scale of -1 mirrors the one image for the left side.
        arrow.Scale = new Vector2(step, 1);
        this.Sized(300, 290);
        Add(arrow.At(Anchor.Top));
        Add(nameText.At(Anchor.Bottom));
        Add(searchState.Floating(Anchor.Bottom, 0, 62));
    }

    public void Render()
    {
        var planet = GameDataStorage.Instance.planet;
        // The index isn't wrapped here: at landform 0 the left arrow asks for -1. A null answer
        // gets NameOf's error text and no searched mark.
        var neighbour = planet.GetLandformData(planet.currentLandformIndex + step);
        nameText.Text = LootTray.NameOf(neighbour);
        searchState.Visible = neighbour?.IsCompletelySearched() == true;
        Enabled = !planet.isMoving;
        Alpha = Enabled ? 1 : 0.35f;
        // Draws the eye onward only when the ship rests and the landform beneath it has nothing
        // left to search.
        beckons = Enabled && planet.GetCurrentLandformData()?.IsCompletelySearched() == true;
    }

    /// <summary>
    /// The step turns the swing to the arrow's own side, and without beckoning the arrow goes back
    /// to its place.
    /// </summary>
    protected override void Update() =>
        arrow.Position = new Vector2(beckons ? step * Nudge * Ease.Wave(Time.Elapsed, NudgeSeconds) : 0, 0);
}
