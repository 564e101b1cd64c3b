using System.Text;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.Online;

public sealed class LoginTests
{
    private const string Password = "orbit2049";

    private static CloudManager Cloud => CloudManager.Instance;

    [Fact]
    public void AVisitorRegistersOnceAndFindsTheFormFilledAfterARestart()
    {
        using var player = new HeadlessPlayer();
        Fill(player.Click("游客登录"), "远星_1", Password).Click("注册");
        Fill(player, "远星1", Password).Click("注册").Click("注册");
        Fill(player, "远星1", $"{Password}&x=1").Click("登录");
        Assert.Equal(["账号和密码只能包含数字和大小写字母！", "注册成功！", "一个设备仅能注册一个账号！", "账号或密码错误"], player.Toasts);
        Assert.False(Cloud.isLogin);
        var uuId = Cloud.uuId;

        player.Restart().Click("游客登录");
        Assert.False(player.Sees(Password));
        player.Click("登录");

        Assert.Equal((GameState.mainMenu, uuId), (player.State, Cloud.userData.uuId));
        Assert.DoesNotContain(player.Host.LogLines, line => line.Message.Contains(Password) || line.Message.Contains(uuId));
        Assert.DoesNotContain(
            Directory.GetFiles(Host.Data.PathOf("credentials"), "*", SearchOption.AllDirectories)
                .Append(Host.Data.PathOf(Preferences.FileName)),
            file => Encoding.UTF8.GetString(File.ReadAllBytes(file)).Contains(Password));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Host.Data.PathOf("credentials/password"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Fact]
    public void ThePlatformAccountLogsInByItselfAtTheNextStart()
    {
        using var player = new HeadlessPlayer().LogInOnline();
        var uuId = Cloud.uuId;

        player.Restart();

        Assert.Equal((GameState.mainMenu, uuId), (player.State, Cloud.uuId));
    }

    [Fact]
    public void RequestsKeepTheirWireFormAndTheLogKeepsNoneOfTheirSecrets()
    {
        using var relay = new FaultyRelay();
        using var player = relay.NewPlayer().LogInOnline().OpenShop("充值").TopUp("5999");
        var (uuId, time) = (Cloud.uuId, TimeHelper.Get13bitTime());

        Cloud.StartRoutine(Cloud.UpLoadRankData("阿星", RankType.planetLevel, 17, isInRank: true));
        player.Wait(0.1f);

        var signed = $"upLoadRankData?uuId={uuId}&nickName=阿星&rankType=planetLevel&rankValue=17&isInRank=True&time={time}";
        var digest = Convert.ToHexString(
            System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(signed + Game.GameSettings.Current.SigningText)));
        Assert.Equal($"{signed.Replace("阿星", "%E9%98%BF%E6%98%9F")}&info={digest}", relay.Requests.Last());
        Assert.Equal(
            ["getServerPublicData", "tapLogin", "getUserData", "getCurrencyData", "getPaidData", "getBattlePassData"],
            relay.Requests.Take(6).Select(request => request.Split('?')[0]));
        string[] secrets = [uuId, digest, Cloud.currentOrder.orderId, File.ReadAllText(Host.Data.PathOf("account/profile"))];
        Assert.DoesNotContain(player.Host.LogLines, line => secrets.Any(line.Message.Contains));
    }

    [Theory]
    [InlineData("https://name:s3cret@pay.test/order/s3cret?back=done%3FuuId%3Ds3cret")]
    [InlineData("""{"code":1,"msg":"No such page: visitorLogin?x=1\u0026password=s3cret"}""")]
    public void SecretsAreAlsoMaskedAsOtherServersWriteThem(string text) =>
        Assert.DoesNotContain("s3cret", text.StartsWith("http") ? Secrets.MaskAddress(text) : Secrets.Mask(text));

    [Fact]
    public void TheVoucherAndTheDailyLimitAreFetchedAgainAtOneMinutePastEight()
    {
        using var player = new HeadlessPlayer().LogInOnline().EarnExperience(100);
        var tomorrow = Cloud.serverPublicData!.nextDayVoucherId;

        // The first look at the clock, a minute after the start, falls on 08:00 and the second on 08:01.
        player.Host.Clock.Advance(TimeSpan.FromHours(22) - TimeSpan.FromSeconds(30));
        player.Wait(61);
        Assert.Equal(100, Cloud.battlePassData.todayExperience);
        player.Wait(60);

        Assert.Equal((tomorrow, 0), (Cloud.serverPublicData.dailyVoucherId, Cloud.battlePassData.todayExperience));
    }

    private static HeadlessPlayer Fill(HeadlessPlayer player, string account, string password)
    {
        foreach (var field in player.All<TextField>())
        {
            field.Text = "";
        }

        return player.Click("accountInputField").Type(account).Click("passwordInputField").Type(password);
    }
}
