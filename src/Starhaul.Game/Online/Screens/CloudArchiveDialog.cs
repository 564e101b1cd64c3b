using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

// PENDING
public sealed class CloudArchiveDialog : Dialog
{
    public void RenderCloudArchiveDialog() { }
}
