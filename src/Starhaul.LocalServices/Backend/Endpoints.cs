/*
 * Turns a Call into a reply by the name of its endpoint. Answer handles the public data,
 * registration and logins directly and runs every other endpoint inside one database transaction
 * through AnswerInTransaction. Endpoints that act for a player go through For, which has Accounts
 * find the player by the uuId key; Read, Change and ChangeSigned build on it. Failure is signalled
 * only by exceptions, which leave the transaction and so undo it.
 */
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.LocalServices.Backend;

/// <summary>The protocol: which endpoint reads which keys and applies which rule.</summary>
internal sealed class Endpoints
{
    private readonly Database database;
    private readonly Catalog catalog;
    private readonly Accounts accounts;
    private readonly Signatures signatures;
    private readonly Orders orders;
    private readonly Ranks ranks;
    private readonly Snapshots snapshots;

    public Endpoints(Database database, Catalog catalog, string signingText)
    {
        this.database = database;
        this.catalog = catalog;
        accounts = new Accounts(database);
        signatures = new Signatures(database, signingText);
        // Shares the accounts instance, because paying an order changes its buyer's records
        // through it.
        orders = new Orders(database, accounts);
        ranks = new Ranks(database);
        snapshots = new Snapshots(database);
    }

    /// <exception cref="Refusal">The request is malformed or against the rules; nothing has changed.</exception>
    public ApiResponse<object> Answer(Call call) => call.Endpoint switch
    {
        "getServerPublicData" => Reply(catalog.VouchersAt(call.Now)),
        "visitorRegister" => Reply(accounts.Register(call.Text("account"), call.Text("password"), call.Now)),
        "visitorLogin" => Reply(accounts.VisitorLogin(call.Text("account"), call.Text("password"))),
        "tapLogin" => Reply(accounts.TapLogin(call.Text("tapUnionId"), call.Now)),
        _ => database.Transact(() => AnswerInTransaction(call)),
    };

    /// <summary>
    /// Leaves the code at its default; BackendServer sets one only when it catches a Refusal.
    /// </summary>
    private static ApiResponse<object> Reply(object data, string message = "") => new() { data = data, msg = message };

    /// <summary>
    /// Runs while the database lock is held, so a slow rule here delays all other transactions.
    /// Most keys are read inside the lambdas, after the player is found; a malformed one still
    /// undoes the whole request, because its Refusal passes through Transact.
    /// </summary>
    private ApiResponse<object> AnswerInTransaction(Call call) => call.Endpoint switch
    {
        "getUserData" => Read(call, player => player.user),
        "getCurrencyData" => Read(call, player => player.currency),
        "getPaidData" => Read(call, player => player.paid),
        "getBattlePassData" => Read(call, player => player.pass),
        "getRecordData" => Read(call, player => ranks.RecordOf(player.user.uuId)),
        "completeNewhand" => Change(call, player => player.user.isCompleteNewhand = 1),
        "consumeAdvancedEnergyCoin" => ChangeSigned(call, player => player.Spend(call.Int("count", min: 1))),
        "buyDailyGiftBag" => Change(call, player => player.TakeGiftBag()),
        "addBattlePassTodayExperience" => For(
            call, player => Reply("", $"获得{player.AddRunExperience(call.Int("experience", min: 1))}令牌进度")),
        "getSilverBattlePassReward" => Claim(call, isGolden: false),
        "getGoldenBattlePassReward" => Claim(call, isGolden: true),
        "upLoadPlayerData" => Change(call, player => snapshots.Store(player.user.uuId, call.Body)),
        "downLoadPlayerData" => Reply(snapshots.Draw(
            call.Text("uuId"),
            call.Int("planetLevel", min: 1),
            call.Int("uploadTimingType", (int)UploadTimingType.search, (int)UploadTimingType.leavePlanet))),
        "getRankData" => Reply(ranks.Best()),
        "upLoadRankData" => ChangeSigned(call, player => ranks.Submit(player.user.uuId, call)),
        "wxH5Order" => For(call, player => Reply(orders.Place(player, call))),
        "checkServiceSendGoods" => Reply(orders.RequireDelivered(call.Text("orderId"))),
        Orders.SandboxPage => Reply("", orders.Pay(call.Text("orderId"), call.Now)),
        _ => throw Refusal.UnknownEndpoint(),
    };

    /// <summary>
    /// A level without a row in the reward table is refused by the catalog before the player's
    /// claim is recorded.
    /// </summary>
    private ApiResponse<object> Claim(Call call, bool isGolden) =>
        Change(call, player => player.Claim(catalog.Reward(call.Int("level", min: 0), isGolden), isGolden, call.Now));

    private ApiResponse<object> For(Call call, Func<Player, ApiResponse<object>> answer) =>
        accounts.Update(call.Text("uuId"), call.Now, answer);

    private ApiResponse<object> Read(Call call, Func<Player, object> record) => For(call, player => Reply(record(player)));

    /// <summary>
    /// The reply carries no data whatever the rule did, so a rule can report a problem only by
    /// throwing.
    /// </summary>
    private ApiResponse<object> Change(Call call, Action<Player> change) => For(call, player =>
    {
        change(player);
        return Reply("");
    });

    private ApiResponse<object> ChangeSigned(Call call, Action<Player> change)
    {
        // The signature is recorded in the same transaction as the change. If the rule then
        // refuses, say for too few coins, the record is rolled back too, and the same request can
        // be sent again while it is fresh.
        signatures.Admit(call);
        return Change(call, change);
    }
}
