/*
 * Shows one ship slot: Render copies the slot's state into the picture, and Draw adds an empty
 * socket when there is no item.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>What a ship's slot holds, with its wear and a shield's charge. It takes no input.</summary>
public sealed class SlotPicture : ItemPicture
{
    public const float Side = 250;

    private readonly Sprite? socket = Host.Resources.Sprite("Images/Grid/socket");
    private readonly Label charge = Texts.Heading().AtSize(42).On(Plate.Well).Padded(10, 0);

    public SlotPicture() => this.Sized(Side).Add(charge.At(Anchor.BottomRight, -14, -38));

    public void Render(WarShipSlot slot)
    {
        // Comes first, because the wear below and the socket in Draw go by the Config that it
        // sets.
        ShowItem(slot.GetItemConfig(), slot.isBroken);
        Wear = Config is null ? null : WearOf(Config, slot.durability);
        // A shield at zero still reads "0/50"; other equipment gives an empty text, which hides
        // the plate.
        charge.Text = slot.GetEquipmentConfig() is ShieldConfig shield ? $"{slot.shieldValue}/{shield.shieldValue}" : "";
        charge.Visible = charge.Text != "";
    }

    protected override void Draw(Painter painter)
    {
        painter.DrawSprite(Config is null ? socket : null, LocalRect);
        base.Draw(painter);
    }
}
