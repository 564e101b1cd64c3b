using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;
using Starhaul.LocalServices.Ads;

namespace Starhaul.Tests.Online;

public sealed class ShopTests
{
    private static CloudManager Cloud => CloudManager.Instance;

    private static LocalStorage Storage => LocalStorage.Instance;

    private static int EnergyCoins => Storage.basicInformation.energyCoin;

    [Fact]
    public void ALocalPlayerIsAskedToLogInBeforeAnyAdOrPaymentPage()
    {
        using var player = HeadlessPlayer.AtMainMenu().OpenShop("充值");

        player.Click("GetBtn").Click(player.Offer("5999")).Click("黑市").Click("19").OpenPass("普通令牌").Click("GetRewardBtn");

        Assert.Equal(Enumerable.Repeat("请先登录", 4), player.Toasts);
    }

    [Fact]
    public void AnAdPausesTheGameAndRewardsOnlyWhenWatchedToItsEnd()
    {
        using var player = HeadlessPlayer.AtMainMenu();
        var rewards = 0;

        AdManager.Instance.ShowRewardAd(() => rewards += 100);
        player.Wait(2);
        Assert.Equal(0, Time.Scale);
        player.Click("close").Wait(3);
        AdManager.Instance.ShowRewardAd(() => rewards++);
        player.Wait(DemoAdCard.Seconds - 0.1f);
        Assert.Equal(0, rewards);
        player.Wait(1);

        Assert.Equal((1, 1f), (rewards, Time.Scale));
    }

    [Fact]
    public void FiveGiftBagsADayAreSavedEvenWhenTheShopIsLeftHalfWay()
    {
        using var player = new HeadlessPlayer().LogInOnline().OpenShop("充值");
        var coins = EnergyCoins;
        for (var left = 5; left > 1; left--)
        {
            Assert.True(player.Sees($"今日还可领取{left}次"));
            player.Click("GetBtn").WatchAd();
        }

        player.Click("GetBtn").WaitUntil(() => player.All<LoadingView>().Any()).Enter(GameState.mainMenu);

        player.Restart().OpenShop("充值");
        Assert.Equal((coins + 2_500_000, 50), (EnergyCoins, Cloud.battlePassData.experience));
        Assert.False(player.Sees("每日礼包"));
    }

    [Fact]
    public void ATopUpBuysCoinsAndGoodsOnTheBlackMarket()
    {
        using var player = new HeadlessPlayer().LogInOnline().OpenShop("黑市").Click("19");
        Assert.Equal("高级能量币不足", player.Toasts[^1]);
        var (coins, voucher) = (EnergyCoins, Cloud.serverPublicData!.dailyVoucherId);

        player.Click("充值").TopUp("5999").Click("黑市");
        player.Click("199").Click("取消").Click("199").Click(BackendFaultTests.ConfirmButton(player));
        Assert.Equal("获得280.0K能量币", player.Toasts[^1]);
        Assert.Equal(ItemType.凭证, player.Find<GoodsItemUI>().Item!.itemType);
        var buy = player.Find<GoodsItemUI>(row => row.Item!.itemId == voucher).OfType<Button>().Single();
        player.Click(buy).Click(BackendFaultTests.ConfirmButton(player));

        player.Restart();
        Assert.Equal((coins + 280_000, 5999 - 199 - 30), (EnergyCoins, Cloud.currencyData.advancedEnergyCoin));
        Assert.Equal(1, GameDataStorage.Instance.warehouseItemGridEntity.GetItemCount(voucher));
    }

    [Fact]
    public void PacksAreSavedAndMakeTheBundleCheaperWhichThenGrantsTheRest()
    {
        using var player = new HeadlessPlayer().LogInOnline().OpenShop("充值").TopUp("研究包").Restart().OpenShop("充值");
        Assert.Equal((7, 6), (Storage.facilityData.researchCenterLevel, Storage.researchData.SubEngineLevel));
        Assert.Equal("¥89", player.Offer("土豪礼包").Text);
        Assert.Equal("¥24", player.TopUp("首充礼包").Offer("高级令牌").Text);
        Assert.Equal("¥57", player.TopUp("高级令牌").TopUp("人员包").Offer("土豪礼包").Text);
        var crewCount = Storage.heroDatas.Count;

        player.TopUp("土豪礼包").TopUp("高爆率特权");
        Assert.Equal(4, player.All<ShopTile>().Count());
        player.Toasts.Clear();
        player.Restart();

        Assert.Equal(["登录成功！"], player.Toasts);
        Assert.Equal((6, 7, 6), (Storage.facilityData.launcherLevel, Storage.facilityData.housingLevel, Storage.PrivilegeLevel));
        Assert.Equal(crewCount, Storage.heroDatas.Count);
        Assert.Equal(7, Storage.heroDatas.Count(crew => crew.geneSlots.Count(
            gene => gene.level == 6 && HeroConfig.IsGeneEffective(gene.geneType, crew.professionType)) == 3));
        Assert.True(Entitlements.Current.IsAdvanceDropRate);
    }

    [Fact]
    public void ThePaymentsResultShowsWhatWasBoughtAndItsPrice()
    {
        using var player = new HeadlessPlayer().LogInOnline().OpenShop("充值");
        player.Click(player.Offer("研究包")).Click("确认支付").WaitUntil(() => player.Sees("商品已到账"));

        var result = player.Find<StatusCard>().VisibleTree().OfType<Label>().Select(label => label.PlainText);
        Assert.Equal(["支付结果", "研究包", "¥16", "购买成功，商品已到账", "返回商城"], result);
    }

    [Theory]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("{0}sandboxPay?orderId=none", true)]
    public void ThePaymentPageFollowsOnlyWebLinks(string link, bool isFollowed)
    {
        using var player = new HeadlessPlayer().LogInOnline().OpenShop("充值");
        var url = Uri.EscapeDataString(string.Format(link, CloudManager.targetHost));

        player.Click(player.Offer("5999")).Find<WxH5PayPanel>()
            .OnMessageReceived(new WebMessage("test", "href", new Dictionary<string, string> { ["url"] = url }));

        Assert.Equal((!isFollowed, isFollowed), (player.Wait(0.1f).Sees("确认支付"), player.Sees("订单不存在")));
    }
}
