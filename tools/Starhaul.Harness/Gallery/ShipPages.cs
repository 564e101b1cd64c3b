/*
 * Stages the choice of equipment and skills, the simulated battle, and the results and loot of
 * real ones. The preparing pages change research, privileges or ship slots first and enter the
 * screen afterwards, so that it is drawn from the changed state. The battle pages go through
 * Fight, or through MeetInvader with chosen ships, and end in AwaitResult. The loot pages go on
 * from the result by clicking, and the tutorial pages follow the tutorial until it reaches the
 * state wanted.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;

namespace Starhaul.Harness;

/// <summary>The screens that prepare a ship, and those that follow its battles.</summary>
public static class ShipPages
{
    [GalleryPage("ChooseEquipmentPanel-new", Starting.New)]
    public static void Engines(HeadlessPlayer player) => player.Enter(GameState.chooseEquipment);

    [GalleryPage("ChooseEquipmentPanel")]
    public static void Cabin(HeadlessPlayer player) => player.Enter(GameState.chooseEquipment).Click("左舱").Click("引力护盾");

    /// <summary>
    /// Takes the fifth row, looked up once the screen has been entered; ElementAt throws if there
    /// are fewer than five.
    /// </summary>
    [GalleryPage("EquipmentSelectDialog")]
    [GalleryPage("EquipmentSelectDialog-new", Starting.New)]
    public static void Candidate(HeadlessPlayer player) =>
        player.Enter(GameState.chooseEquipment).Click(player.All<CandidateRow>().ElementAt(4));

    [GalleryPage("MakeEquipmentDialog")]
    public static void Craft(HeadlessPlayer player)
    {
        // Leaves the dialog of the chosen candidate open, which holds the button clicked next.
        Candidate(player);
        player.Click("制造");
    }

    [GalleryPage("MakeEquipmentDialog-new", Starting.New)]
    public static void FirstCraft(HeadlessPlayer player)
    {
        // Raised before the screen is entered, so that the list of lasers is built with this
        // level.
        LocalStorage.Instance.researchData.laserLevel = 2;
        player.Enter(GameState.chooseEquipment).Click("前舱").Click("激光武器");
        // A statement of its own, after the clicks that choose hold and weapon: the rows are those
        // of the lasers by then, and the second one is taken.
        player.Click(player.All<CandidateRow>().ElementAt(1)).Click("制造");
    }

    [GalleryPage("ChooseEquipmentPanel-golden")]
    public static void Golden(HeadlessPlayer player)
    {
        LocalStorage.Instance.privilegeData.basicPrivilegeLevel = 6;
        // Privilege and slot both use 6 and are set before entering, so the fitted piece is there
        // when its info button is clicked.
        GameDataStorage.Instance.ownWarShipData.rightCabinSlot = Loadouts.Piece(EquipmentType.subEngine, 6);
        player.Enter(GameState.chooseEquipment).Click("右舱").Click("副引擎").Click("InfoBtn");
    }

    [GalleryPage("ChooseSkillPanel")]
    [GalleryPage("ChooseSkillPanel-new", Starting.New)]
    public static void Skills(HeadlessPlayer player) => player.Enter(GameState.chooseSkill).Click("盾牌");

    [GalleryPage("SimulateBattlePanel")]
    [GalleryPage("SimulateBattlePanel-new", Starting.New)]
    public static void Simulation(HeadlessPlayer player)
    {
        // Gives the simulation a ship object of its own, built from the player's ship, so that the
        // two fields don't share one instance.
        LocalStorage.Instance.simulateBattleConfigData.ownWarShipData = new WarShipData(GameDataStorage.Instance.ownWarShipData);
        player.Enter(GameState.simulateBattle);
    }

    [GalleryPage("SimulateBattlePanel-enemy-list", Starting.New)]
    public static void SimulatedEnemy(HeadlessPlayer player)
    {
        // Changes the stored enemy in place before the screen reads it; the clicks then switch to
        // editing the enemy and open its front hold.
        var enemy = LocalStorage.Instance.simulateBattleConfigData.enemyWarShipData;
        enemy.leftCabinSlot = Loadouts.Piece(EquipmentType.subEngine, 4);
        player.Enter(GameState.simulateBattle).Click("编辑敌方战船").Click("前舱");
    }

    [GalleryPage("BattleSettlementPanel")]
    public static void Victory(HeadlessPlayer player) => Fight(player, planetLevel: 5);

    /// <summary>
    /// Uses the same fight as Victory, but sends a new player to level 20 instead of an advanced
    /// one to level 5.
    /// </summary>
    [GalleryPage("BattleSettlementPanel-defeat", Starting.New)]
    public static void Defeat(HeadlessPlayer player) => Fight(player, planetLevel: 20);

    /// <summary>
    /// The longer wait shows the loot later in its search than FirstLoot does, which waits one
    /// second.
    /// </summary>
    [GalleryPage("BattleRewardPanel")]
    public static void Loot(HeadlessPlayer player) => Fight(player, planetLevel: 5).Click("搜刮战利品").Wait(4);

    [GalleryPage("BattleSettlementPanel-new", Starting.New)]
    public static void FirstVictory(HeadlessPlayer player)
    {
        var starter = GameDataStorage.Instance.ownWarShipData;
        // The player's ship is the starter with a laser added, and the enemy is the plain starter,
        // so the laser tips an otherwise even fight.
        var armed = new WarShipData(starter) { foreHoldSlot = Loadouts.Piece(EquipmentType.laserWeapon, 3) };
        AwaitResult(player.MeetInvader(armed, enemy: starter, enemyLevel: 1).BeginFight());
    }

    [GalleryPage("BattleRewardPanel-new", Starting.New)]
    public static void FirstLoot(HeadlessPlayer player)
    {
        // Returns only once the result is on screen, so its loot button can be clicked at once.
        FirstVictory(player);
        player.Click("搜刮战利品").Wait(1);
    }

    [GalleryPage("BattleSettlementPanel-tutorial", Starting.AtLogin)]
    public static void TutorialVictory(HeadlessPlayer player) => TutorialUntil(player, GameState.battleSettlement);

    [GalleryPage("BattleRewardPanel-tutorial", Starting.AtLogin)]
    public static void TutorialLoot(HeadlessPlayer player) => TutorialUntil(player, GameState.battleReward);

    /// <summary>
    /// Clicks a page button on the enemy's side and on the player's, to turn both away from the
    /// view they open with.
    /// </summary>
    [GalleryPage("BattleRewardPanel-equipment")]
    public static void Salvage(HeadlessPlayer player) =>
        Fight(player, planetLevel: 5).Click("搜刮战利品").Click("enemyRightBtn").Click("ownRightBtn");

    /// <summary>Starts a run, is invaded at once and lets the fight run to its result.</summary>
    private static HeadlessPlayer Fight(HeadlessPlayer player, int planetLevel)
    {
        var run = GameManager.Instance;
        // The order matters: the invasion needs a started run, and the battle needs the invader.
        run.StartGame(planetLevel);
        run.EnemyInvade();
        run.StartBattle();
        return AwaitResult(player);
    }

    /// <summary>Follows the tutorial's pointers up to the first step on a screen of this state.</summary>
    private static void TutorialUntil(HeadlessPlayer player, GameState state) =>
        _ = new TutorialWalk(player.LogInLocally()).Steps().First(_ => player.State == state);

    /// <summary>
    /// Allows the battle up to 180 seconds to reach its result, then one more second for the screen
    /// to settle.
    /// </summary>
    private static HeadlessPlayer AwaitResult(HeadlessPlayer player) =>
        player.WaitUntil(() => player.State == GameState.battleSettlement, maxSeconds: 180).Wait(1);
}
