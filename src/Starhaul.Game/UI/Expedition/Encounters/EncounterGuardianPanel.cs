using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

// PENDING
public sealed class EncounterGuardianPanel : Panel
{
    public void RenderEncounterGuardianPanel() { }
}
