/*
 * Stages login, adverts, payment, battle passes, cloud saves and rankings. Most methods log the
 * player in online first, then open a shop or pass and wait until the toasts are gone, so that
 * these don't cover the picture. Several continue from another page's method, such as Checkout
 * from TopUp or Restore from CloudSave, and depend on the dialog it leaves open.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The screens that talk to the backend and the other outside parties.</summary>
public static class OnlinePages
{
    [GalleryPage("LoginPanel", Starting.AtLogin)]
    public static void Login(HeadlessPlayer player) => player.Wait(0.5f);

    [GalleryPage("VistorLoginDialog", Starting.AtLogin)]
    public static void Visitor(HeadlessPlayer player) =>
        player.Click("游客登录").Click("accountInputField").Type("远星船长").Click("passwordInputField").Type("orbit2049");

    [GalleryPage("DemoAdCard")]
    public static void Ad(HeadlessPlayer player)
    {
        // No callback is passed, since the picture needs the advert itself and not its reward.
        AdManager.Instance.ShowRewardAd(null);
        player.Wait(1);
    }

    [GalleryPage("TopUpDialog", Starting.New)]
    public static void TopUp(HeadlessPlayer player) => player.LogInOnline().OpenShop("充值").WaitOutToasts();

    [GalleryPage("WxH5PayPanel", Starting.New)]
    public static void Checkout(HeadlessPlayer player)
    {
        TopUp(player);
        player.Click(player.Offer("土豪礼包"));
    }

    /// <summary>
    /// Goes one step further than Checkout, with another offer: it also confirms the payment.
    /// </summary>
    [GalleryPage("WxH5PayPanel-delivered", Starting.New)]
    public static void Delivered(HeadlessPlayer player)
    {
        TopUp(player);
        player.Click(player.Offer("首充礼包")).Click("确认支付").WaitOutToasts();
    }

    [GalleryPage("BlackMacketDialog")]
    public static void BlackMarket(HeadlessPlayer player) =>
        player.LogInOnline().OpenShop("充值").TopUp("5999").Click("黑市").WaitOutToasts();

    [GalleryPage("SilverBattlePassDialog")]
    public static void SilverPass(HeadlessPlayer player) =>
        player.LogInOnline().EarnExperience(47).OpenPass("普通令牌").Click("GetRewardBtn").WaitOutToasts();

    /// <summary>
    /// Continues on the pass that SilverPass leaves open, after its reward click and toasts.
    /// </summary>
    [GalleryPage("SilverBattlePassDialog-rules")]
    public static void PassRules(HeadlessPlayer player)
    {
        SilverPass(player);
        player.Click("规则");
    }

    /// <summary>
    /// Buys the pass in the shop first, then returns to the main menu before earning experience and
    /// opening the pass. GoldenPassOnOffer skips the purchase to show the same dialog unbought.
    /// </summary>
    [GalleryPage("GoldenBattlePassDialog")]
    public static void GoldenPass(HeadlessPlayer player) => player
        .LogInOnline().OpenShop("充值").TopUp("高级令牌").Enter(GameState.mainMenu)
        .EarnExperience(72).OpenPass("高级令牌").WaitOutToasts();

    [GalleryPage("GoldenBattlePassDialog-not-bought")]
    public static void GoldenPassOnOffer(HeadlessPlayer player) =>
        player.LogInOnline().EarnExperience(47).OpenPass("高级令牌").WaitOutToasts();

    [GalleryPage("CloudArchiveDialog")]
    public static void CloudSave(HeadlessPlayer player)
    {
        UIManager.Instance.ShowCloudArchiveDialog();
        player.Wait(0.4f).Click("上传").Click("确定上传").WaitOutToasts();
    }

    /// <summary>
    /// CloudSave has just uploaded an archive, so there is one to read back.
    /// </summary>
    [GalleryPage("CloudArchiveDialog-restore")]
    public static void Restore(HeadlessPlayer player)
    {
        CloudSave(player);
        player.Click("读取");
    }

    [GalleryPage("RankDialog-empty")]
    public static void NoRanks(HeadlessPlayer player) => player.Click("排行榜").WaitOutToasts();

    [GalleryPage("RankDialog")]
    public static void Ranks(HeadlessPlayer player)
    {
        // Logs in before the dialog opens, and opens it before the list is replaced below, so that
        // the sample ranks are the last thing it draws.
        NoRanks(player.LogInOnline());
        string[] names = ["猎户座前哨", "银河拾荒者", "Vega7", "北落师门", "", "深空邮差", "曲率茶馆", "小行星矿主", "天狼", "归航灯塔", "Nova", "星尘"];
        // Values fall by two per place, from 41 for the first name to 19 for the twelfth. The
        // entry that meets the condition takes the player's own uuId, so the list has a row for
        // the player; the others use their name as id.
        CloudManager.Instance.rankData.rankItemList =
        [
            .. names.Select((name, index) => new RankItem
            {
                rankType = RankType.planetLevel,
                uuId = name == "" ? CloudManager.Instance.uuId : name,
                nickName = name,
                rankValue = 41 - 2 * index,
            }),
        ];
        // The dialog is already open and was drawn from the earlier list, so it is told to draw
        // again.
        player.Find<RankDialog>().RenderRankDialog();
    }
}
