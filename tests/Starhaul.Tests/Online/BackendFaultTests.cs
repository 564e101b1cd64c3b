/*
 * Plays the game against a backend that fails in different ways and checks what the player sees
 * and keeps. The relay sits between a headless player and a real backend, so a test can log in and
 * pay normally, then switch a fault on, and off again, in the middle of play. Results are read
 * from the toasts, the screen and the game's own records.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.Online;

public sealed class BackendFaultTests : IDisposable
{
    private readonly FaultyRelay relay = new();

    /// <summary>
    /// Refuses is left out because it is a well-formed answer with a message of its own, and has
    /// its own test.
    /// </summary>
    public static TheoryData<Fault> Failures => [Fault.Down, Fault.Hangs, Fault.ServerError, Fault.NotJson, Fault.NoEnvelope];

    private static CloudManager Cloud => CloudManager.Instance;

    private static int EnergyCoins => LocalStorage.Instance.basicInformation.energyCoin;

    public void Dispose() => relay.Dispose();

    [Theory]
    [MemberData(nameof(Failures))]
    public void WithoutABackendTheLoginsSaySoAndLocalPlayGoesOn(Fault fault)
    {
        // Set before the player exists, so that even the first requests fail.
        relay.Fault = fault;
        using var player = relay.NewPlayer();
        Host.Preferences.Set("isDoneNewHandTutor", 1);

        player.Click("TapTap登录").Click("游客登录").Click("登录").Click("登录").Click("close").LogInLocally();

        const string Maintenance = "服务器正在维护，请稍后再试！";
        Assert.Equal(["服务器正在维护，无法获取信息！", Maintenance, Maintenance, Maintenance], player.Toasts);
        Assert.Equal((GameState.mainMenu, false), (player.State, Cloud.isLogin));
        GameManager.Instance.StartGame(3);
        // What the run meets first is not fixed, so either state shows that it has started.
        Assert.True(player.Wait(1).State is GameState.search or GameState.ownInvade);
        // The count is unchanged, so starting a local run adds no complaint about the network.
        Assert.Equal(4, player.Toasts.Count);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedRequestGrantsNothingKeepsTheRecordsAndFreesTheScreen(Fault fault)
    {
        // Everything up to here runs without a fault, so there are coins, experience and a top-up
        // that the failures could damage.
        using var player = relay.NewPlayer().LogInOnline().EarnExperience(30).OpenShop("充值").TopUp("5999");
        var coins = EnergyCoins;
        relay.Fault = fault;
        // Leaves only the messages that the failures cause.
        player.Toasts.Clear();

        player.Click("GetBtn").WatchAd();
        player.Click(player.Offer("29999")).Click("确认支付").Click("取消");
        player.Click("黑市").Click("19").Click(ConfirmButton(player));
        player.OpenPass("普通令牌").Click("GetRewardBtn");
        Cloud.StartRoutine(Cloud.GetNecessaryData());
        player.Wait(0.5f);

        // The texts differ by one exclamation mark, so the comparison also fixes which message
        // comes second.
        Assert.Equal(["网络错误", "网络错误！", .. Enumerable.Repeat("网络错误", 6)], player.Toasts);
        Assert.Empty(player.All<LoadingView>());
        // Counts what reached the relay: a failed purchase must not be sent again by itself, since
        // the backend might already have carried it out.
        Assert.InRange(relay.Requests.Count(request => request.StartsWith("buyDailyGiftBag")), 0, 1);
        // The amounts from before the fault must still stand: 5999 from the top-up and 30 earned.
        Assert.Equal((coins, 5999, 30), (EnergyCoins, Cloud.currencyData.advancedEnergyCoin, Cloud.battlePassData.experience));
    }

    [Fact]
    public void ARefusalShowsItsMessageAsPlainTextAndEmptiesTheRecordButNotTheDevicesPrivileges()
    {
        // The golden pass brings ad-free time, which the last check needs; waiting out the toasts
        // keeps the purchase's messages away from the refusal's.
        using var player = relay.NewPlayer().LogInOnline().OpenShop("充值").TopUp("高级令牌").WaitOutToasts();
        relay.Fault = Fault.Refuses;

        Cloud.StartRoutine(Cloud.GetPaidData());

        // The text contains a tag, so it is seen in this form only if it is not read as markup.
        Assert.True(player.Wait(1).Sees(FaultyRelay.RefusalText));
        // The record fetched from the backend is emptied, yet ads stay off, because that right is
        // also kept on the device.
        Assert.Equal((0, true), (Cloud.paidData.freeAdEndTime, Cloud.IsFreeAd()));
    }

    [Fact]
    public void ThePlatformLoginCanBeTriedAgainOnceTheBackendIsBack()
    {
        using var player = relay.NewPlayer();
        relay.Fault = Fault.Down;
        player.Click("TapTap登录");

        relay.Fault = Fault.None;
        player.Click("TapTap登录");

        Assert.Equal((GameState.mainMenu, true), (player.State, Cloud.isLogin));
    }

    [Fact]
    public void EachOfTwoOrdersThatAreAwaitedTogetherGrantsItsOwnGoodsOnce()
    {
        using var player = relay.NewPlayer().LogInOnline().OpenShop("充值");
        (relay.FaultyEndpoint, relay.Fault) = ("checkServiceSendGoods", Fault.Down);
        foreach (var title in (string[])["人员包", "5999"])
        {
            player.Click(player.Offer(title)).Click("确认支付").Wait(1).Click("返回商城");
        }

        player.Toasts.Clear();
        relay.Fault = Fault.None;
        player.Wait(5);

        // Sorted because either order may be answered first; a second grant would show as an extra
        // toast.
        Assert.Equal(["获得5999高级能量币", "获得人员包"], player.Toasts.Order());
    }

    /// <summary>
    /// The caption is looked up within the dialog alone, and Single throws unless exactly one
    /// button there bears it.
    /// </summary>
    internal static Button ConfirmButton(HeadlessPlayer player) =>
        player.Find<ConfirmDialog>().VisibleTree().OfType<Button>().Single(button => button.Text == "购买");
}
