using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

// PENDING
public sealed class BattleRewardPanel : Panel
{
    public void RenderBattleRewardPanel() { }
}
