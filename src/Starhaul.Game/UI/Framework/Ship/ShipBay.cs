using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>A ship that is being worked on, on its dial, beside the card of its stats.</summary>
public sealed class ShipBay : Row
{
    private const float DialSide = 900;

    private readonly Label propertyText = Texts.Hint().AtSize(48).OneLine();

    public ShipBay() : base(Theme.Gap)
    {
        this.Tall(DialSide + 20);
        Add(new Card { propertyText.Grow() }.Grow());
        Add(new Picture("Images/Fitting/dial") { Ship.At(Anchor.Center) }.Sized(DialSide));
    }

    public WarShipUI Ship { get; } = new();

    /// <summary>Shows the loadout on the player's own hull.</summary>
    public void Render(WarShipData loadout, params ReadOnlySpan<string> stats)
    {
        Ship.Init(loadout, LocalStorage.Instance.BodyLevel);
        propertyText.Text = string.Join('\n', stats);
    }
}
