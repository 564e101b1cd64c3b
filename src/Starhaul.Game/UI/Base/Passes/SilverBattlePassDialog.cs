/*
 * Supplies the shared pass page with the free track's name, reward list and claim request;
 * ownership is constantly true because this track needs no purchase, so the page has no offer row
 * to refresh.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The season's free rewards.</summary>
public sealed class SilverBattlePassDialog() : BattlePassPage(Art.Ui("experience"), Color.Hex("#c9dbf5"))
{
    protected override string PassName => "普通令牌";

    protected override List<BattlePassConfig> Rewards => DataConfigManager.Instance.silverBattlePassConfigs;

    protected override bool IsOwned => true;

    public void RenderSilverBattlePassDialog() => Render();

    protected override bool IsRewardGot(int level) => Pass.IsSilverRewardGot(level);

    protected override void RequestReward(int level, Action onGranted) => Cloud.GetSilverBattlePassReward(level, onGranted);
}
