using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

// PENDING
public sealed class MainMenuPanel : Panel
{
    public void RenderMainMenuPanel() { }
}
