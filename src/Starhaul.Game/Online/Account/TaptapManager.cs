namespace Starhaul.Game.Online;

/// <summary>The platform login, which reaches the backend only through the compliance check, and the payment limit.</summary>
public sealed class TaptapManager : SingletonMono<TaptapManager>
{
    private readonly IAccountService service = OnlineServices.Current.Account;
    private TapAccount? currentAccount;

    // Started here and not in Start, so that it is ready whenever the login screen first asks.
    public TaptapManager()
    {
        Sdk = new TapSDKManager(service, TapLoginToGameSystem);
        Sdk.InitSDK();
    }

    internal TapSDKManager Sdk { get; }

    public async void TrySilentLoginAsync()
    {
        try
        {
            if (await service.GetCurrentAccount() is { } account)
            {
                OnSuccessLogin(account);
            }
        }
        catch (TapException error)
        {
            Log.Info($"获取用户信息失败 {error.Message}");
        }
    }

    public async void OnClickTapLoginBtn() => await TapLoginAsync();

    /// <param name="amount">In fen.</param>
    public void CheckPaymentLimit(int amount, Action? canPayAction) => service.CheckPaymentLimit(
        amount,
        status => (status == ComplianceCode.PaymentAllowed ? canPayAction : null)?.Invoke(),
        error => Feedback.Current.Notice("检查出错", error, "确认"));

    /// <param name="amount">In fen.</param>
    public void SubmitPayment(int amount) => service.SubmitPayment(amount, () => Log.Info($"上报支付金额成功{amount}"), _ => { });

    private async Task TapLoginAsync()
    {
        try
        {
            var account = await service.Login(["basic_info"]);
            Log.Info($"登录成功，当前用户 ID：{Secrets.Hidden}");
            OnSuccessLogin(account);
        }
        catch (OperationCanceledException)
        {
            Log.Info("用户取消登录");
        }
        catch (TapException error)
        {
            Log.Info($"登录失败，出现异常：{error.Message}");
        }
    }

    private void OnSuccessLogin(TapAccount userInfo)
    {
        currentAccount = userInfo;
        if (Sdk.hasCheckedCompliance)
        {
            // The backend may have been down the first time; without this the button would be dead until a restart.
            TapLoginToGameSystem();
        }
        else
        {
            Sdk.StartCheckCompliance(userInfo.UnionId);
        }
    }

    private void TapLoginToGameSystem()
    {
        if (currentAccount != null)
        {
            CloudManager.Instance.TapLogin(currentAccount.UnionId);
        }
    }
}
