using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

// PENDING
public sealed class SmallTaskBtn : Node
{
    public void ShowTaskTip(string content) { }

    public void HideTaskTip() { }

    public void CheckRedPoint() { }
}
