/*
 * Checks the backend's rules over HTTP, with no game running. Each test gets its own fixture,
 * hence its own database and clock, and one freshly registered player. The tests act through the
 * fixture's calls and the small helpers at the end of the class, then judge by the reply flags and
 * by the records they read back. Time passes by advancing the fixture's clock, so days and seasons
 * turn over without waiting.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using static Starhaul.Tests.LocalServices.BackendFixture;

namespace Starhaul.Tests.LocalServices;

public sealed class BackendTests : IDisposable
{
    private readonly BackendFixture backend = new();
    private readonly string player;

    public BackendTests() => player = backend.NewPlayer();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void AVisitorLogsInOnlyWithThePasswordWhichIsNotStored()
    {
        // The characters &, = , + and % have a meaning in a query, so a login succeeds only if the
        // password is escaped on the way out and decoded once on arrival.
        const string Password = "密码&account=x+%41";
        var uuId = backend.Get<string>(Visitor("visitorRegister", Password));
        if (!OperatingSystem.IsWindows())
        {
            // The folder was there before the backend, so only the files themselves keep others out.
            var files = Directory.GetFiles(backend.DataDirectory, "backend.db*");
            // Makes sure that the write-ahead log is among the files, since it holds fresh data
            // and needs the same permissions as the database.
            Assert.Contains(Path.Combine(backend.DataDirectory, "backend.db-wal"), files);
            foreach (var file in files)
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }

        // The account name is taken by now, so a second registration fails whatever its password.
        Assert.False(backend.Accepts(Visitor("visitorRegister", "other")));
        Assert.False(backend.Accepts(new BackendRequest("visitorRegister").With("account", "").With("password", "")));
        backend.Restart();

        Assert.Equal(uuId, backend.Get<string>(Visitor("visitorLogin", Password)));
        // This is the real password up to its &, which would match if the query were split inside
        // the value.
        Assert.False(backend.Accepts(Visitor("visitorLogin", "密码")));
        Assert.False(backend.Accepts(Request("getUserData", "nobody")));
        // Closing the database moves the write-ahead log into the main file, so the bytes read
        // next hold all that was stored.
        backend.Restart();
        var stored = File.ReadAllBytes(Path.Combine(backend.DataDirectory, "backend.db")).AsSpan();
        // Finding the account name proves that the search works on this file; without that, the
        // missing password would prove little.
        Assert.True(stored.IndexOf("阿星"u8) >= 0 && stored.IndexOf(Encoding.UTF8.GetBytes(Password)) < 0);

        static BackendRequest Visitor(string endpoint, string password) =>
            new BackendRequest(endpoint).With("account", "阿星").With("password", password);
    }

    /// <summary>
    /// Uses up the day's limits, then moves the clock back and forward to see which move opens a
    /// new day.
    /// </summary>
    [Fact]
    public void TheDailyLimitsAndTheVoucherTurnOverAtMidnight()
    {
        var vouchers = backend.Get<ServerPublicData>(new BackendRequest("getServerPublicData"));
        Assert.Equal(5, Enumerable.Range(0, 7).Count(_ => backend.Accepts(Request("buyDailyGiftBag", player))));
        // The second 70 is still accepted although it passes the limit: today's count stops at
        // 100, not 140. Only a request that arrives with the limit already reached is refused.
        Assert.Equal([true, true, false], [Earn(70), Earn(70), Earn(1)]);
        // The season's total stands 50 above today's count, so the two are kept apart.
        Assert.Equal((150, 100), (backend.Pass(player).experience, backend.Pass(player).todayExperience));

        // Going back to yesterday must not reset the count, or turning the clock to and fro would
        // give a fresh allowance.
        backend.Clock.Advance(TimeSpan.FromDays(-1));
        Assert.False(Earn(1));
        // Two days forward from yesterday is one day after the start, the first real turnover.
        backend.Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(Earn(1));
        Assert.Equal(0, backend.Paid(player).boughtDailyGiftBagCount);
        var next = backend.Get<ServerPublicData>(new BackendRequest("getServerPublicData"));
        // The voucher announced yesterday as the next one must be the one in force today.
        Assert.Equal(vouchers.nextDayVoucherId, next.dailyVoucherId);
        Assert.NotEqual(vouchers.dailyVoucherId, next.dailyVoucherId);
    }

    /// <summary>
    /// Both goods open the golden pass for the running season; the second value is the flag
    /// expected after the season has changed.
    /// </summary>
    [Theory]
    [InlineData(Goods.GoldenPass, 0)]
    [InlineData(Goods.LocalTyrant, 1)]
    public void ASeasonLastsThirtyDaysAndOnlyTheBundleKeepsTheGoldenPass(int goodsId, int isGoldenNextSeason)
    {
        backend.Buy(player, goodsId);
        // Leaves both experience and a claimed bit behind, so that the reset below has something
        // to clear.
        Assert.True(Earn(40) && Claim("Silver", 1));
        // Day 29 still belongs to the old season; the one further day makes it 30 and starts the
        // next.
        backend.Clock.Advance(TimeSpan.FromDays(29));
        var old = backend.Pass(player);
        Assert.Equal((40, 1), (old.experience, old.isBoughtGoldenBattlePass));

        backend.Clock.Advance(TimeSpan.FromDays(1));
        var pass = backend.Pass(player);
        Assert.Equal((0, 0, isGoldenNextSeason), (pass.experience, pass.silverRewardBits, pass.isBoughtGoldenBattlePass));
        // The new season starts exactly 30 days after the old one, not at the moment of the first
        // request in it.
        Assert.Equal(TimeHelper.AddDay(old.startTime, 30), pass.startTime);
    }

    [Fact]
    public void ARewardIsClaimedOnceAndOnlyWhenReached()
    {
        // A level takes 20 experience and counting starts at level 1, so 39 reaches level 2 and is
        // one short of level 3.
        Earn(39);
        // In order: reached, already claimed, not reached, below the first level, and golden
        // without having bought the pass.
        Assert.Equal(
            [true, false, false, false, false],
            [Claim("Silver", 2), Claim("Silver", 2), Claim("Silver", 3), Claim("Silver", 0), Claim("Golden", 1)]);
    }

    [Fact]
    public void BothPassesPayOutWhatTheirTablesSay()
    {
        backend.Buy(player, Goods.GoldenPass);
        // The daily limit is 100, so the experience has to be spread over days. Ten days give
        // 1000, more than the 980 that level 50 needs, and stay within the 30 days of one season.
        for (var day = 0; day < 10; day++)
        {
            backend.Clock.Advance(TimeSpan.FromDays(1));
            Earn(100);
        }

        Assert.All(Enumerable.Range(1, 50), level => Assert.True(Claim("Silver", level) && Claim("Golden", level)));

        using var host = new TestHost();
        // The expected sums come from the game's own reward tables, so a change to the tables
        // moves the expectation too, and a backend that pays something else fails.
        var rewards = RuleTable.Load<BattlePassConfig>("silverBattlePassConfig")
            .Concat(RuleTable.Load<BattlePassConfig>("goldenBattlePassConfig")).ToLookup(row => row.battlePassItemType);
        var paid = backend.Paid(player);
        Assert.False(backend.Pass(player).IsExistRewardCanGet());
        Assert.Equal(rewards[BattlePassItemType.advancedEnergyCoin].Sum(row => row.count), backend.Coins(player));
        Assert.Equal(EndOf(rewards[BattlePassItemType.freeAdCard]), paid.freeAdEndTime);
        // Each size of box has an end time of its own; the rows of size 6 add up in the second
        // one, and key cases of size 12 in the third.
        Assert.Equal(EndOf(rewards[BattlePassItemType.safeBox].Where(row => row.size == 6)), paid.safeBox2EndTime);
        Assert.Equal(EndOf(rewards[BattlePassItemType.keyCardCase].Where(row => row.size == 12)), paid.keyCardCase3EndTime);

        // Repeated rentals of one kind add their days together. Counting from now works because
        // the clock stands still while the rewards are claimed.
        long EndOf(IEnumerable<BattlePassConfig> rows) => TimeHelper.AddDay(backend.Now, rows.Sum(row => row.effectiveDays));
    }

    [Fact]
    public void AnOrderIsDeliveredOnceAndOnlyAtThePriceThatThePlayerIsOffered()
    {
        var order = backend.Order(player, Goods.SmallCoinPack).data!;
        var poll = new BackendRequest("checkServiceSendGoods").With("orderId", order.orderId);
        // The order exists but is unpaid, so the poll has to be refused; the same poll succeeds
        // after payment.
        Assert.False(backend.Accepts(poll));
        // Paying twice is accepted both times, yet the next line finds the coins of one pack: a
        // repeated payment confirms the order without delivering again.
        Assert.True(backend.Pay(order) && backend.Pay(order) && backend.Accepts(poll));
        Assert.Equal((6, 5999), (order.price, backend.Coins(player)));
        Assert.Equal([1, 2, 3, 4, 5, 7, 8, 9, 10, 11], OnSale());

        // Both orders are opened while the goods are still on offer. Paying the first ends the
        // offer, so the second must be refused at payment, although it was valid when placed.
        var (first, second) = (backend.Order(player, Goods.FirstRecharge), backend.Order(player, Goods.FirstRecharge));
        Assert.Equal([true, false], [backend.Pay(first.data!), backend.Pay(second.data!)]);
        backend.Buy(player, Goods.ResearchPacket);
        backend.Buy(player, Goods.BasePacket);
        // Buying the two packets changes the offer both ways: 6 and 15 appear, while goods such as
        // 4 and 5 go.
        Assert.Equal([1, 2, 3, 6, 7, 9, 15], OnSale());
        // Goods 15 takes 6 and 9 off sale along with itself.
        backend.Buy(player, 15);
        Assert.Equal([1, 2, 3, 7], OnSale());

        // Finds what is on sale by trying to order each id from 0 to 23. The orders stay unpaid,
        // and an unpaid order takes nothing off sale, so the probe can be repeated.
        int[] OnSale() => [.. Enumerable.Range(0, 24).Where(goodsId => backend.Order(player, goodsId).IsSuccess)];
    }

    [Fact]
    public async Task BehindAProxyTheBackendSaysItIsUpAndNamesThePublicPaymentPage()
    {
        // A plain HTTP client is used because the forwarding headers have to be set by hand.
        using var http = BackendClient.CreateHttpClient(new Uri(backend.Address));
        http.DefaultRequestHeaders.Add("X-Forwarded-Proto", "https");
        http.DefaultRequestHeaders.Add("X-Forwarded-Host", "game.test:8443");

        Assert.Equal("ha!", await http.GetStringAsync(backend.Address));
        // The quote before the address shows that the link begins with the forwarded scheme, host
        // and port, and not with the loopback address that was called.
        Assert.Contains(
            "\"https://game.test:8443/sandboxPay?",
            await http.GetStringAsync($"{backend.Address}wxH5Order?uuId={player}&goodsId=1&platform=&bundle=&channel=&version="));
    }

    [Fact]
    public void AReplayedForgedStaleOrConcurrentSpendCannotOverdrawOrCountTwice()
    {
        // Gives a balance of 5999, on which the numbers below rest.
        backend.Buy(player, Goods.SmallCoinPack);
        var replayed = backend.Sign(Spend(999));
        // One signed request sent eight times at once may count once only, which leaves 5000.
        Assert.Equal(1, InParallel(Enumerable.Repeat(replayed, 8)));
        // Eight different spends of 2000 to 2007 compete for 5000. Any two fit and no third does,
        // so exactly two must pass however the threads interleave.
        Assert.Equal(2, InParallel(Enumerable.Range(2000, 8).Select(count => backend.Sign(Spend(count)))));
        var left = backend.Coins(player);
        // The cheapest pair costs 4001 and leaves 999; the dearest costs 4013 and leaves 987.
        Assert.InRange(left, 987, 999);

        // Signed now but sent only after the clock has moved six minutes on, so its age is the
        // reason for the refusal.
        var stale = backend.Sign(Spend(1));
        Assert.False(backend.Accepts(Spend(1).AddInfo(backend.Now, "wrongwrongXX")));
        // The signature is good here, so it is the negative count itself that must be refused;
        // otherwise a spend could add coins.
        Assert.False(backend.Accepts(backend.Sign(Spend(-5))));
        backend.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.False(backend.Accepts(stale));
        Assert.Equal(left, backend.Coins(player));

        BackendRequest Spend(int count) => Request("consumeAdvancedEnergyCoin", player).With("count", count);
        int InParallel(IEnumerable<BackendRequest> requests) =>
            requests.AsParallel().WithDegreeOfParallelism(8).Count(backend.Accepts);
    }

    [Fact]
    public void AMalformedOrOversizedRequestGetsAnErrorEnvelopeAndChangesNothing()
    {
        // Each entry breaks one thing. The number 1L << 32 | 20 is 4294967316, which would turn
        // into an acceptable 20 if it were cut to 32 bits. The body padded with spaces is still
        // valid JSON, so only its length is wrong. The Replace calls depend on the exact text that
        // Ship writes: where the text isn't found, the upload stays valid and the test fails.
        BackendRequest[] requests =
        [
            new("nothing"),
            new("addBattlePassTodayExperience"),
            Request("addBattlePassTodayExperience", player).With("experience", "ten"),
            Request("addBattlePassTodayExperience", player).With("experience", -20),
            Request("addBattlePassTodayExperience", player).With("experience", 1L << 32 | 20),
            Request("addBattlePassTodayExperience", player).With("experience", 1).With("experience", 2),
            Request("buyDailyGiftBag", player).With("padding", new string('x', 20_000)),
            Upload(player, "{"),
            Upload(player, "{}"),
            Upload(player, Ship("甲", 1).Replace("\"currentHp\":0", "\"currentHp\":\"full\"")),
            Upload(player, Ship("甲", 1) + new string(' ', 2_000_000)),
            Upload(player, Ship("甲", 1).Replace("Datas\":[", "Datas\":[" + string.Join(',', Enumerable.Repeat("{}", 5000)))),
            Upload(player, Ship(new string('甲', 5000), 1)),
        ];

        Assert.All(requests, request => Assert.False(backend.Accepts(request)));
        // Neither record may show a trace of the refused requests: no experience, and no snapshot
        // at the level and moment that the uploads named.
        Assert.Equal(0, backend.Pass(player).experience);
        Assert.Empty(Download("", 1, UploadTimingType.leavePlanet));
    }

    [Fact]
    public async Task ABodyWhoseFramingIsBrokenGetsAnErrorEnvelopeAndOneLogLine()
    {
        // A chunk size far beyond the data, a size that is not hexadecimal, and a chunk longer
        // than its stated two bytes.
        string[] bodies = ["FFFFFFFF\r\n{}", "zz\r\n{}", "2\r\n{}}\r\n0\r\n\r\n"];
        ConcurrentQueue<string> lines = [];
        // The log event is static and may be raised on a server thread, so lines are filtered by
        // endpoint and collected in a concurrent queue.
        void Note(LogLevel level, string line)
        {
            if (line.Contains("/upLoadPlayerData"))
            {
                lines.Enqueue(line);
            }
        }

        Log.Written += Note;
        try
        {
            foreach (var body in bodies)
            {
                var reply = await SendRaw($"POST /upLoadPlayerData?uuId={player} HTTP/1.1\r\nHost: backend\r\n"
                    + $"Transfer-Encoding: chunked\r\nConnection: close\r\n\r\n{body}");
                Assert.StartsWith("HTTP/1.1 200", reply);
                Assert.Contains("\"msg\":\"请求格式错误\"", reply);
            }
        }
        finally
        {
            // A handler left on the static event would go on collecting lines from later tests.
            Log.Written -= Note;
        }

        Assert.Equal(bodies.Length, lines.Count);
        // One line per broken body, with no line break inside, so a stack trace would fail here.
        Assert.DoesNotContain(lines, line => line.Contains('\n'));
    }

    [Fact]
    public void SnapshotsGoToOtherPlayersByLevelAndMoment()
    {
        foreach (var ship in new[] { Ship("旧船", 3), Ship("新船", 3), Ship("远航", 30) })
        {
            Assert.True(backend.Accepts(Upload(player, ship)));
        }

        var other = backend.NewPlayer();
        // The same player's second upload at level 3 has replaced the first.
        Assert.Equal(["新船"], Download(other, 3, UploadTimingType.leavePlanet));
        // Level 21 finds the ship of level 30, while level 4 below does not find those of level 3:
        // levels are matched by range, not by equality.
        Assert.Equal(["远航"], Download("", 21, UploadTimingType.leavePlanet));
        Assert.Empty(Download(other, 3, UploadTimingType.search));
        Assert.Empty(Download(other, 4, UploadTimingType.leavePlanet));
        // Players are not offered their own ships.
        Assert.Empty(Download(player, 3, UploadTimingType.leavePlanet));
    }

    [Fact]
    public void TheRankListKeepsEachPlayersBestAndGivesAwayNoUserId()
    {
        // A level of 16 is too low for the list, and a name with markup is refused even at 20.
        // Both calls run, because the first returns false.
        Assert.False(backend.Rank(player, "阿星", 16) || backend.Rank(player, "<b>星", 20));
        // The lower second value is accepted: it updates the name but leaves the best of 25 in
        // place.
        Assert.True(backend.Rank(player, "阿星", 25) && backend.Rank(player, "改名", 18));
        // Makes the rivals' equal scores later than the player's, so that the tie is decided by
        // time.
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        // Adds one entry more than the list can hold. Only the first rival, with 26, ranks above
        // the player; the others tie at 25 and come after, which puts the player at index 1.
        for (var i = 0; i < RankData.Capacity; i++)
        {
            backend.Rank(backend.NewPlayer(), $"对手{i}", i == 0 ? 26 : 25);
        }

        var list = backend.Get<RankData>(new BackendRequest("getRankData")).Sorted(RankType.planetLevel);
        Assert.Equal(RankData.Capacity, list.Count);
        Assert.Equal(("改名", 25), (list[1].nickName, list[1].rankValue));
        Assert.True(list[1].BelongsTo(player));
        // The id in the list lets the client recognise its own row, but it must not work as a user
        // id in a request.
        Assert.False(backend.Accepts(Request("getCurrencyData", list[1].uuId)));
        Assert.Equal(25, backend.Get<CloudRecordData>(Request("getRecordData", player)).planetLevel);
    }

    /// <summary>
    /// Written with the game's serialiser, so an upload has the shape that the game sends. The
    /// moment is fixed to leavePlanet, which the download checks rely on.
    /// </summary>
    private static string Ship(string nickName, int planetLevel) => RecordJson.Write(new PlayerData
    {
        nickName = nickName,
        planetLevel = planetLevel,
        warshipData = new WarShipData(),
        backpackItemGridEntity = new ItemGridEntity(),
        uploadTimingType = UploadTimingType.leavePlanet,
    });

    /// <summary>Sends bytes that no HTTP client would, and reads the reply until the server closes.</summary>
    private async Task<string> SendRaw(string request)
    {
        var address = new Uri(backend.Address);
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(address.Host, address.Port);
        var stream = tcp.GetStream();
        await stream.WriteAsync(Encoding.UTF8.GetBytes(request));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return await reader.ReadToEndAsync();
    }

    private static BackendRequest Upload(string uuId, string body) =>
        new BackendRequest("upLoadPlayerData") { Body = body }.With("uuId", uuId);

    /// <summary>
    /// Get asserts success, so an empty result means that the backend answered with no ships, not
    /// that it refused.
    /// </summary>
    private IEnumerable<string> Download(string uuId, int level, UploadTimingType timing) => backend
        .Get<PlayerDataPool>(Request("downLoadPlayerData", uuId).With("planetLevel", level).With("uploadTimingType", (int)timing))
        .playerDatas.Select(ship => ship.nickName);

    private bool Earn(int experience) =>
        backend.Accepts(Request("addBattlePassTodayExperience", player).With("experience", experience));

    private bool Claim(string pass, int level) =>
        backend.Accepts(Request($"get{pass}BattlePassReward", player).With("level", level));
}
