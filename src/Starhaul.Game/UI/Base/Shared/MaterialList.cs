/*
 * Shows a bill's materials as a centered row of slots, each with icon, name and the amount held
 * against the amount needed. Show can be called again with any bill: it adds slots when there are
 * too few, renders those in use and hides the rest.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The materials of a bill side by side, each with how much of it the warehouse holds.</summary>
public sealed class MaterialList() : Row(gap: 16, Justify.Center)
{
    public void Show(MaterialBill bill)
    {
        // Slots are kept for reuse and not removed: a bill of two materials after one of four
        // leaves four slots, the last two hidden.
        while (Children.Count < bill.Materials.Count)
            Add(new Slot());
        // The cast throws on any other kind of child, so nothing but slots may be added to this
        // row.
        foreach (var (index, slot) in Children.Cast<Slot>().Index())
        {
            slot.Visible = index < bill.Materials.Count;
            if (slot.Visible)
                slot.Render(bill.Materials[index]);
        }
    }

    private sealed class Slot : Column
    {
        private readonly ItemStand stand = new();
        private readonly Picture redPoint = new Picture(Art.Ui("red-point")).Sized(52).Named("RedPoint");
        private readonly Label nameText = Texts.Hint().OneLine().Centered();
        private readonly Label haveText = Texts.Heading().AtSize(46).Outlined().Named("HaveText");

        public Slot() : base(gap: 2)
        {
            Width = 276;
            stand.Add(redPoint.Floating(Anchor.TopRight, 10, -10));
            stand.Add(haveText.On(Plate.Well).Padded(14, 0).Floating(Anchor.BottomRight));
            Add(stand);
            Add(nameText);
        }

        public void Render(Material material)
        {
            stand.Show(material.ItemId);
            redPoint.Visible = material.StockOnly;
            nameText.Text = DataConfigManager.Instance.GetItemConfig(material.ItemId)?.itemName ?? "";
            haveText.Text = $"{material.Have}/{material.Need}";
            // Enough stock gives the health colour. A shortage is in the danger colour only if the
            // material cannot be bought; otherwise coins can cover it and the plain text colour is
            // used.
            haveText.Color = !material.IsShort ? Theme.Health : material.StockOnly ? Theme.Danger : Theme.Text;
        }
    }
}
