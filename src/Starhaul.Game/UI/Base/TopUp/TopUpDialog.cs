/*
 * Lays out the shop's tiles once, then on each render sets their prices, click handlers and
 * visibility from the cloud and local records. A click on a priced tile checks the login and the
 * payment limit before the payment page opens. The gift bag goes through a rewarded ad instead.
 * While the page is enabled, a change in the cloud records renders it again, so bought goods can
 * disappear without reopening.
 */
using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The goods priced in yuan, and the daily gift bag. It only starts purchases; delivery grants them.</summary>
public sealed class TopUpDialog : ScrollView
{
    private static readonly Color PackColor = Theme.ButtonEdge;

    private readonly GiftBagDescription giftBagDescription = new();
    private readonly ShopTile alittleAdvanceEnergyCoin = CoinTile(Goods.SmallCoinPack);
    private readonly ShopTile aHeapOfAdvanceEnergyCoin = CoinTile(Goods.MediumCoinPack);
    private readonly ShopTile aPacketOfAdvanceEnergyCoin = CoinTile(Goods.LargeCoinPack);
    /// <summary>
    /// Built in the constructor because its content is another instance field, which a field
    /// initializer cannot use.
    /// </summary>
    private readonly ShopTile dailyGiftBag;
    private readonly ShopTile firstRechargeOf6Yuan = Tile(
        Goods.FirstRecharge, $"{Goods.AdvancedCoinsIn(Goods.FirstRecharge)}高级能量币\n{Goods.FirstRechargeExperience}令牌进度");
    private readonly ShopTile goldenBattlePass = Tile(Goods.GoldenPass, "本期高级奖励\n三倍速自动战斗");
    private readonly ShopTile advanceDropRate = Tile(Goods.AdvanceDropRate, "搜到的物品\n15%几率提升品质");
    private readonly ShopTile boatManPacket = Tile(Goods.BoatManPacket, "住所升至7级\n7名顶级船员");
    private readonly ShopTile researchPacket = Tile(Goods.ResearchPacket, "科技中心升至7级\n全部科技升至6级");
    private readonly ShopTile basePacket = Tile(Goods.BasePacket, "六座设施\n全部升至6级");
    private readonly ShopTile localTyrant = ShopTile.Banner(
        Goods.PictureOf(Goods.LocalTyrant),
        Goods.NameOf(Goods.LocalTyrant),
        Texts.Hint("人员包、研究包、基地包\n永久免广告、高级令牌和最高特权").Colored(Theme.Text),
        Theme.Amber);

    public TopUpDialog()
    {
        dailyGiftBag = ShopTile.Banner("Images/Shop/daily-gift", "每日礼包", giftBagDescription, Theme.Health);
        dailyGiftBag.BuyButton.Named("GetBtn").ShowsAdMark = true;
        Add(new Column(Theme.Gap)
        {
            new Grid(columns: 3, Theme.Gap) { alittleAdvanceEnergyCoin, aHeapOfAdvanceEnergyCoin, aPacketOfAdvanceEnergyCoin },
            dailyGiftBag,
            localTyrant,
            new Grid(columns: 3, Theme.Gap)
            {
                firstRechargeOf6Yuan, goldenBattlePass, advanceDropRate, boatManPacket, researchPacket, basePacket,
            },
            Texts.Hint("所有支付均为演示，不会收取任何费用").Centered().Outlined(),
        });
    }

    private static CloudManager Cloud => CloudManager.Instance;

    private static LocalStorage Storage => LocalStorage.Instance;

    /// <summary>
    /// One technology below its own limit is enough to keep the research packet on offer.
    /// </summary>
    private static bool IsResearchComplete => ResearchData.Technologies.All(technology =>
        Storage.researchData.GetTechnologyLevel(technology) >= ResearchData.GetTechnologyLevelLimit(technology));

    /// <summary>
    /// The value none is no facility and is passed over, or its level could keep the packet on
    /// offer for good.
    /// </summary>
    private static bool IsBaseBuilt => Enum.GetValues<FacilityType>().All(facility =>
        facility == FacilityType.none || Storage.facilityData.GetFacilityLevel(facility) >= PayManager.BasePacketLevel);

    public void RenderTopUpDialog()
    {
        var (paid, pass) = (Cloud.paidData, Cloud.battlePassData);
        Offer(alittleAdvanceEnergyCoin, Goods.SmallCoinPack);
        Offer(aHeapOfAdvanceEnergyCoin, Goods.MediumCoinPack);
        Offer(aPacketOfAdvanceEnergyCoin, Goods.LargeCoinPack);
        Offer(firstRechargeOf6Yuan, Goods.FirstRecharge);
        Offer(advanceDropRate, Goods.AdvanceDropRate);
        // The goods id depends on what the player already owns, so price and purchase can change
        // between renders while the tile's picture and name stay.
        Offer(localTyrant, Goods.GetLocalTyrantId(paid, pass));
        // These packets need two things to show: being on sale, and still having something to give
        // this player.
        Offer(boatManPacket, Goods.BoatManPacket, isOfUse: !Storage.specialData.isGotBoatManPacket);
        Offer(researchPacket, Goods.ResearchPacket, isOfUse: !IsResearchComplete);
        Offer(basePacket, Goods.BasePacket, isOfUse: !IsBaseBuilt);
        // Skips the shared helper because its price depends on the paid records and its click may
        // not lead to a payment.
        goldenBattlePass.Offer($"¥{Goods.GetGoldenPassPrice(paid)}", OnClickGoldenPass, pass.isBoughtGoldenBattlePass == 0);

        // When the count reaches the limit, remaining is 0 and the tile is hidden.
        var remaining = PaidData.DailyGiftBagLimit - paid.boughtDailyGiftBagCount;
        giftBagDescription.Render(remaining);
        dailyGiftBag.Offer("领取", OnClickGetDailyGiftBag, remaining > 0);
    }

    /// <summary>
    /// Paired with OnDisable: without the removal, each reopening would add another handler and a
    /// hidden page would go on rendering.
    /// </summary>
    protected override void OnEnable() => Cloud.RecordsChanged += RenderTopUpDialog;

    protected override void OnDisable() => Cloud.RecordsChanged -= RenderTopUpDialog;

    private static ShopTile CoinTile(int goodsId) =>
        ShopTile.Upright(Goods.PictureOf(goodsId), $"{Goods.AdvancedCoinsIn(goodsId)}", "高级能量币", Theme.Accent);

    private static ShopTile Tile(int goodsId, string description) =>
        ShopTile.Upright(Goods.PictureOf(goodsId), Goods.NameOf(goodsId), description, PackColor);

    /// <summary>
    /// The tile shows only if the goods are of use and on sale. The handler keeps the goods id
    /// given at this render.
    /// </summary>
    private static void Offer(ShopTile tile, int goodsId, bool isOfUse = true) => tile.Offer(
        $"¥{Goods.GetGoodsPrice(goodsId)}",
        () => OnClickBuyButton(goodsId),
        isOfUse && Goods.IsOnSale(goodsId, Cloud.paidData, Cloud.battlePassData));

    private static void OnClickBuyButton(int goodsId)
    {
        // Without a login the purchase ends here, and the player has to click again afterwards.
        if (!Cloud.RequireLogin())
        {
            return;
        }

        var price = Goods.GetGoodsPrice(goodsId);
        var page = $"www/h5pay/index.html?price={price}&&goodsId={goodsId}"
            + $"&&url={CloudManager.targetHost}wxH5Order&&uuId={Cloud.uuId}";
        // The limit check takes fen while the page takes yuan, so a price of 6 is checked as 600.
        // The payment panel opens only from the callback.
        TaptapManager.Instance.CheckPaymentLimit(
            price * Goods.FenPerYuan,
            () => UIManager.Instance.ShowWxH5PayPanel(OnlineServices.Current.Browser.AssetUrl(page), isShowH5_url: false));
    }

    // Whoever is owed the pass gets it with the next fetch.
    private static void OnClickGoldenPass()
    {
        // A logged-in player whose earlier purchases include the pass triggers a refresh and pays
        // nothing.
        if (Cloud.isLogin && (Cloud.isLocalTyrant || Cloud.paidData.IncludesGoldenPass()))
        {
            Cloud.RefreshBattlePassData();
        }
        else
        {
            OnClickBuyButton(Goods.GetGoldenPassId(Cloud.paidData));
        }
    }

    private static void OnClickGetDailyGiftBag()
    {
        // Tested again at the click, before the login and the ad, so nobody watches an ad for a
        // bag that is used up.
        if (Cloud.paidData.boughtDailyGiftBagCount >= PaidData.DailyGiftBagLimit)
        {
            UIManager.Instance.ShowUpTip("今日每日礼包已领取完");
        }
        else if (Cloud.RequireLogin())
        {
            // The bag is claimed in the ad's callback, not at the click.
            AdManager.Instance.ShowRewardAd(Cloud.BuyDailyGiftBag);
        }
    }
}
