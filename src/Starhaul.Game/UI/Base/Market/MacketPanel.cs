/*
 * Holds the shop's pages in tabs and remembers the chosen one in currentMenu. A click on a tab
 * stores its menu and then draws through RenderMacketPanel, the same way as opening the panel
 * does, so setting currentMenu beforehand decides which page appears.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

public enum MacketMenu { topup, blackMacket, pirate }

/// <summary>The shop: top-ups and the black market.</summary>
public sealed class MacketPanel : PagePanel
{
    public readonly TopUpDialog topUpDialog = new();
    public readonly BlackMacketDialog blackMacketDialog = new();
    public MacketMenu currentMenu = MacketMenu.blackMacket;

    private readonly TabHost<MacketMenu> tabs;

    public MacketPanel() : base("商店", "bazaar")
    {
        tabs = new TabHost<MacketMenu>(OnClickTab);
        tabs.AddPage(MacketMenu.topup, "充值", "shop", topUpDialog, topUpDialog.RenderTopUpDialog);
        tabs.AddPage(
            MacketMenu.blackMacket, "黑市", "black-market", blackMacketDialog, blackMacketDialog.RenderBlackMacketDialog);
        // This tab is registered without a page; its own handler only shows a tip and leaves
        // currentMenu alone.
        tabs.AddLocked(MacketMenu.pirate, "星盗", "battle", OnClickPirateBtn);
        Body.Add(tabs.Grow());
    }

    public void RenderMacketPanel() => tabs.Show(currentMenu);

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    private static void OnClickPirateBtn() => UIManager.Instance.ShowUpTip("后续版本更新");

    private void OnClickTab(MacketMenu menu)
    {
        currentMenu = menu;
        RenderMacketPanel();
    }
}
