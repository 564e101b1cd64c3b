/*
 * Sends experience and reward claims to the backend and fetches the pass again after a success, so
 * that its state is taken from there and not computed here. Both reward tracks share Claim and
 * differ only in the endpoint. CheckFreeAdCard is called after every successful pass fetch and may
 * start a claim itself. That claim fetches the pass again and so returns to the check, where
 * isClaimingFreeAdCard prevents a second claim.
 */
namespace Starhaul.Game.Online;

/// <summary>Reports pass experience and claims rewards.</summary>
internal sealed class BattlePassFlow(CloudManager cloud, BackendClient backend)
{
    private const int FreeAdCardLevel = 1;

    private bool isClaimingFreeAdCard;

    public IEnumerator<Wait> ReportExperience(int experience)
    {
        // Experience is dropped without a message when nobody is logged in, whereas a claim asks
        // the player to log in.
        if (!cloud.isLogin)
        {
            yield break;
        }

        var call = backend.Send<string>(cloud.Request("addBattlePassTodayExperience").With("experience", experience));
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result))
        {
            BackendClient.ShowMessage(call.Result);
            cloud.RefreshBattlePassData();
        }
    }

    public IEnumerator<Wait> ClaimSilver(int level, Action? successAction) =>
        Claim("getSilverBattlePassReward", level, successAction);

    public IEnumerator<Wait> ClaimGolden(int level, Action? successAction) =>
        Claim("getGoldenBattlePassReward", level, successAction);

    /// <summary>The golden pass's first reward, the ad-free card, is claimed without the player asking.</summary>
    public void CheckFreeAdCard()
    {
        var pass = cloud.battlePassData;
        if (!isClaimingFreeAdCard && pass.isBoughtGoldenBattlePass != 0 && !pass.IsGoldenRewardGot(FreeAdCardLevel))
        {
            cloud.StartRoutine(ClaimFreeAdCard());
        }
    }

    private IEnumerator<Wait> ClaimFreeAdCard()
    {
        isClaimingFreeAdCard = true;
        // The card's end time is part of the paid data, so that is fetched after the claim to
        // extend the privilege on the device.
        yield return Wait.For(ClaimGolden(FreeAdCardLevel, () => cloud.StartRoutine(cloud.GetPaidData())));
        // Cleared after a failed claim too, so the next pass fetch tries again.
        isClaimingFreeAdCard = false;
    }

    private IEnumerator<Wait> Claim(string endpoint, int level, Action? successAction)
    {
        if (!cloud.RequireLogin())
        {
            yield break;
        }

        using var loading = new Loading();
        var call = backend.Send<string>(cloud.Request(endpoint).With("level", level));
        yield return Wait.For(call);
        if (BackendClient.Succeeded(call.Result))
        {
            // The pass is fetched before the success action, so that the action can see the reward
            // as claimed.
            yield return Wait.For(cloud.GetBattlePassData());
            successAction?.Invoke();
        }
    }
}
