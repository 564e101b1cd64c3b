/*
 * Stages battles and stops them at the moment a gallery picture should show. Most pages go through
 * Meet, which arms both ships and sets their skills but does not start the fight, so a page can
 * still change the enemy's skills or the encounter type. BeginFight then starts it, and clicks,
 * waits and direct changes to the ships lead to the wanted moment. The pages depend on that order
 * and on exact waits, so a change in skill or animation timing may call for new numbers here.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>The battle in mid-fight, with each of the six skills at work on one page or another.</summary>
public static class BattlePages
{
    /// <summary>
    /// Read anew at each use, so a page works on the manager that is current at that moment.
    /// </summary>
    private static BattleManager Battle => BattleManager.Instance;
    private static GameDataStorage Game => GameDataStorage.Instance;

    [GalleryPage("BattleCanvas")]
    public static void MidFight(HeadlessPlayer player) =>
        Meet(player, MainSkillType.tracking, SubSkillType.repair).BeginFight().Wait(2.6f).KeyDown(Key.Left).Wait(0.9f);

    [GalleryPage("BattleCanvas-countdown")]
    public static void CountDown(HeadlessPlayer player)
    {
        // Set before the battle starts, so that its interface is built with this alignment.
        Engine.Host.Preferences.Set("skillUIAlignType", 1);
        Meet(player, MainSkillType.invisibility, SubSkillType.repair);
        GameManager.Instance.encounterType = EncounterType.guardian;
        // Starts the battle without BeginFight, so the picture catches the countdown instead of
        // the fight.
        GameManager.Instance.StartBattle();
    }

    [GalleryPage("BattleCanvas-tracking-shield")]
    public static void TrackingAndShield(HeadlessPlayer player) =>
        Meet(player, MainSkillType.tracking, SubSkillType.shield).BeginFight().Click("mainSkillBtn").Wait(0.15f);

    [GalleryPage("BattleCanvas-regeneration-teleport")]
    public static void RegenerationAndTeleport(HeadlessPlayer player)
    {
        Meet(player, MainSkillType.regeneration, SubSkillType.repair).BeginFight().Wait(2).Click("mainSkillBtn").Wait(0.7f);
        // Meet gave the enemy repair, so its skills are set up again in mid-fight with teleport.
        // The skill is used last, with no wait after it, so that the picture shows its start.
        Battle.enemyWarShip.Skills.Init(MainSkillType.tracking, SubSkillType.teleport, 0);
        Battle.enemyWarShip.Skills.UseSubSkill();
    }

    [GalleryPage("BattleCanvas-invisibility-break")]
    public static void InvisibilityAndBreak(HeadlessPlayer player)
    {
        Meet(player, MainSkillType.invisibility, SubSkillType.repair).BeginFight().Wait(2).Click("mainSkillBtn");
        (Battle.enemyWarShip.Property.shieldValue, Battle.enemyWarShip.AIControl.canUseSubSkillCount) = (1, 0);
        // The enemy has one point of shield left and no sub skill to use, and both ships share the
        // same X, which brings a breaking hit on soon. The wait ends once the shield is at zero.
        Battle.enemyWarShip.WarShipController.X = Battle.ownWarShip.WarShipController.X = 0;
        player.WaitUntil(() => Battle.enemyWarShip.Property.shieldValue == 0);
    }

    [GalleryPage("BattleCanvas-simulated", Starting.New)]
    public static void Simulated(HeadlessPlayer player)
    {
        player.Enter(GameState.simulateBattle);
        GameManager.Instance.StartSimulateBattle();
        // Waits until the fight is on before counting the three seconds, so the length of the
        // lead-in does not matter.
        player.WaitUntil(() => Battle.IsFighting).Wait(3);
    }

    [GalleryPage("BattleCanvas-simulated-end", Starting.New)]
    public static void SimulatedEnd(HeadlessPlayer player)
    {
        Simulated(player);
        // With one hit point left, the next damage ends the fight, and the page need not play it
        // out.
        Battle.enemyWarShip.Property.currentHp = 1;
        player.WaitUntil(() => !Battle.IsFighting);
    }

    // The counts are the most numbers that these two fights show at once.
    [GalleryPage("BattleCanvas-regeneration-numbers")]
    public static void RegenerationNumbers(HeadlessPlayer player) =>
        StopAtCrowd(Meet(player, MainSkillType.regeneration, SubSkillType.shield).BeginFight().Wait(1).Click("mainSkillBtn"), 15);

    [GalleryPage("BattleCanvas-tracking-numbers")]
    public static void TrackingNumbers(HeadlessPlayer player) =>
        StopAtCrowd(Meet(player, MainSkillType.tracking, SubSkillType.shield).BeginFight().Wait(1).Click("mainSkillBtn"), 12);

    [GalleryPage("BattleCanvas-ends-opposite")]
    public static void AtOppositeEnds(HeadlessPlayer player) => AtEnds(player, enemyEnd: 1);

    [GalleryPage("BattleCanvas-ends-same")]
    public static void AtTheSameEnd(HeadlessPlayer player) => AtEnds(player, enemyEnd: -1);

    /// <summary>The own ship at the left end and the guardian at one end, both with their skill shields at full size.</summary>
    private static void AtEnds(HeadlessPlayer player, int enemyEnd)
    {
        // Meet gives the enemy repair, so its skills are replaced here, before BeginFight puts
        // them to use.
        Meet(player, MainSkillType.tracking, SubSkillType.shield);
        (Game.enemyMainSkillType, Game.enemySubSkillType) = (MainSkillType.tracking, SubSkillType.shield);
        GameManager.Instance.encounterType = EncounterType.guardian;
        player.BeginFight().Wait(1.5f);
        // An end of -1 is the left and 1 the right. The own ship always goes left; only the
        // enemy's end differs between the two pages.
        foreach (var (ship, end) in new[] { (Battle.ownWarShip, -1), (Battle.enemyWarShip, enemyEnd) })
        {
            var helm = ship.WarShipController;
            // The AI is switched off first, or it could steer the ship away again or use the skill
            // itself.
            ship.AIControl.isEnabled = false;
            // The direction has to be set before the teleports, which carry the ship that way.
            // Three of them in a row take it to the end, and clearing the direction afterwards
            // keeps it there.
            helm.InputMove(end > 0 ? InputMoveType.right : InputMoveType.left);
            helm.Teleport();
            helm.Teleport();
            helm.Teleport();
            helm.SetCurrentMoveDirectionDirectly(MoveDirection.none);
            // Clears the cooldown, so that the shield can be raised now, whatever the ship did in
            // the first second and a half.
            ship.Property.subSkillCoolingTime = 0;
            ship.Skills.UseSubSkill();
        }

        // The picture is taken a fifth of a second later, just before the shields end.
        player.Wait(0.75f);
    }

    /// <summary>
    /// Plays on through a skill until so many numbers can be read at once, and stops the clock there, as an
    /// advertisement does, so that the picture shows that moment.
    /// </summary>
    private static void StopAtCrowd(HeadlessPlayer player, int numbers)
    {
        // Counts only numbers more than half opaque. The count is checked before a frame is
        // played, so a crowd already there stops the clock at once. After 150 frames the clock
        // stops anyway, with fewer numbers and without an error.
        for (var frame = 0; frame < 150 && player.All<Node>().Count(node => $"{node}" == "JumpText" && node.Alpha > 0.5f) < numbers; frame++)
            player.Frame();
        Time.Scale = 0;
    }

    /// <summary>
    /// The loadouts and the enemy's level are fixed, so pages differ only in what they set
    /// themselves. The skills given apply to the own ship; the enemy starts with tracking and
    /// repair. Returns the same player, for chaining.
    /// </summary>
    private static HeadlessPlayer Meet(HeadlessPlayer player, MainSkillType mainSkill, SubSkillType subSkill)
    {
        player.MeetInvader(
            SampleBattles.MixedLoadout(4, EquipmentType.electromagneticShield),
            SampleBattles.MixedLoadout(5, EquipmentType.gravitationalShield),
            enemyLevel: 5);
        GameManager.Instance.enemyName = "血月突击舰";
        (Game.ownMainSkillType, Game.ownSubSkillType) = (mainSkill, subSkill);
        (Game.enemyMainSkillType, Game.enemySubSkillType) = (MainSkillType.tracking, SubSkillType.repair);
        return player;
    }
}
