/*
 * Shows three dialogs as tabs above a line that tells the player's privilege level and purchase
 * surcharge. The open tab is held in currentMenu: a click stores the new choice there and renders
 * the panel again, which shows that tab and refreshes the line. Update refreshes the line alone,
 * without rendering the dialogs.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

public enum InterstellarAllianceMenu { macket, task, privilege }

/// <summary>The star alliance: its market, its task board and the player's standing with it.</summary>
public sealed class InterstellarAlliancePanel : PagePanel
{
    public readonly MacketDialog macketDialog = new();
    public readonly TaskDialog taskDialog = new();
    public readonly PrivilegeDialog privilegeDialog = new();
    /// <summary>
    /// Read at each render, so set it before RenderInterstellarAlliancePanel to open the panel on a
    /// given tab.
    /// </summary>
    public InterstellarAllianceMenu currentMenu;

    private readonly TabHost<InterstellarAllianceMenu> tabs;
    private readonly Label privilegeTipText = Texts.Body().OneLine();
    /// <summary>
    /// The level the tip was last written for; null at first, so even level 0 gets its text on the
    /// first render.
    /// </summary>
    private int? shownLevel;

    public InterstellarAlliancePanel() : base("星联", "hall")
    {
        tabs = new TabHost<InterstellarAllianceMenu>(OnClickTab);
        tabs.AddPage(InterstellarAllianceMenu.macket, "商城", "market", macketDialog, macketDialog.RenderMacketDialog);
        tabs.AddPage(InterstellarAllianceMenu.task, "任务", "tasks", taskDialog, taskDialog.RenderTaskDialog);
        tabs.AddPage(
            InterstellarAllianceMenu.privilege, "权限", "alliance", privilegeDialog, privilegeDialog.RenderPrivilegeDialog);
        Body.Add(tabs.Grow());
        var tip = new Row(gap: 16, Justify.Center) { new Glyph("alliance", 56, Theme.Amber), privilegeTipText };
        Body.Add(tip.Tall(90).On(Plate.Well));
    }

    public void RenderInterstellarAlliancePanel()
    {
        tabs.Show(currentMenu);
        RenderPrivilegeTip();
    }

    // A task's reward can raise the level while the screen shows.
    protected override void Update() => RenderPrivilegeTip();

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    /// <summary>
    /// Runs on every update, so it returns early unless the level has changed. Levels count from 0
    /// but are shown from 1: level 0 reads as 1, while the surcharge is looked up with the raw 0.
    /// </summary>
    private void RenderPrivilegeTip()
    {
        var level = LocalStorage.Instance.PrivilegeLevel;
        if (level == shownLevel)
            return;
        shownLevel = level;
        var surcharge = PrivilegeData.GetBuyItemPriceprecentageBonus(level);
        privilegeTipText.Text = $"权限等级{level + 1},购买花费+{NumberFormat.Percent(surcharge)}";
    }

    private void OnClickTab(InterstellarAllianceMenu menu)
    {
        currentMenu = menu;
        RenderInterstellarAlliancePanel();
    }
}
