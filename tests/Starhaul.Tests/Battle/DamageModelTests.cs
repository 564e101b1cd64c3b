/*
 * Pins down how Property.OnDamage divides a hit between the hull, the first shield and the second
 * layer. Ship builds a fresh Property with 150 hull points, and the tests compare the returned
 * DamageResult, whose losses are negative, as well as the values left on the ship. Checking both
 * keeps the report and the state from drifting apart.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using static Starhaul.Game.Config.ShieldType;
using static Starhaul.Game.Config.WeaponType;

namespace Starhaul.Tests.Battle;

public sealed class DamageModelTests
{
    /// <summary>
    /// Weapon and shield together set the share a layer may take, and its charge caps that share.
    /// Kinetic 100 on gravitational 200 leaves 10 for the hull; with charge 50 the layer takes 50,
    /// the hull 50, and the shield counts as broken. Charge 90 is used up exactly, which doesn't
    /// count as broken. Laser passes the first layer and draws on the second.
    /// </summary>
    [Theory]
    // weapon, damage | first layer, its charge, second layer | lost from hull, first, second | what broke
    [InlineData(kineticEnergy, 100, gravitational, 200, 0, 10, 90, 0, ShieldType.none)]
    [InlineData(kineticEnergy, 100, gravitational, 50, 0, 50, 50, 0, gravitational)]
    [InlineData(kineticEnergy, 100, gravitational, 90, 0, 10, 90, 0, ShieldType.none)]
    [InlineData(kineticEnergy, 100, gravitational, 0, 0, 100, 0, 0, ShieldType.none)]
    [InlineData(kineticEnergy, 100, electromagnetic, 200, 0, 40, 60, 0, ShieldType.none)]
    [InlineData(kineticEnergy, 100, syncretic, 20, 0, 80, 20, 0, syncretic)]
    [InlineData(kineticEnergy, 100, ShieldType.none, 0, 200, 100, 0, 0, ShieldType.none)]
    [InlineData(plasma, 100, gravitational, 200, 0, 40, 60, 0, ShieldType.none)]
    [InlineData(plasma, 100, electromagnetic, 89, 200, 11, 89, 0, electromagnetic)]
    [InlineData(plasma, 7, syncretic, 200, 0, 1, 6, 0, ShieldType.none)]
    [InlineData(laser, 50, syncretic, 200, 0, 50, 0, 0, ShieldType.none)]
    [InlineData(laser, 50, gravitational, 200, 30, 20, 0, 30, refraction)]
    [InlineData(laser, 50, gravitational, 200, 50, 0, 0, 50, ShieldType.none)]
    [InlineData(WeaponType.none, 50, gravitational, 200, 50, 0, 0, 0, ShieldType.none)]
    public void AHitIsSharedBetweenTheLayersAndTheHull(
        WeaponType weapon, int damage, ShieldType shield, int charge, int second, int hullLost, int lost, int secondLost,
        ShieldType broken)
    {
        var ship = Ship(shield, charge, second);

        var result = ship.OnDamage(damage, weapon);

        Assert.Equal(
            (-hullLost, -lost, -secondLost, broken),
            (result.hpDelta, result.shieldDelta, result.secondShieldDelta, result.BrokenShield));
        Assert.Equal(
            (150 - hullLost, charge - lost, second - secondLost),
            (ship.currentHp, ship.shieldValue, ship.secondShieldValue));
    }

    [Fact]
    public void AKilledShipLosesOnlyWhatItHadAndIsThenBeyondHarmOrHelp()
    {
        var ship = Ship(gravitational, 80, 0);

        // The laser meets an empty second layer, so the hull takes it all, capped at the 150 it
        // had, while the first layer keeps its 80.
        Assert.Equal(new DamageResult { hpDelta = -150, isKilled = true }, ship.OnDamage(999, laser));
        Assert.Equal(default, ship.OnDamage(10, plasma));
        ship.RecoverHpByPrecentage(0.5f);

        Assert.Equal((0, 80), (ship.currentHp, ship.shieldValue));
    }

    private static Property Ship(ShieldType shield, int charge, int second)
    {
        var ship = new Property();
        ship.InitProperty(
            new WarShipPropertyData { maxHp = 150, shieldType = shield, shieldValue = charge, secondShieldValue = second });
        return ship;
    }
}
