/*
 * Fits one mounted ship picture twice from the same loadout object, so the second Init has to
 * clear what the first one set, such as the sub-engine's 20 degree turn and its fire.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Framework;

public sealed class WarShipUITests
{
    [Fact]
    public void ThePictureFollowsItsLoadout()
    {
        using var player = HeadlessPlayer.AtMainMenu();
        var assets = AssetManager.Instance;
        var picture = new WarShipUI();
        var left = picture.Mount(WarShipSlotPart.leftCabin);
        var ship = new WarShipData
        {
            foreHoldSlot = Loadouts.Piece(EquipmentType.gravitationalShield, 4),
            leftCabinSlot = Loadouts.Piece(EquipmentType.subEngine, 2),
            rightCabinSlot = new WarShipSlot(WarShipSlotType.weapon, id: 999),
        };

        picture.Init(ship, bodyLevel: 1);
        Assert.Equal((assets.GetEngineSprite(2), 20f, true), (left.Sprite, left.Rotation, left.SubEngineFire.Visible));
        // No picture is expected for weapon id 999, so the mount must be hidden instead of keeping
        // an earlier sprite.
        Assert.False(picture.Mount(WarShipSlotPart.rightCabin).Visible);

        // The golden hull gilds the generator, but its mark and the field keep the shields' own levels.
        ship.leftCabinSlot = Loadouts.Piece(EquipmentType.electromagneticShield, 3);
        picture.Init(ship, bodyLevel: 7);
        Assert.Equal((assets.GetShieldGeneratorSprite(7), 0f, false), (left.Sprite, left.Rotation, left.SubEngineFire.Visible));
        Assert.Equal(assets.GetQualityColor(3), left.SmallShield.Color);
        // Skip(1) passes over the lowest enum value, and comparing the whole list proves that no
        // other field shows beside the syncretic one.
        Assert.Equal([ShieldType.syncretic], Enum.GetValues<ShieldType>().Skip(1).Where(type => picture.Shield(type).Visible));
        // Level 4 comes from the fore hold, while the generator's mark above takes level 3 from
        // the left cabin.
        Assert.Equal(assets.GetQualityColor(4), picture.Shield(ShieldType.syncretic).Color);
    }
}
