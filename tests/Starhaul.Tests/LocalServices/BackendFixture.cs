/*
 * Runs the real backend inside the test process and wraps its endpoints in short calls. Requests
 * are built as BackendRequest values, optionally signed, and pass through Send; Accepts reduces
 * the reply to its success flag, while Get insists on success and unwraps the data. The options,
 * data directory and clock outlive a restart, but the server and client are replaced as a pair.
 * Dispose stops both before it deletes the directory.
 */
using Starhaul.Game.Online;
using Starhaul.LocalServices.Backend;

namespace Starhaul.Tests.LocalServices;

/// <summary>A real backend on loopback with a clock of its own, and a client that talks to it without the game.</summary>
public sealed class BackendFixture : IDisposable
{
    private readonly BackendOptions options;
    private BackendServer server;
    private BackendClient client;

    public BackendFixture()
    {
        // Property initialisers run before this body, so the directory and clock already exist
        // here.
        options = new BackendOptions(DataDirectory, Repository.LoadSettings().SigningText, Clock, Repository.Assets);
        (server, client) = Start();
    }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("starhaul-backend-").FullName;

    public FakeClock Clock { get; } = new();

    /// <summary>
    /// Read from the running server at each call, because Restart replaces it.
    /// </summary>
    public string Address => server.Address;

    public long Now => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static BackendRequest Request(string endpoint, string uuId) => new BackendRequest(endpoint).With("uuId", uuId);

    /// <summary>
    /// Blocks until the reply is in, which lets the tests stay synchronous.
    /// </summary>
    public ApiResponse<T> Send<T>(BackendRequest request) =>
        client.Send<T>(request).Result ?? throw new InvalidOperationException($"{request.Endpoint} got no envelope.");

    public bool Accepts(BackendRequest request) => Send<object>(request).IsSuccess;

    public T Get<T>(BackendRequest request)
    {
        var reply = Send<T>(request);
        Assert.True(reply.IsSuccess, reply.msg);
        return reply.data!;
    }

    public BackendRequest Sign(BackendRequest request) => request.AddInfo(Now, options.SigningText);

    public string NewPlayer() => Get<string>(new BackendRequest("tapLogin").With("tapUnionId", Guid.NewGuid()));

    public int Coins(string uuId) => Get<CurrencyData>(Request("getCurrencyData", uuId)).advancedEnergyCoin;

    public PaidData Paid(string uuId) => Get<PaidData>(Request("getPaidData", uuId));

    public BattlePassData Pass(string uuId) => Get<BattlePassData>(Request("getBattlePassData", uuId));

    public ApiResponse<Order> Order(string uuId, int goodsId) => Send<Order>(Request("wxH5Order", uuId)
        .With("goodsId", goodsId).With("platform", "Linux").With("bundle", "test").With("channel", "test").With("version", "1"));

    /// <summary>
    /// The payment address must begin with the current Address; what remains is the endpoint with
    /// its query, which goes out as a request of its own.
    /// </summary>
    public bool Pay(Order order) => Accepts(new BackendRequest(order.h5_url[Address.Length..]));

    public void Buy(string uuId, int goodsId) => Assert.True(Pay(Order(uuId, goodsId).data!));

    public bool Rank(string uuId, string nickName, int level) => Accepts(Sign(Request("upLoadRankData", uuId)
        .With("nickName", nickName).With("rankType", RankType.planetLevel).With("rankValue", level).With("isInRank", true)));

    /// <summary>
    /// Starts a new server over the same options, so whatever it still knows afterwards must have
    /// come from the data directory.
    /// </summary>
    public void Restart()
    {
        Stop();
        (server, client) = Start();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataDirectory, recursive: true);
    }

    private (BackendServer, BackendClient) Start()
    {
        var started = new BackendServer(options);
        return (started, new BackendClient(started.Address));
    }

    private void Stop()
    {
        client.Dispose();
        server.Dispose();
    }
}
