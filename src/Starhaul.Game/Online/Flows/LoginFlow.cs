/*
 * Registers visitor accounts and logs in by visitor account or by union id. Both logins run
 * through LogIn, which lets one attempt through at a time, records the user id, loads the player's
 * records and then moves the game on from its login state. Registration stores the credentials and
 * the id but does not log in.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Online;

/// <summary>Registration, and the way from a login to the main menu.</summary>
internal sealed class LoginFlow(CloudManager cloud, BackendClient backend)
{
    private const string Maintenance = "服务器正在维护，请稍后再试！";

    private bool isUnderWay;

    public IEnumerator<Wait> Register(string account, string password)
    {
        var call = AskForUserId(Visitor("visitorRegister", account, password));
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result, Maintenance))
        {
            Feedback.Current.Toast("注册成功！");
            VisitorCredentials.Store(account, password);
            // A registration that ends after a login must not replace the id, or later requests
            // would go out under the new account while the records belong to the other.
            if (!cloud.isLogin)
            {
                // AskForUserId has already turned a success without an id into null, so there is
                // data here.
                cloud.uuId = call.Result.data!;
            }
        }
    }

    public IEnumerator<Wait> AsVisitor(string account, string password, Action? preStartAction, Action? completeAction)
    {
        preStartAction?.Invoke();
        yield return Wait.For(LogIn(Visitor("visitorLogin", account, password)));
        // Runs after a failed login too, and also when LogIn turned the attempt away at once.
        completeAction?.Invoke();
    }

    public IEnumerator<Wait> WithUnionId(string tapUnionId) =>
        LogIn(new BackendRequest("tapLogin").With("tapUnionId", tapUnionId));

    public IEnumerator<Wait> ReportFirstRun()
    {
        if (!cloud.isLogin || cloud.userData.isCompleteNewhand == 1)
        {
            yield break;
        }

        var call = backend.Send<string>(cloud.Request("completeNewhand"));
        yield return Wait.For(call);
        // An error reply is only logged, with its message masked. The flag stays unset, so a later
        // call reports again.
        if (call.Result is { IsError: true })
        {
            Log.Info(Secrets.Mask(call.Result.msg));
        }
        else if (BackendClient.Succeeded(call.Result))
        {
            // Set locally, so that further calls stop at the first check without another fetch.
            cloud.userData.isCompleteNewhand = 1;
        }
    }

    private static BackendRequest Visitor(string endpoint, string account, string password) =>
        new BackendRequest(endpoint).With("account", account).With("password", password);

    /// <summary>A success that names no user counts as a failed request.</summary>
    private Task<ApiResponse<string>?> AskForUserId(BackendRequest request) => Task.Run(async () =>
        await backend.Send<string>(request) is { } reply && (reply.IsError || !string.IsNullOrEmpty(reply.data)) ? reply : null);

    private IEnumerator<Wait> LogIn(BackendRequest request)
    {
        // Two logins side by side could mix two accounts' records.
        if (isUnderWay || cloud.isLogin)
        {
            yield break;
        }

        isUnderWay = true;
        var call = AskForUserId(request);
        yield return Wait.For(call);
        // Cleared on failure as well, to allow another attempt. After a success isLogin takes over
        // as the guard, with no wait in between for a second login to slip through.
        isUnderWay = false;
        if (!BackendClient.Succeeded(call.Result, Maintenance))
        {
            yield break;
        }

        // Both must be set before the fetches below: the requests carry uuId, and
        // GetBattlePassData does nothing unless isLogin is true.
        cloud.isLogin = true;
        cloud.uuId = call.Result.data!;
        Feedback.Current.Toast("登录成功！");
        yield return Wait.For(cloud.GetNecessaryData());

        // A player who tired of waiting and went in locally may be in the middle of a run by now.
        if (GameManager.Instance.currentGameState == GameState.login)
        {
            GameManager.Instance.OnSuccessLogin();
        }
    }
}
