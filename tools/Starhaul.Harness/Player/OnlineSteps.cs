using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;
using Starhaul.LocalServices.Ads;

namespace Starhaul.Harness;

/// <summary>The steps of a player who uses the backend.</summary>
public static class OnlineSteps
{
    extension(HeadlessPlayer player)
    {
        /// <summary>Logs in with the platform account, past the tutorial; from the main menu, by way of a restart.</summary>
        public HeadlessPlayer LogInOnline()
        {
            Host.Preferences.Set("isDoneNewHandTutor", 1);
            if (player.State != GameState.login)
                player.Restart();
            if (player.State == GameState.login)
                player.Click("TapTap登录");
            return player.WaitUntil(() => player.State != GameState.login);
        }

        public HeadlessPlayer WatchAd() => player.WaitUntil(() => !player.All<DemoAdCard>().Any()).Wait(0.4f);

        public HeadlessPlayer OpenShop(string tab) => player.Enter(GameState.macket).Click(tab);

        public HeadlessPlayer OpenPass(string tab) => player.Click(MainCanvas.Instance.smallTaskBtn).Click(tab);

        /// <summary>The button of the top-up shop's tile with this title.</summary>
        public Button Offer(string title) =>
            player.Find<ShopTile>(tile => tile.VisibleTree().OfType<Label>().Any(label => label.Text == title)).BuyButton;

        /// <summary>Buys from the open top-up shop, and returns to it when the goods have arrived.</summary>
        public HeadlessPlayer TopUp(string title) => player
            .Click(player.Offer(title))
            .Click("确认支付")
            .WaitUntil(() => player.Sees("商品已到账"))
            .Wait(0.4f)
            .Click("返回商城");

        /// <summary>Reports pass experience as the end of a run does.</summary>
        public HeadlessPlayer EarnExperience(int experience)
        {
            CloudManager.Instance.TryAddBattlePassTodayExperience(experience);
            return player.Wait(0.2f);
        }

        public HeadlessPlayer WaitOutToasts() => player.Wait(5);
    }
}
