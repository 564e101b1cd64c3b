/*
 * Stacks the guardian shell, main flame, hull, part mounts and shield overlays as children built
 * once in the constructor. Init stores the loadout, hull level and shell flag, and RenderWarShipUI
 * redraws everything from those fields; since they are public, a change made to them directly
 * shows only after another render. The methods that show or hide fire and shields touch visibility
 * alone, and the next render sets it afresh from the loadout.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.UI.Framework;

/// <summary>A ship drawn from its loadout, nose up. The node is the hull's size; flames and shields reach beyond it.</summary>
public sealed class WarShipUI : Node
{
    private const float MainFlameScale = 1.25f;

    private static readonly ShieldType[] ShieldsFromInside =
        [ShieldType.gravitational, ShieldType.electromagnetic, ShieldType.syncretic, ShieldType.refraction];

    private readonly Picture guardianShell;
    private readonly EngineFlame fireUI;
    private readonly Picture bodyImage = new Picture().Fill();
    private readonly OrderedDictionary<WarShipSlotPart, ShipMount> mounts = [];
    private readonly OrderedDictionary<ShieldType, Picture> shields = [];

    public WarShipData warShipData = new();
    public int bodyLevel = 1;
    public bool isShowGuardianShell;

    /// <param name="scale">1 makes the hull 560 by 680, and its shields about 820 across.</param>
    public WarShipUI(float scale = 1)
    {
        this.Sized(ShipGeometry.HullSize.X * scale, ShipGeometry.HullSize.Y * scale);
        Add(guardianShell = Overlay());
        Add(fireUI = new EngineFlame(ShipGeometry.MountOf(WarShipSlotPart.mainEngine) * scale, MainFlameScale * scale));
        Add(bodyImage);
        // The main engine gets no mount because its flame is a direct child; asking Mount for it
        // therefore throws.
        foreach (var part in WarShipData.Parts.Where(part => part != WarShipSlotPart.mainEngine))
            Add(mounts[part] = new ShipMount(part, scale).Hidden());
        foreach (var type in ShieldsFromInside)
            Add(shields[type] = Overlay());

        Picture Overlay() =>
            new Picture { IsDyed = true }.Sized(ShipGeometry.OverlaySide * scale).Floating(Anchor.Center).Hidden();
    }

    /// <summary>Engines burn harder in a fight.</summary>
    public bool IsInBattle { get; init; }

    /// <summary>Tints the hull alone: the colours of parts and shields tell their quality.</summary>
    public Color HullTint
    {
        get => bodyImage.Tint;
        set => bodyImage.Tint = value;
    }

    /// <summary>The picture of any part but the main engine, which shows only its flame.</summary>
    public ShipMount Mount(WarShipSlotPart part) => mounts[part];

    public Picture Shield(ShieldType type) => shields[type];

    /// <summary>
    /// Leaving out the last argument turns the guardian shell off, even if an earlier call had it
    /// on.
    /// </summary>
    public void Init(WarShipData warShipData, int bodyLevel, bool isShowGuardianShell = false)
    {
        (this.warShipData, this.bodyLevel, this.isShowGuardianShell) = (warShipData, bodyLevel, isShowGuardianShell);
        RenderWarShipUI();
    }

    public void RenderWarShipUI()
    {
        guardianShell.Sprite = AssetManager.Instance.GetGuardianShellSprite();
        guardianShell.Visible = isShowGuardianShell;
        RenderBody();
        RenderFireUI(warShipData.mainEngineSlot);
        foreach (var (part, mount) in mounts)
            mount.RenderWarShipComponent(warShipData.GetWarShipSlot(part), bodyLevel, IsInBattle);
        RenderShield();
    }

    public void ShowAllFire() => SetFiring(true);

    public void HideAllFire() => SetFiring(false);

    public void HideAllShield()
    {
        foreach (var shield in shields.Values)
            shield.Hide();
        // The fore hold's mark survives if it was showing; the and-assignment can only turn marks
        // off, so it never lights one on a mount that holds no shield generator.
        foreach (var (part, mount) in mounts)
            mount.SmallShield.Visible &= part == WarShipSlotPart.foreHold;
    }

    private void RenderBody() => bodyImage.Sprite = AssetManager.Instance.GetWarShipBodySprite(bodyLevel);

    private void RenderFireUI(WarShipSlot slot)
    {
        var assets = AssetManager.Instance;
        // An empty main engine slot falls back to level 1, so the hull still gets a flame.
        // Rendering also shows that flame again after HideAllFire.
        var level = (slot.GetEquipmentConfig() as MainEngineConfig)?.level ?? 1;
        fireUI.Show();
        fireUI.Play(IsInBattle ? assets.GetEngineAnimatorController(level) : assets.GetEngineAnimatorControllerUI(level));
    }

    private void RenderShield()
    {
        var stats = warShipData.GetWarShipPropertyData(0);
        foreach (var (type, shield) in shields)
        {
            // Refraction depends on the second shield's value and the others on the main shield
            // type, so two overlays can show at once: an electromagnetic shield with a second
            // value of 50 shows both.
            shield.Visible = type == ShieldType.refraction ? stats.TotalSecondShieldValue > 0 : type == stats.shieldType;
            shield.Sprite = AssetManager.Instance.GetShieldOverlaySprite(type);
            shield.Color = AssetManager.Instance.GetQualityColor(ShieldLevel(type));
        }
    }

    /// <summary>
    /// A syncretic shield takes the higher level of its two components: gravitational 3 and
    /// electromagnetic 5 give 5. The recursion ends after one step, as those two are looked up
    /// directly.
    /// </summary>
    private int ShieldLevel(ShieldType type) => type == ShieldType.syncretic
        ? Math.Max(ShieldLevel(ShieldType.gravitational), ShieldLevel(ShieldType.electromagnetic))
        : warShipData.GetMaxShieldLevel(type);

    /// <summary>
    /// The main flame obeys without condition, while each mount lights up only if its last render
    /// found a sub-engine.
    /// </summary>
    private void SetFiring(bool isFiring)
    {
        fireUI.Visible = isFiring;
        foreach (var mount in mounts.Values)
            mount.SetFiring(isFiring);
    }
}
