namespace Starhaul.Game.UI.Framework;

/// <summary>A column of content on a plate.</summary>
public class Card : Column
{
    public Card(float gap = 18, Plate? plate = null) : base(gap) => this.On(plate ?? Plate.Card).Padded(30, 26);
}
