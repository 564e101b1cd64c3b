using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A piece that the edited part could take, with its price; the fitted one is ticked.</summary>
public sealed class CandidateRow : EquipmentRow
{
    private readonly FittedMark selectChecker = new FittedMark(56).At(Anchor.Center);
    private readonly Button dischargeBtn = new Button("卸下").Compact().Wide(200);
    private readonly PriceTag price = new();

    public CandidateRow() : base(height: 182)
    {
        Leading.Add(new Node { selectChecker }.On(Plate.Well).Sized(76).Inset(10, 0, 0, 0));
        Trailing.Add(dischargeBtn);
        Trailing.Add(price);
        Arrow.Show();
    }

    /// <param name="candidate">The piece.</param>
    /// <param name="isFitted">Whether the edited part holds such a piece.</param>
    /// <param name="onDischarge">Takes the fitted piece off; null for a part that cannot be left empty.</param>
    public void Render(WarShipSlot candidate, bool isFitted, Action? onDischarge)
    {
        Render(candidate);
        var cost = candidate.GetPrice();
        price.Amount.Text = NumberFormat.NumberToDigitBit(cost, precision: cost < 1000 ? 0 : 1);
        selectChecker.Visible = isFitted;
        Arrow.Alpha = isFitted ? 0 : 1;
        dischargeBtn.Visible = isFitted && onDischarge is not null;
        dischargeBtn.Clicked = onDischarge;
        SetOpen(false);
    }
}
