/*
 * Checks the figures that WarShipData derives from its fitted slots: shield layers, engine speeds
 * and the handling of a slot with an unknown id. The tests build ships directly and compare
 * GetWarShipPropertyData with the configs of the fitted pieces or with a bare ship.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.PlayerState;

public sealed class WarShipTests : IDisposable
{
    private readonly LoadedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Refraction shields feed the second layer and the other types the first. A gravitational and
    /// an electromagnetic shield merge into syncretic, whose 0.96 equals 1 - (1 - 0.6) × (1 - 0.9).
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.electromagneticShield, EquipmentType.electromagneticShield, ShieldType.electromagnetic, 0.6f, 0.9f)]
    [InlineData(EquipmentType.gravitationalShield, EquipmentType.electromagneticShield, ShieldType.syncretic, 0.96f, 0.96f)]
    [InlineData(EquipmentType.refractionShield, EquipmentType.gravitationalShield, ShieldType.gravitational, 0.9f, 0.6f)]
    [InlineData(EquipmentType.refractionShield, EquipmentType.refractionShield, ShieldType.none, 0, 0)]
    public void Shields_form_two_layers(EquipmentType fore, EquipmentType left, ShieldType type, float kinetic, float plasma)
    {
        var ship = new WarShipData { foreHoldSlot = Loadouts.Piece(fore, 2), leftCabinSlot = Loadouts.Piece(left, 5) };
        var stats = ship.GetWarShipPropertyData(extraSecondShieldValue: 30);
        // Splits the charges by layer: false holds the first, true the second. A missing key
        // yields an empty group that sums to 0, so two refraction shields give a first layer of 0.
        var charges = ship.FittedShields()
            .ToLookup(fit => fit.Config.shieldType == ShieldType.refraction, fit => fit.Config.shieldValue);

        Assert.Equal(type, stats.shieldType);
        Assert.Equal((kinetic, plasma), (stats.GetKineticEnergyDamageReduction(), stats.GetPlasmaDamageReduction()));
        Assert.Equal((charges[false].Sum(), charges[true].Sum() + 30), (stats.shieldValue, stats.TotalSecondShieldValue));
    }

    [Fact]
    public void A_sub_engine_pushes_away_from_its_side_and_enhancement_scales_it()
    {
        var ship = new WarShipData { leftCabinSlot = Loadouts.Piece(EquipmentType.subEngine, 3) };
        ship.leftCabinSlot.enhancementValue = 50;
        var thrust = ((SubEngineConfig)ship.leftCabinSlot.GetEquipmentConfig()!).moveSpeed;
        // The bare ship supplies the base speed, so the test need not repeat that number.
        var bare = new WarShipData().GetWarShipPropertyData(0);

        var stats = ship.GetWarShipPropertyData(0);

        Assert.Equal(bare.leftForwardSpeed, stats.leftForwardSpeed);
        // An enhancement of 50 means 50 percent more thrust, hence the factor 1.5. The engine sits
        // on the left, yet the right-hand speed gains.
        Assert.Equal(bare.rightForwardSpeed + thrust * 1.5f, stats.rightForwardSpeed);
    }

    [Fact]
    public void A_slot_whose_row_is_gone_counts_as_empty()
    {
        // The id passes through the copying constructor, and it is the copy that must come out
        // with an empty slot.
        var ship = new WarShipData(new WarShipData { foreHoldSlot = new WarShipSlot(WarShipSlotType.weapon, 999) });

        Assert.True(ship.foreHoldSlot.IsNotData());
        Assert.Null(ship.foreHoldSlot.GetItemGridEntity());
        Assert.Equal("无", WarShipSlot.GetLeftDescription(ship.foreHoldSlot));
        Assert.Equal(0.4f, ship.GetEquipmentLevelAverage());
        Assert.Equivalent(new WarShipData().GetWarShipPropertyData(0), ship.GetWarShipPropertyData(0));
    }
}
