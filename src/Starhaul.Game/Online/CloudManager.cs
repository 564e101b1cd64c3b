/*
 * Holds the login state and the latest server records, and is the one object through which the
 * game starts backend exchanges. The constructor builds the flows, which share this object and its
 * client: they read uuId and the records here and write their results back. Fetched records
 * replace the old objects, and paid data is also carried over into the privileges and packs on the
 * device. Start fetches the public data and begins the timed loops; OnDisable withdraws the
 * entitlements and disposes the client.
 */
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Online;

/// <summary>
/// The game's door to the backend: it holds the login and the server's records, and runs the exchanges of its flows.
/// A method that returns a routine leaves running it to the caller.
/// </summary>
public sealed class CloudManager : SingletonMono<CloudManager>, IEntitlements
{
    public const string channel = "TapTap";

    /// <summary>
    /// GetBattlePassData and several flows do nothing while this is false. LoginFlow sets it
    /// together with uuId before it fetches the records.
    /// </summary>
    public bool isLogin;
    public string uuId = "";
    public UserData userData = new();
    public ServerPublicData? serverPublicData;
    public CurrencyData currencyData = new();
    public PaidData paidData = new();
    public BattlePassData battlePassData = new();
    public Order currentOrder = new();
    public RankData rankData = new();
    public CloudRecordData cloudRecordData = new();

    /// <summary>
    /// The host is read once, when this object is created, and every flow gets this same client.
    /// </summary>
    private readonly BackendClient backend = new(targetHost);
    private readonly LoginFlow login;
    private readonly BattlePassFlow battlePass;
    private readonly PurchaseFlow purchases;
    private readonly RivalsFlow rivals;

    public CloudManager()
    {
        login = new LoginFlow(this, backend);
        battlePass = new BattlePassFlow(this, backend);
        purchases = new PurchaseFlow(this, backend);
        rivals = new RivalsFlow(this, backend);
        // From here on the entitlements are answered by this object, until OnDisable puts the
        // empty ones back.
        Entitlements.Current = this;
    }

    /// <summary>A fetch has ended: whatever shows the records may be out of date.</summary>
    public event Action? RecordsChanged;

    public static string targetHost => OnlineServices.Current.TargetHost;

    public PaidPrivileges Privileges { get; } = new();

    /// <summary>Whether <see cref="userData"/> is the backend's record rather than its initial value.</summary>
    public bool HasUserData => userData.uuId != "";

    /// <summary>
    /// The answer comes from the flag kept on the device and not from paidData, so it holds before
    /// any fetch and without a login.
    /// </summary>
    public bool isLocalTyrant => Privileges.LocalTyrant.IsOwned;

    public bool isAdvanceDropRate => Privileges.AdvanceDropRate.IsOwned;

    public long freeAdEndTime => Privileges.FreeAdEndTime;

    bool IEntitlements.IsLocalTyrant => isLocalTyrant;

    bool IEntitlements.IsAdvanceDropRate => isAdvanceDropRate;

    int IEntitlements.SafeBoxCapacity => GetSafeBoxCapacity();

    int IEntitlements.KeyCardCaseCapacity => GetKeyCardCaseCapacity();

    /// <summary>
    /// Null until the public data has arrived.
    /// </summary>
    int? IEntitlements.DailyVoucherId => serverPublicData?.dailyVoucherId;

    public bool IsFreeAd() => Privileges.IsFreeAd;

    public int GetSafeBoxCapacity() => Privileges.SafeBoxCapacity;

    public long GetSafeBoxEndTime() => Privileges.SafeBoxEndTime;

    public int GetKeyCardCaseCapacity() => Privileges.KeyCardCaseCapacity;

    public long GetKeyCardCaseEndTime() => Privileges.KeyCardCaseEndTime;

    /// <summary>Whether the player is logged in; one who is not is asked to.</summary>
    public bool RequireLogin()
    {
        if (!isLogin)
        {
            Feedback.Current.Toast("请先登录");
        }

        return isLogin;
    }

    public void VisitorRegister(string account, string password) => StartRoutine(login.Register(account, password));

    public void VisitorLogin(string account, string password, Action? preStartAction = null, Action? completeAction = null) =>
        StartRoutine(login.AsVisitor(account, password, preStartAction, completeAction));

    public void TapLogin(string tapUnionId) => StartRoutine(login.WithUnionId(tapUnionId));

    public void CompleteNewhand() => StartRoutine(login.ReportFirstRun());

    /// <summary>
    /// The request carries no user id, so this works before login. Unlike Fetch, it keeps the old
    /// data on a refusal too, and it does not raise RecordsChanged.
    /// </summary>
    public IEnumerator<Wait> GetServerPublicData()
    {
        var call = backend.Send<ServerPublicData>(new BackendRequest("getServerPublicData"));
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result, "服务器正在维护，无法获取信息！"))
        {
            serverPublicData = call.Result.data;
        }
    }

    /// <summary>
    /// The records are fetched one after another. Fetch ends normally after a failure as well, so
    /// one missing record does not hold up the next. The user id and isLogin must be set
    /// beforehand, or the requests name nobody and the battle pass is skipped.
    /// </summary>
    public IEnumerator<Wait> GetNecessaryData()
    {
        yield return Wait.For(GetUserData());
        yield return Wait.For(GetCurrencyData());
        yield return Wait.For(GetPaidData());
        yield return Wait.For(GetBattlePassData());
    }

    /// <summary>
    /// The request is built when this is called, with the uuId of that moment, but it is sent only
    /// once the routine runs.
    /// </summary>
    public IEnumerator<Wait> GetUserData() => Fetch<UserData>(Request("getUserData"), record => userData = record);

    public IEnumerator<Wait> GetCurrencyData() =>
        Fetch<CurrencyData>(Request("getCurrencyData"), record => currencyData = record);

    /// <summary>
    /// LocalizePaidData follows a success only, so a refusal that empties paidData leaves the
    /// device's privileges alone.
    /// </summary>
    public IEnumerator<Wait> GetPaidData() =>
        Fetch<PaidData>(Request("getPaidData"), record => paidData = record, LocalizePaidData);

    public IEnumerator<Wait> GetRankData() => Fetch<RankData>(new BackendRequest("getRankData"), record => rankData = record);

    public IEnumerator<Wait> GetBattlePassData()
    {
        if (isLogin)
        {
            // The check runs after each successful fetch and may start a claim in a routine of its
            // own, which this one does not wait for.
            yield return Wait.For(Fetch<BattlePassData>(
                Request("getBattlePassData"), record => battlePassData = record, battlePass.CheckFreeAdCard));
        }
    }

    public void RefreshBattlePassData() => StartRoutine(GetBattlePassData());

    public void TryAddBattlePassTodayExperience(int experience) => StartRoutine(battlePass.ReportExperience(experience));

    public void GetSilverBattlePassReward(int level, Action? successAction) =>
        StartRoutine(battlePass.ClaimSilver(level, successAction));

    public void GetGoldenBattlePassReward(int level, Action? successAction) =>
        StartRoutine(battlePass.ClaimGolden(level, successAction));

    /// <summary>
    /// Not a routine: it opens a dialog at most, and the spending starts from the player's
    /// confirmation.
    /// </summary>
    public void TryConsumeAdvancedEnergyCoin(int count, Action successAction) => purchases.OfferSpend(count, successAction);

    public IEnumerator<Wait> WxH5Order(int goodsId) => purchases.PlaceOrder(goodsId);

    public void BuyDailyGiftBag() => StartRoutine(purchases.ClaimGiftBag());

    public void UpLoadPlayerData(PlayerData playerData) => StartRoutine(rivals.UploadShip(playerData));

    public void DownLoadPlayerData(int planetLevel, UploadTimingType uploadTimingType) =>
        StartRoutine(rivals.DownloadShips(planetLevel, uploadTimingType));

    public IEnumerator<Wait> UpLoadRankData(string nickName, RankType rankType, int rankValue, bool isInRank) =>
        rivals.UploadRank(nickName, rankType, rankValue, isInRank);

    /// <summary>A request in this player's name.</summary>
    internal BackendRequest Request(string endpoint, string? body = null) =>
        new BackendRequest(endpoint) { Body = body }.With("uuId", uuId);

    protected override void Start()
    {
        StartRoutine(GetServerPublicData());
        StartRoutine(TimedLoops.CheckScheduledExecution(this));
        StartRoutine(TimedLoops.AutoUploadArchive());
    }

    /// <summary>
    /// Readers of the entitlements are pointed away from this object before its client is disposed.
    /// </summary>
    protected override void OnDisable()
    {
        Entitlements.Current = Entitlements.None;
        backend.Dispose();
    }

    /// <summary>A failed request keeps the record; a refused one empties it.</summary>
    private IEnumerator<Wait> Fetch<T>(BackendRequest request, Action<T> replace, Action? onFetched = null)
        where T : class, new()
    {
        var call = backend.Send<T>(request);
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result))
        {
            // A success without data becomes an empty record, so the fields are never set to null
            // here. The record is a new object: code that held on to the previous one keeps seeing
            // the old values.
            replace(call.Result.data ?? new T());
            onFetched?.Invoke();
        }
        else if (call.Result != null)
        {
            // A null result means that no usable reply came, and the record stays; any other
            // unsuccessful reply ends up here.
            replace(new T());
        }

        // Raised whatever the outcome, and after onFetched, so that listeners to a paid-data fetch
        // find the privileges already extended.
        RecordsChanged?.Invoke();
    }

    /// <summary>
    /// Runs after each successful paid-data fetch, so its steps must bear repetition: packs fill in
    /// only what is missing, and flags and end times change only when there is something to gain.
    /// It calls the two grants directly because BuyGoods would also refetch the battle pass for the
    /// local tyrant.
    /// </summary>
    private void LocalizePaidData()
    {
        if (paidData.isBoughtLocalTyrant == 1)
        {
            PayManager.Instance.BuyLocalTyrant();
        }

        if (paidData.isBoughtAdvanceDropRate == 1)
        {
            PayManager.Instance.BuyAdvanceDropRate();
        }

        Privileges.Extend(paidData);
    }
}
