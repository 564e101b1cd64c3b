/*
 * Plays through the battle pass screens as a player who is logged in online. Experience is earned
 * and passes are bought through the player's actions; the results are then compared with the
 * screen, the backend's records held by CloudManager and the rewards stored on the device.
 * Expected rewards come from the game's tables. The numbers rest on 20 experience per level,
 * counted from level 1.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.Online;

public sealed class BattlePassTests : IDisposable
{
    private readonly HeadlessPlayer player = new HeadlessPlayer().LogInOnline();

    private static CloudManager Cloud => CloudManager.Instance;

    private static DataConfigManager Tables => DataConfigManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ReachedSilverRewardsAreClaimedOnceAndKept()
    {
        // With 87 experience the player is at level 5, so the first five rows are the ones to be
        // paid.
        var rewards = Tables.silverBattlePassConfigs.Take(5).ToLookup(reward => reward.battlePassItemType);
        var coins = LocalStorage.Instance.basicInformation.energyCoin;
        player.EarnExperience(87).OpenPass("普通令牌");
        // 87 is four full levels and 7 over, hence 7/20, or 35%.
        Assert.All(["本日已获进度87，上限100", "7/20", "已完成35%", "本期令牌剩余29天"], text => Assert.Contains(text, player.Texts));

        Assert.Equal(5, ClaimAll());

        Assert.False(MainCanvas.Instance.smallTaskBtn.ShowsRedPoint);
        // Restarting shows that the claims and rewards were stored, and were not just on the
        // screen.
        player.Restart().OpenPass("普通令牌");
        Assert.Equal(0, ClaimAll());
        Assert.Equal(coins + Total(BattlePassItemType.energyCoin), LocalStorage.Instance.basicInformation.energyCoin);
        Assert.Equal(Total(BattlePassItemType.advancedEnergyCoin), Cloud.currencyData.advancedEnergyCoin);
        // Each item is expected to fill one entry of the warehouse, so entries can be compared
        // with the summed counts.
        Assert.Equal(Total(BattlePassItemType.item), GameDataStorage.Instance.warehouseItemGridEntity.itemStoreDatas.Count);
        Assert.Equal(rewards[BattlePassItemType.safeBox].Single().size, Cloud.GetSafeBoxCapacity());

        int Total(BattlePassItemType type) => rewards[type].Sum(reward => reward.count);
    }

    [Fact]
    public void TheGoldenPassEndsTheAdsAndUnlocksItsRewardsAndTheAutomaticBattle()
    {
        player.EarnExperience(47).OpenPass("高级令牌");
        // 47 experience reaches level 3, but without the golden pass nothing can be claimed and
        // the price is shown instead.
        Assert.Equal((0, true), (ClaimAll(), player.Sees("¥29")));

        player.Click("close").OpenShop("充值").TopUp("高级令牌").OpenPass("高级令牌");

        // All three reached levels are marked as claimed after only two clicks, so one of them
        // needed no click here.
        Assert.Equal((2, 0b111), (ClaimAll(), Cloud.battlePassData.goldenRewardBits));
        Assert.Contains("免广剩余29天,本期令牌剩余29天", player.Texts);
        var isRewarded = false;
        AdManager.Instance.ShowRewardAd(() => isRewarded = true);
        // The callback has already run when the call returns, with no ad watched in between.
        Assert.True(isRewarded);
        player.Click("close").MeetInvader(planetLevel: 1).BeginFight().Click("三倍速自动战斗");
        Assert.Equal(3, Time.Scale);
    }

    [Fact]
    public void TheRulesCountTheSameTimeLeftAsTheHeaderOnAnyDayOfTheSeason()
    {
        // Five days into the season the time left falls from 29 days to 24.
        player.Host.Clock.Advance(TimeSpan.FromDays(5));
        player.OpenPass("普通令牌").Click("规则");
        Assert.Contains("本期令牌剩余24天", player.Texts);
        Assert.True(player.Sees("进度有效期为30天。当前剩余24天。"));

        // Day 29 is the last of the season, so both texts change from days to the hours left until
        // midnight.
        player.Host.Clock.Advance(TimeSpan.FromDays(24));
        // The rules are closed and opened again after a moment, so that both texts are built anew
        // at the new time.
        player.Click("我知道了").Wait(1).Click("规则");
        var hours = $"{TimeHelper.GetHour(TimeHelper.GetNextDayTimestamp() - TimeHelper.Get13bitTime())}小时";
        Assert.Contains($"本期令牌剩余{hours}", player.Texts);
        Assert.True(player.Sees($"当前剩余{hours}。"));
    }

    [Fact]
    public void NothingIsClaimedIntoAFullWarehouseOrDuringARun()
    {
        SampleSaves.FillWarehouse(level: 1);
        // 20 experience reaches level 2. The first reward is granted even with a full warehouse;
        // the second needs room and is refused.
        player.EarnExperience(20).OpenPass("普通令牌").Click("GetRewardBtn").Click("GetRewardBtn");
        Assert.Equal("仓库剩余空间不足", player.Toasts[^1]);

        GameManager.Instance.StartGame(1);
        player.Click("GetRewardBtn");

        // Only the first bit is set, so neither the lack of room nor the refusal during the run
        // used up the second reward.
        Assert.Equal(("对局中无法领取", 0b1), (player.Toasts[^1], Cloud.battlePassData.silverRewardBits));
    }

    [Fact]
    public void TheHighestRunningRentalCountsAndIsNeverShortened()
    {
        var now = TimeHelper.Get13bitTime();
        // Size 8 runs for one second and size 4 for two; the second box ends at this very moment
        // and so must never count.
        Cloud.Privileges.Extend(
            new PaidData { safeBox3EndTime = now + 1000, safeBox1EndTime = now + 2000, safeBox2EndTime = now });
        // An earlier end for the smallest of these boxes must not replace the later one already
        // held.
        Cloud.Privileges.Extend(new PaidData { safeBox1EndTime = now + 1 });
        // A new instance has to find the values in storage, which shows that Extend saved them.
        var stored = new PaidPrivileges();

        // Each step moves one second on. A rental is over at its exact end time, so the capacity
        // falls from 8 to 4 and then to the basic 2 with no end time.
        foreach (var expected in (ValueTuple<int, long>[])[(8, now + 1000), (4, now + 2000), (2, 0)])
        {
            Assert.Equal(expected, (stored.SafeBoxCapacity, stored.SafeBoxEndTime));
            player.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>
    /// Clicks until no claim button is left and returns the number of clicks. The limit keeps the
    /// loop finite if a button fails to disappear.
    /// </summary>
    private int ClaimAll()
    {
        var claims = 0;
        for (; claims < BattlePassData.MaxLevel && player.All<Button>().Any(button => button.Name == "GetRewardBtn"); claims++)
        {
            player.Click("GetRewardBtn");
        }

        return claims;
    }
}
