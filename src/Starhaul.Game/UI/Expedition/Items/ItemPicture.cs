/*
 * Paints an item in layers: quality background, icon, wear bar and voucher mark. ShowItem picks
 * the sprites, while Wear and IsVoucher are set separately by whoever uses the picture, and each
 * of them repaints by itself when changed.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>An item on the background of its quality, with its wear and its marks. It takes no input.</summary>
public class ItemPicture : Node
{
    private const float BarHeight = 16;
    private const float BarInset = 20;
    private const float MarkSize = 72;

    private readonly Sprite? voucherMark = Host.Resources.Sprite("Images/Grid/voucher-mark");
    private Sprite? icon;
    private Sprite? backdrop;
    private bool isBroken;

    public ItemConfig? Config { get; private set; }

    /// <summary>The share of its durability that the item has left; null shows no bar.</summary>
    public float? Wear { get; set => Repaint(ref field, value); }

    public bool IsVoucher { get; set => Repaint(ref field, value); }

    /// <summary>
    /// Gives null, and so no bar, for items that are neither equipment nor keys. The cast to float
    /// matters, since integer division would give 0 for anything below full durability.
    /// </summary>
    public static float? WearOf(ItemConfig item, int durability) =>
        item.IsEquipment ? durability / (float)DataConfigManager.EquipmentMaxDurability
        : item.itemType == ItemType.钥匙 ? durability / (float)ItemEntityData.KeyUses
        : null;

    public void ShowItem(ItemConfig? item, bool isBroken = false)
    {
        // Skips the sprite lookup and the repaint when item and broken state are both unchanged; a
        // change in either one goes through.
        if ((Config, this.isBroken) == (item, isBroken))
        {
            return;
        }

        (Config, this.isBroken) = (item, isBroken);
        backdrop = item is null ? null : AssetManager.Instance.GetItemBackgroundSprite(item.quality, item.cellType);
        // A broken item uses a separate icon, found by the prefix on its asset name; a null item
        // clears the picture.
        icon = item is null ? null : AssetManager.Instance.GetItemIconSprite(isBroken ? "损坏" + item.assetName : item.assetName);
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        painter.DrawSprite(backdrop, LocalRect);
        painter.DrawSprite(icon, LocalRect);
        if (Wear is { } wear)
        {
            // Clamped so that a value outside 0 to 1 cannot draw the fill beyond its track.
            DrawBar(painter, Math.Clamp(wear, 0, 1));
        }

        if (IsVoucher)
        {
            painter.DrawSprite(voucherMark, new Rect(Size.X - MarkSize - 8, 8, MarkSize, MarkSize));
        }
    }

    private void DrawBar(Painter painter, float share)
    {
        // On a picture of 200 by 200 the track starts at (20, 168) and is 160 wide and 16 high.
        var track = new Rect(BarInset, Size.Y - BarInset - BarHeight + 4, Size.X - 2 * BarInset, BarHeight);
        // The limits belong to the lower colour: exactly 0.5 is amber and exactly 0.2 is already
        // danger.
        var color = share > 0.5f ? Theme.Health : share > 0.2f ? Theme.Amber : Theme.Danger;
        // A negative shrink grows the rectangle by 3 on each side, which leaves a dark rim around
        // the fill.
        painter.FillRect(track.Shrink(-3), Theme.Ink);
        painter.FillRect(track with { Width = track.Width * share }, color);
    }
}
