/*
 * Supplies the shared pass page with the golden pass's name, reward list, ownership flag and claim
 * request, and puts a purchase row into the page's header. Each render updates that row before the
 * base draws the rest. Buying does not happen here: the button only shows a tip that sends the
 * player to the shop.
 */
using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The season's second reward at each level, for those who bought the golden pass in the shop.</summary>
public sealed class GoldenBattlePassDialog : BattlePassPage
{
    private readonly Label priceText = Texts.Title().Colored(Theme.Amber);
    private readonly Row offer;

    public GoldenBattlePassDialog() : base(Host.Resources.Sprite(Goods.PictureOf(Goods.GoldenPass)), Theme.Amber) =>
        Header.Add(offer = new Row(Theme.Gap)
        {
            Texts.Hint("解锁高级奖励和三倍速自动战斗").OneLine().Grow(),
            priceText,
            new Button("购买", OnClickBuyBtn, ButtonStyle.Primary).Compact().Wide(230).Named("buyBtn"),
        });

    protected override string PassName => "高级令牌";

    protected override List<BattlePassConfig> Rewards => DataConfigManager.Instance.goldenBattlePassConfigs;

    /// <summary>
    /// Ownership is the number 1 in the pass data; any other value keeps the offer on show.
    /// </summary>
    protected override bool IsOwned => Pass.isBoughtGoldenBattlePass == 1;

    public void RenderGoldenBattlePassDialog() => Render();

    protected override bool IsRewardGot(int level) => Pass.IsGoldenRewardGot(level);

    protected override void RequestReward(int level, Action onGranted) => Cloud.GetGoldenBattlePassReward(level, onGranted);

    protected override void Render()
    {
        offer.Visible = !IsOwned;
        // The price is worked out from the paid data on each render, so it follows that data only
        // when the page renders again.
        priceText.Text = $"¥{Goods.GetGoldenPassPrice(Cloud.paidData)}";
        base.Render();
    }

    private static void OnClickBuyBtn() => UIManager.Instance.ShowUpTip("请前往商城购买");
}
