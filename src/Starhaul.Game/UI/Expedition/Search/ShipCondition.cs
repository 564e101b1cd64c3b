/*
 * Shows three gauges of one kind, each a glyph, a bar and a number. Nothing here watches the ship:
 * the gauges change only when Render is called, as SearchPanel does through RenderHpBar, so
 * whoever changes the hull or the shields must see to that call.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The bars of the own ship's hull and of its two shield layers.</summary>
public sealed class ShipCondition : Column
{
    private readonly Gauge hpBar = new("health", Theme.Health);
    private readonly Gauge shieldBar = new("shield", Theme.Accent);
    private readonly Gauge secondShieldBar = new("shield", Color.Hex("#c58cff"));

    public ShipCondition()
    {
        this.On(Plate.Well).Wide(420).Padded(18, 10);
        Add(hpBar);
        Add(shieldBar);
        Add(secondShieldBar);
    }

    public void Render()
    {
        var game = GameDataStorage.Instance;
        // The maxima come from the ship's computed properties, the current values from the storage
        // itself.
        var stats = game.ownWarShipPropertyData;
        hpBar.Show(game.ownWarShipHp, stats.maxHp);
        shieldBar.Show(game.OwnWarShipShieldValue, stats.shieldValue);
        secondShieldBar.Show(game.OwnTotalWarShipSecondShieldValue, stats.TotalSecondShieldValue);
    }

    private sealed class Gauge : Row
    {
        private readonly Bar bar;
        private readonly Label valueText = Texts.Hint().Colored(Theme.Text).OneLine().Aligned(Anchor.Right);

        public Gauge(string glyph, Color color) : base(gap: 12)
        {
            Height = 56;
            Add(new Glyph(glyph, 44, color));
            Add(bar = new Bar(color, height: 24).Grow());
            Add(valueText.Wide(84));
        }

        /// <summary>
        /// Only the current value is written out; the maximum shows through the bar's fill.
        /// </summary>
        public void Show(int value, int maximum)
        {
            bar.Show(value, maximum);
            valueText.Text = $"{value}";
            // A maximum of zero means the ship has no such layer, so the whole row fades to 0.35
            // but keeps its place.
            Alpha = maximum > 0 ? 1 : 0.35f;
        }
    }
}
