using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

// PENDING
public sealed class LoginPanel : Panel
{
    public void RenderLoginPanel() { }
}
