using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

// PENDING
public sealed class RankDialog : Dialog
{
    public void RenderRankDialog() { }
}
