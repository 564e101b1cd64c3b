using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>A ship's name over its hull and its two shield layers, kept up to date each frame.</summary>
internal sealed class ShipStatusCard : Column
{
    private const float LowHullRatio = 0.3f;

    private readonly Property property;
    private readonly Label nickNameText;
    private readonly Gauge hull = new("船体", Theme.Health);
    private readonly Gauge shield = new("", default);
    private readonly Gauge secondShield = new("", default);

    public ShipStatusCard(Property property, Color nameColor) : base(gap: 4)
    {
        this.property = property;
        this.Wide(1404).Padded(new Edges(26, 12, 26, 30)).On(Plate.Card);

        // The task button stands at the end of the enemy's name line.
        Add(nickNameText = Texts.Heading().AtSize(56).Verbatim().Colored(nameColor).Tall(Theme.TouchSize).Inset(6, 0, 0, 0));
        Add(new Row(justify: Justify.SpaceBetween) { hull, shield, secondShield });
    }

    public string NickName
    {
        get => nickNameText.Text;
        set => nickNameText.Text = value;
    }

    public void Render(WarShipData loadout)
    {
        var firstLevel = Math.Max(
            loadout.GetMaxShieldLevel(ShieldType.gravitational), loadout.GetMaxShieldLevel(ShieldType.electromagnetic));
        shield.Describe(property.shieldType.GetDescription(), GetShieldBarQualityColor(firstLevel));
        secondShield.Describe("折射", GetShieldBarQualityColor(loadout.GetMaxShieldLevel(ShieldType.refraction)));
        Update();
    }

    protected override void Update()
    {
        hull.Describe("船体", property.HpRatio > LowHullRatio ? Theme.Health : Theme.Danger);
        hull.Show(property.currentHp, property.maxHp);
        shield.Show(property.shieldValue, property.maxShieldValue);
        secondShield.Show(property.secondShieldValue, property.maxSecondShieldValue);
    }

    private static Color GetShieldBarQualityColor(int level) => level switch
    {
        2 => new(124, 166, 105),
        3 => new(77, 129, 172),
        4 => new(138, 87, 162),
        5 => new(194, 132, 77),
        6 => new(200, 88, 85),
        _ => new(150, 150, 150),
    };
}
