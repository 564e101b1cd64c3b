/*
 * Places one socket on the hull and fills it from whatever slot it is given. The constructor fixes
 * place and size once; RenderWarShipComponent then sets pictures, tilt and visibility from the
 * slot's equipment, and can be called again whenever the loadout changes. It also records whether
 * a sub-engine sits here, which SetFiring relies on, so rendering has to come first.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>One socket of a ship picture, with the weapon, shield generator or sub-engine that sits in it.</summary>
public sealed class ShipMount : Node
{
    /// <summary>The hull level that gilds every part, whatever the part's own level.</summary>
    private const int GoldenLevel = 7;

    private const float DefenseArmorScale = 0.85f;
    private const float SubEngineTilt = 20;
    private const float SubEngineNozzle = 62;
    private const float SubEngineFlameScale = 0.65f;

    private readonly WarShipSlotPart part;
    private readonly Picture piece = new Picture().Fill();
    private bool holdsSubEngine;

    public ShipMount(WarShipSlotPart part, float scale)
    {
        this.part = part;
        var place = ShipGeometry.MountOf(part) * scale;
        // The place is worked out before the scale shrinks, so armour gets smaller without moving
        // towards the centre: at scale 1 it stays at (0, 112) while its side drops from 240 to
        // 204.
        if (part == WarShipSlotPart.defenseArmor)
            scale *= DefenseArmorScale;
        this.Sized(ShipGeometry.PartSide * scale).Floating(Anchor.Center, place.X, place.Y);
        Add(SubEngineFire = new EngineFlame(new Vector2(0, SubEngineNozzle * scale), SubEngineFlameScale * scale));
        Add(piece);
        Add(SmallShield);
    }

    /// <summary>The mark that tells which field a generator makes.</summary>
    public Picture SmallShield { get; } = new Picture().Fill();

    public EngineFlame SubEngineFire { get; }

    public Sprite? Sprite => piece.Sprite;

    public void RenderWarShipComponent(WarShipSlot slot, int bodyLevel, bool isInBattle)
    {
        var assets = AssetManager.Instance;
        var row = slot.GetEquipmentConfig();
        holdsSubEngine = row is SubEngineConfig;
        SubEngineFire.Visible = holdsSubEngine;
        SmallShield.Visible = row is ShieldConfig;
        // Sub-engines lean opposite ways, 20 degrees in the left cabin and -20 elsewhere; any
        // other equipment resets the angle a previous sub-engine left.
        Rotation = !holdsSubEngine ? 0 : part == WarShipSlotPart.leftCabin ? SubEngineTilt : -SubEngineTilt;
        Visible = row is not null;
        if (row is null)
            return;

        // Gilding changes the part's own picture only. On a level 7 hull a level 3 shield
        // generator gets the level 7 sprite, but its mark keeps the colour of level 3, as a
        // sub-engine keeps its flame.
        var level = bodyLevel == GoldenLevel ? GoldenLevel : row.level;
        switch (row)
        {
            case WeaponConfig weapon:
                piece.Sprite = assets.GetWeaponSprite(weapon.weaponType, level);
                break;
            case ShieldConfig shield:
                piece.Sprite = assets.GetShieldGeneratorSprite(level);
                SmallShield.Sprite = assets.GetSmallShieldSprite(shield.shieldType);
                SmallShield.Color = assets.GetQualityColor(row.level);
                break;
            case SubEngineConfig:
                piece.Sprite = assets.GetEngineSprite(level);
                SubEngineFire.Play(isInBattle
                    ? assets.GetSubEngineAnimatorController(row.level)
                    : assets.GetSubEngineAnimatorControllerUI(row.level));
                break;
        }
    }

    /// <summary>
    /// Without the second condition, firing would light a flame under a weapon or shield generator.
    /// </summary>
    public void SetFiring(bool isFiring) => SubEngineFire.Visible = isFiring && holdsSubEngine;
}
