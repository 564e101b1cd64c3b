using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The items that no longer fitted a container and wait to be claimed.</summary>
public sealed class MailDialog : Dialog
{
    private readonly PooledList<MailItemUI> mailItemContent = new(emptyText: "暂无邮件");

    public MailDialog() : base("邮箱")
    {
        Body.Add(Texts.Hint("放不下的物品会寄存在这里").Centered());

        // The height stays while mails are claimed, so that the next claim button moves up under the pointer.
        Body.Add(new ScrollView { mailItemContent }.Tall(1100));
    }

    private static MailDataList Mailbox => LocalStorage.Instance.mailDataList;

    public void RenderMailDialog() => mailItemContent.Show(
        Mailbox.mailDataList.Where(mail => mail.mailType == MailType.item),
        (row, mail) => row.Render(mail, onClaim: () => OnClickGetMailItemBtn(mail)));

    private void OnClickGetMailItemBtn(MailData mail)
    {
        var warehouse = GameDataStorage.Instance.warehouseItemGridEntity;
        if (DataConfigManager.Instance.GetItemConfig(mail.targetId) is not { } item)
        {
            UIManager.Instance.ShowUpTip(TradeRules.UnknownItemTip);
        }
        else if (warehouse.TryAddItem(item.itemId, mail.itemEntityData ?? ItemEntityData.Fresh(item)))
        {
            Mailbox.RemoveMailData(mail);
            LocalStorage.Instance.SaveAllData();
            RenderMailDialog();
        }
        else
        {
            UIManager.Instance.ShowUpTip("仓库剩余空间不足");
        }
    }
}
