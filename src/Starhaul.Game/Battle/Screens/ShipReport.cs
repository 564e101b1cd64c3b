using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>One ship after a battle, afloat or wrecked, above what is left of its hull and shields.</summary>
public sealed class ShipReport : Column
{
    private const float WreckTilt = 24;

    private static readonly Color Charred = new(120, 112, 128);

    private readonly WarShipUI ship = new WarShipUI(scale: 0.78f).At(Anchor.Center);
    private readonly AnimatedPicture fire = new AnimatedPicture(Host.Resources.Animation("Images/Battle/WreckFire")).Sized(520);
    private readonly AnimatedPicture explosion = new AnimatedPicture { Loops = false }.Sized(760).Floating(Anchor.Center);
    private readonly Label shieldTypeText = Texts.Body().OneLine();
    private readonly Gauge hull;
    private readonly Gauge shield = new("护盾1剩余护盾:", Theme.Accent);
    private readonly Gauge secondShield = new("护盾2剩余护盾:", Color.Hex("#c79bff"));

    public ShipReport(string hullCaption, Color sideColor) : base(Theme.Gap)
    {
        hull = new Gauge(hullCaption, Theme.Health);
        hull.Caption.Colored(sideColor).Bold();
        Add(new Node { ship, fire.Floating(Anchor.Center, 0, -60), explosion }.Grow());
        Add(new Card(gap: 12) { hull, new Divider(), shieldTypeText, shield, new Divider(), Texts.Body("护盾2:折射"), secondShield });
    }

    /// <summary>The battle's screen goes with the last hit, so a fallen ship blows up here.</summary>
    public void PlayExplosion(bool isWreck)
    {
        explosion.Visible = isWreck;
        explosion.Play(Host.Resources.Animation("Images/Battle/ShipExplosion"));
    }

    /// <param name="loadout">What the ship carries.</param>
    /// <param name="bodyLevel">The level of its hull.</param>
    /// <param name="stats">What it had at best.</param>
    /// <param name="left">What it has now.</param>
    public void Render(WarShipData loadout, int bodyLevel, WarShipPropertyData stats, Property left)
    {
        var isWreck = left.IsDead();
        ship.Init(loadout, bodyLevel);
        ship.Tint = isWreck ? Charred : Color.White;
        ship.Rotation = isWreck ? WreckTilt : 0;
        fire.Visible = isWreck;
        if (isWreck)
        {
            ship.HideAllFire();
            ship.HideAllShield();
        }

        shieldTypeText.Text = $"护盾1:{stats.shieldType.GetDescription()}";
        hull.Show(left.currentHp, left.maxHp);
        shield.Show(left.shieldValue, stats.shieldValue);
        secondShield.Show(left.secondShieldValue, stats.TotalSecondShieldValue);
    }

    private sealed class Gauge : Column
    {
        private readonly StatRow figures;
        private readonly Bar bar;

        public Gauge(string caption, Color color) : base(gap: 6)
        {
            Add(figures = new StatRow(caption));
            Add(bar = new Bar(color, height: 30).Inset(0, 0, 0, 12));
        }

        public Label Caption => figures.Caption;

        public void Show(int value, int maximum)
        {
            figures.Value.Text = $"{value}/{maximum}";
            bar.Show(value, maximum);
        }
    }
}
