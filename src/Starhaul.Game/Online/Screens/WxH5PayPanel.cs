using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

// PENDING
public sealed class WxH5PayPanel : Dialog
{
    public void ShowWebView(string url, bool isShowH5_url) { }
}
