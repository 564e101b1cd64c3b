/*
 * Builds blocks of rich text from a ship's property data, one line per stat. Each public method
 * chooses its lines, passes the values through Figure for their colour tag, and joins them with
 * Lines. Nothing is kept, so the text has to be built again when the stats change.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>A ship's stats as lines of text, with each figure brighter than its name.</summary>
public static class ShipStats
{
    public static string Firepower(WarShipPropertyData stats) => Lines(
        $"血量：{Figure(stats.maxHp)}",
        $"动能攻击：{Figure(stats.kineticEnergyAttack)}",
        $"电浆攻击：{Figure(stats.plasmaAttack)}",
        $"激光攻击：{Figure(stats.laserAttack)}");

    public static string Speeds(WarShipPropertyData stats) => Lines(
        $"向左航速：{Figure(stats.leftForwardSpeed)}",
        $"向右航速：{Figure(stats.rightForwardSpeed)}");

    /// <summary>
    /// The first shield's name follows the stats, while the second is always named as refraction.
    /// </summary>
    public static string Shields(WarShipPropertyData stats) => Lines(
        $"护盾1：{Figure(stats.shieldType.GetDescription())}",
        $"护盾1值：{Figure(stats.shieldValue)}",
        $"护盾2：{Figure("折射")}",
        $"护盾2值：{Figure(stats.TotalSecondShieldValue)}");

    /// <summary>What each shield stops.</summary>
    public static string Protection(WarShipPropertyData stats) => Lines(
        $"护盾1：{Figure(stats.shieldType.GetDescription())}",
        $"抵挡{Figure(NumberFormat.Percent(stats.GetKineticEnergyDamageReduction()))}动能",
        $"抵挡{Figure(NumberFormat.Percent(stats.GetPlasmaDamageReduction()))}电浆",
        $"护盾2：{Figure("折射")}",
        "抵挡所有激光",
        $"护盾2值：{Figure(stats.TotalSecondShieldValue)}");

    /// <summary>
    /// Both slowdowns are negated before formatting: a stored 30 is formatted as -30.
    /// </summary>
    public static string Cargo(WarShipPropertyData stats) => Lines(
        $"总装载：{Figure(stats.loadCapability)}",
        $"满载减速：{Figure(-stats.fullLoadSubSpeed)}",
        $"超载减速：{Figure(-stats.overloadSubSpeed)}");

    private static string Lines(params ReadOnlySpan<string> lines) => string.Join('\n', lines);

    /// <summary>
    /// Numbers are formatted here and then take the string overload, so both kinds of value get the
    /// same colour tag.
    /// </summary>
    private static string Figure(float number) => Figure(NumberFormat.Plain(number));

    private static string Figure(string text) => $"<color={Theme.Text.ToHex()}>{text}</color>";
}
