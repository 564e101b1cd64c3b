using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>One part of a simulated ship with what it holds. A click opens or closes the list of what it could hold.</summary>
public sealed class SimulatedSlotRow : EquipmentRow
{
    public SimulatedSlotRow(WarShipSlotPart part) : base(height: 136)
    {
        Name = $"{part}Slot";
        Leading.Add(Texts.Hint(part.GetDescription()).AtSize(48).Centered().Wide(140));
        Arrow.Show();
    }
}
