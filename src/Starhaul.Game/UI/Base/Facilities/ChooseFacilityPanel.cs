using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

// PENDING
public sealed class ChooseFacilityPanel : Panel
{
    public void RenderChooseFacilityPanel() { }

    public void RenderNickName() { }

    public void RenderFacility() { }

    public void HideSelectedView() { }
}
