using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A facility where it stands in the base: its picture, the ring that marks it as selected, and its sign.</summary>
public sealed class FacilityPlot : Tile
{
    private static readonly Color Lit = new(130, 247, 75);

    private readonly Picture highlight = new(FacilityArt.Ring(Lit)) { Fit = PictureFit.Stretch };
    private readonly Picture building = new();

    /// <param name="center">The middle of the ground that it stands on.</param>
    public FacilityPlot(FacilityType facilityType, Vector2 center, Action<FacilityType> onClick)
        : base(() => onClick(facilityType))
    {
        FacilityType = facilityType;
        Sound = UISoundType.Change;

        // The pad lies flat around its middle; the buildings rise from theirs.
        var (size, depth, ring) = facilityType == FacilityType.launcher
            ? (new Vector2(720, 340), 170, new Vector2(880, 350))
            : (new Vector2(440, 400), 50, new Vector2(520, 180));
        this.Sized(size.X, size.Y).At(center.X - size.X / 2, center.Y + depth - size.Y).Named($"{facilityType}");
        Add(highlight.Sized(ring.X, ring.Y).Floating(Anchor.Bottom, 0, ring.Y / 2 - depth + 10).Hidden());
        Add(building.Floating(Anchor.Bottom));
        Sign.Padded(26, 0).Tall(68).CenteredAt(center.X, center.Y + depth + 10);
    }

    public FacilityType FacilityType { get; }

    /// <summary>Its name and level. Not a child, so that it can lie above the crew and the other buildings.</summary>
    public Label Sign { get; } = Texts.Heading().AtSize(42).Centered();

    public void Render()
    {
        var level = LocalStorage.Instance.facilityData.GetFacilityLevel(FacilityType);
        building.Sprite = FacilityArt.Of(FacilityType, level);
        Sign.Text = $"{FacilityType.GetDescription()} <color={Theme.Amber.ToHex()}>Lv{level}</color>";
    }

    public void ShowSelected(bool isSelected)
    {
        highlight.Visible = isSelected;
        Sign.Background = isSelected ? Plate.Washed(Lit) : Plate.Well;
    }
}
