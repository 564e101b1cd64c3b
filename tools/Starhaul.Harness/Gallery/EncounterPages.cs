/*
 * Stages the encounters of a run and the screen for dropping cargo. Each method is a single chain
 * on the player: load the ship where the picture needs it, meet the other ship, then adjust its
 * speed or click.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>The three encounters and the drop-cargo screen.</summary>
public static class EncounterPages
{
    /// <summary>
    /// The speed can be matched only once MeetInvader has supplied an enemy, and LoadUp comes
    /// before both.
    /// </summary>
    [GalleryPage("EnemyInvadePanel")]
    public static void Invasion(HeadlessPlayer player) => player.LoadUp().MeetInvader(9).MatchEnemySpeedTo(LoadType.fullLoad);

    [GalleryPage("EnemyInvadePanel-new", Starting.New)]
    public static void FirstInvasion(HeadlessPlayer player) => player.MeetInvader(1);

    [GalleryPage("EnemyInvadePanel-explanation")]
    public static void SpeedExplanation(HeadlessPlayer player) => player.LoadUp().MeetInvader().Click("info");

    [GalleryPage("EncounterGuardianPanel")]
    public static void Guardian(HeadlessPlayer player) => player.MeetGuardian(10);

    [GalleryPage("OwnInvadePanel")]
    public static void StandingPlunderer(HeadlessPlayer player) => player.MeetPlunderer(EncounterIntention.battle, 17);

    [GalleryPage("OwnInvadePanel-fleeing")]
    public static void FleeingPlunderer(HeadlessPlayer player) => player.MeetPlunderer(EncounterIntention.runAway);

    /// <summary>
    /// Serves the advanced and the new player alike; LoadUp gives either of them cargo before the
    /// button for dropping it is clicked.
    /// </summary>
    [GalleryPage("DropArmPanel")]
    [GalleryPage("DropArmPanel-new", Starting.New)]
    public static void DropCargo(HeadlessPlayer player) =>
        player.LoadUp().MeetInvader().MatchEnemySpeedTo(LoadType.fullLoad).Click("丢盔弃甲");
}
