/*
 * Lists equipment that lost a level, one row per loss, with the slot as it was on the left and as
 * it is now on the right. RenderEquipmentLossDialog hands the losses to a list, which has each
 * LossRow render its own, and the row passes the old and new slot to two Piece columns.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Shows the pieces that wore out in a battle, each beside what is left of it.</summary>
public sealed class EquipmentLossDialog : Dialog
{
    private readonly PooledList<LossRow> levelDownEuqipmentContent = new();

    public EquipmentLossDialog() : base("装备损耗", width: 1180)
    {
        Body.Add(Texts.Body("以下装备的耐久已归零，降低了一级").Centered());
        Body.Add(levelDownEuqipmentContent);
        Body.Add(new Button("确认", OnClickExitBtn, ButtonStyle.Primary).Wide(480));
    }

    /// <summary>
    /// The list pairs each loss with a row, so a row's Render must set all that varies: the part's
    /// name and both pieces.
    /// </summary>
    public void RenderEquipmentLossDialog(List<EquipmentLevelDownData> equipmentLevelDownDataList) =>
        levelDownEuqipmentContent.Show(equipmentLevelDownDataList, (row, loss) => row.Render(loss));

    private sealed class LossRow : Row
    {
        private readonly Label partText = Texts.Heading().Centered();
        private readonly Piece before = new();
        private readonly Piece after = new();

        public LossRow() : base(Theme.Gap)
        {
            this.On(Plate.Tile).Padded(30, 22);
            Add(partText.Grow());
            Add(before);
            Add(new Glyph("right", 84, Theme.Danger));
            Add(after);
        }

        public void Render(EquipmentLevelDownData loss)
        {
            partText.Text = loss.warShipSlotPart.GetDescription();
            before.Render(loss.oldWarShipSlot);
            after.Render(loss.newWarShipSlot);
        }
    }

    private sealed class Piece : Column
    {
        private readonly SlotPicture picture = new();
        private readonly Label nameText = Texts.Hint().OneLine().Centered();

        public Piece() : base(gap: 6)
        {
            this.Wide(320).Add(picture);
            Add(nameText);
        }

        public void Render(WarShipSlot slot)
        {
            picture.Render(slot);
            // A slot with no item has no config, so the name is blanked instead of keeping the
            // text of an earlier loss.
            nameText.Text = slot.GetItemConfig()?.ColoredName ?? "";
        }
    }
}
