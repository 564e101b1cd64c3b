using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A piece that the edited part could take, with its price; the fitted one is ticked.</summary>
public sealed class CandidateRow : EquipmentRow
{
    private readonly FittedMark selectChecker = new FittedMark(56).At(Anchor.Center);
    private readonly Button dischargeBtn = new Button("卸下").Compact().Wide(200);
    private readonly PriceTag price = new();
    private readonly Glyph arrow = new("down", 48, Theme.SecondaryText);

    public CandidateRow() : base(height: 166)
    {
        Leading.Add(new Node { selectChecker }.On(Plate.Well).Sized(76).Inset(10, 0, 0, 0));
        Trailing.Add(dischargeBtn);
        Trailing.Add(price);
        Trailing.Add(arrow);
    }

    /// <param name="candidate">The piece.</param>
    /// <param name="isFitted">Whether the edited part holds such a piece.</param>
    /// <param name="onDischarge">Takes the fitted piece off; null for a part that cannot be left empty.</param>
    public void Render(WarShipSlot candidate, bool isFitted, Action? onDischarge)
    {
        Render(candidate);
        price.Show(candidate.GetPrice());
        selectChecker.Visible = isFitted;
        arrow.Alpha = isFitted ? 0 : 1;
        dischargeBtn.Visible = isFitted && onDischarge is not null;
        dischargeBtn.Clicked = onDischarge;
        SetOpen(false);
    }

    public void SetOpen(bool isOpen)
    {
        Background = isOpen ? Plate.Selected : Plate.Tile;
        arrow.Rotation = isOpen ? 180 : 0;
    }
}
