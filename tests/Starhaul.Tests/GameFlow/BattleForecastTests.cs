using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.GameFlow;

public sealed class BattleForecastTests
{
    // The own ship has 100 hit points, 50 of the first shield and 10 plasma; 40 kinetic bring it down in 3 whole volleys.
    [Theory]
    [InlineData(40, 0, 9, BattleOutlook.Favourable)]
    [InlineData(40, 0, 10, BattleOutlook.Even)]
    [InlineData(40, 0, 49, BattleOutlook.Even)]
    [InlineData(40, 0, 50, BattleOutlook.Grim)]
    [InlineData(1, 40, 40, BattleOutlook.Grim)]
    [InlineData(0, 0, 500, BattleOutlook.Favourable)]
    public void Whole_volleys_against_the_weaker_layer_decide(int kinetic, int laser, int hp, BattleOutlook expected)
    {
        var own = new WarShipPropertyData { maxHp = 200, shieldValue = 50, plasmaAttack = 10 };
        var enemy = new WarShipPropertyData { maxHp = hp, kineticEnergyAttack = kinetic, laserAttack = laser };

        Assert.Equal(expected, BattleForecast.Of(own, ownHp: 100, enemy));
    }
}
