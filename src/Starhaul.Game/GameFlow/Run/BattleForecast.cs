using System.ComponentModel;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>How a battle is likely to end.</summary>
public enum BattleOutlook
{
    [Description("较大概率获胜")] Favourable,
    [Description("势均力敌")] Even,
    [Description("较大概率失败")] Grim,
}

/// <summary>Forecasts a battle by how many volleys each ship can take from the other.</summary>
public static class BattleForecast
{
    private const int ClearMargin = 2;

    public static BattleOutlook Of(WarShipPropertyData own, int ownHp, WarShipPropertyData enemy) =>
        (VolleysSurvived(own, ownHp, enemy) - VolleysSurvived(enemy, enemy.maxHp, own)) switch
        {
            > ClearMargin => BattleOutlook.Favourable,
            > -ClearMargin => BattleOutlook.Even,
            _ => BattleOutlook.Grim,
        };

    // The two shield layers meet different weapons, and the one that gives way first decides.
    private static long VolleysSurvived(WarShipPropertyData target, int hp, WarShipPropertyData attacker) => Math.Min(
        Volleys(target.shieldValue + hp, attacker.kineticEnergyAttack + attacker.plasmaAttack),
        Volleys(target.TotalSecondShieldValue + hp, attacker.laserAttack));

    private static int Volleys(int defence, int attack) => attack > 0 ? defence / attack : int.MaxValue;
}
