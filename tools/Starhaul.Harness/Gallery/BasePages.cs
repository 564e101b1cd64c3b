/*
 * Brings the base's screens and dialogs into the state that a gallery picture shows. A GalleryPage
 * attribute names the picture, and Starting.New asks for a new player; a method with both kinds of
 * attribute has to work from either start. Most get there by clicks on targets given as text, so a
 * renamed button or node has to be renamed here too. The others open a dialog through UIManager or
 * change the stored game first, and such a change must come before the click or render that reads
 * it.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Harness;

/// <summary>The main menu, the facilities, research, the showcase, the privilege levels and the settings.</summary>
public static class BasePages
{
    [GalleryPage("MainMenuPanel")]
    [GalleryPage("MainMenuPanel-new", Starting.New)]
    public static void MainMenu(HeadlessPlayer player) => player.Wait(3);

    [GalleryPage("MainMenuPanel-complete")]
    public static void CompleteBase(HeadlessPlayer player) => player.CompleteBase().Wait(3);

    [GalleryPage("MainMenuPanel-launch")]
    public static void Launch(HeadlessPlayer player) => player.Click("模拟战斗");

    [GalleryPage("ChooseFacilityPanel")]
    [GalleryPage("ChooseFacilityPanel-new", Starting.New)]
    public static void Facilities(HeadlessPlayer player) => player.Click("基地").Click("biologicalCenter");

    /// <summary>
    /// The base is completed before the panel opens, so the panel is built from the finished
    /// levels.
    /// </summary>
    [GalleryPage("ChooseFacilityPanel-complete")]
    public static void TopFacility(HeadlessPlayer player) => player.CompleteBase().Click("基地").Click("launcher");

    [GalleryPage("LevelUpFacilityDialog")]
    [GalleryPage("LevelUpFacilityDialog-new", Starting.New)]
    public static void FacilityLevelUp(HeadlessPlayer player)
    {
        // The click puts the base's panel behind the dialog, which is then opened directly for a
        // fixed facility, whatever the player could afford.
        player.Click("基地");
        UIManager.Instance.ShowLevelUpFacilityDialog(FacilityType.warehouse, exitAction: null);
    }

    [GalleryPage("InitialPlanetLevelDialog")]
    [GalleryPage("InitialPlanetLevelDialog-new", Starting.New)]
    public static void StartingLevel(HeadlessPlayer player)
    {
        var facilities = LocalStorage.Instance.facilityData;
        // Raises a new player's launcher to level 2 and leaves a higher one alone: 1 becomes 2, 5
        // stays 5.
        facilities.launcherLevel = Math.Max(2, facilities.launcherLevel);
        var dialog = UIManager.Instance.Open<InitialPlanetLevelDialog>();
        // The level is set on the open dialog before rendering, so that the picture shows it.
        dialog.SetPlanetLevelAsCanSkipMaxLevel();
        dialog.RenderInitialPlanetLevelDialog();
    }

    [GalleryPage("ResearchPanel")]
    public static void Research(HeadlessPlayer player) => player.Click("研究").Click("data3");

    /// <summary>
    /// Stops at the panel, while the page for the advanced player also selects an entry.
    /// </summary>
    [GalleryPage("ResearchPanel-new", Starting.New)]
    public static void NoResearch(HeadlessPlayer player) => player.Click("研究");

    [GalleryPage("ParseDataDialog")]
    public static void Parse(HeadlessPlayer player) => player.Click("研究").Click("data4").Click("解析资料").Wait(1);

    [GalleryPage("ParseDataDialog-new", Starting.New)]
    public static void FirstParse(HeadlessPlayer player)
    {
        // A new player gets what the clicks below rely on: a research centre of level 2 and the
        // data item in the warehouse. Both are in place before the panel opens.
        LocalStorage.Instance.facilityData.researchCenterLevel = 2;
        var data = DataConfigManager.Instance.GetDataItemConfig(2)!;
        SampleSaves.Put(GameDataStorage.Instance.warehouseItemGridEntity, data.itemId);
        player.Click("研究").Click("data2").Click("解析资料").Wait(1);
    }

    [GalleryPage("CollectionPanel")]
    [GalleryPage("CollectionPanel-new", Starting.New)]
    public static void Showcase(HeadlessPlayer player) => player.Click("展柜");

    [GalleryPage("LevelUpCollectionDialog")]
    [GalleryPage("LevelUpCollectionDialog-new", Starting.New)]
    public static void BoothLevelUp(HeadlessPlayer player)
    {
        player.Click("展柜");
        // The item is fixed, so both pictures show the same booth. Its number has to exist in the
        // item table, as the result is used without a null check.
        UIManager.Instance.ShowLevelUpCollectionDialog(DataConfigManager.Instance.GetItemConfig(153)!, onConfirm: null);
    }

    /// <summary>
    /// Goes through the alliance panel, which has a page of its own below.
    /// </summary>
    [GalleryPage("PrivilegeDialog")]
    [GalleryPage("PrivilegeDialog-new", Starting.New)]
    public static void Privileges(HeadlessPlayer player) => player.Click("星联").Click("权限");

    [GalleryPage("InterstellarAlliancePanel")]
    [GalleryPage("InterstellarAlliancePanel-new", Starting.New)]
    public static void Alliance(HeadlessPlayer player) => player.Click("星联");

    [GalleryPage("MacketPanel")]
    [GalleryPage("MacketPanel-new", Starting.New)]
    public static void Shop(HeadlessPlayer player) => player.Click("商店");

    [GalleryPage("SettingDialog")]
    [GalleryPage("SettingDialog-new", Starting.New)]
    public static void Settings(HeadlessPlayer player) => player.Click("settings");
}
