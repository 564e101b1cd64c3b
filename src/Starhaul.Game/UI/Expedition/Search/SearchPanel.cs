using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

// PENDING
public sealed class SearchPanel : Panel
{
    public void RenderSearchPanel() { }

    public void RenderHpBar() { }

    public void KeepDirctionMove() { }
}
