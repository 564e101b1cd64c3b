/*
 * Puts two warships into a battle through the headless player and checks the nodes the view draws:
 * they must lie inside its bounds, and the floating numbers must not touch. Both tests start from
 * Meet, place ships with JumpTo and raise the field's Hit event by hand, so the view reacts
 * without a shot being flown. Battle, Own and Enemy go through the BattleManager singleton on each
 * read, so they are meant for use after Meet.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Harness;

namespace Starhaul.Tests.Battle;

public sealed class BattleViewTests
{
    /// <summary>
    /// Distance from the middle of the track to either end. The test compares positions with it
    /// exactly, so a ship that drifts in any frame fails.
    /// </summary>
    private const float TrackEnd = 4.6f;

    private static BattleManager Battle => BattleManager.Instance;
    private static WarShip Own => Battle.ownWarShip;
    private static WarShip Enemy => Battle.enemyWarShip;

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    public void AShipAtEitherEndOfTheTrackShowsWhollyInView(int ownEnd, int enemyEnd)
    {
        using var player = Meet();
        GameManager.Instance.encounterType = EncounterType.guardian;
        GameManager.Instance.StartBattle();
        foreach (var (ship, end) in new[] { (Own, ownEnd), (Enemy, enemyEnd) })
        {
            JumpTo(ship, end);
            ship.Skills.Init(MainSkillType.tracking, SubSkillType.shield, 0);
            ship.Skills.UseSubSkill();

            // A shot that comes back round and strikes the outer side of the outermost shield.
            var outside = ship.Position + new Vector2(end * 1.67f, 0);
            // Multiplying by end keeps the hit on the outward side: at the left end it lands at x
            // = -4.6 - 1.67 = -6.27.
            Battle.Field.Events.Hit!(ship, outside, new DamageResult { hpDelta = -9, shieldDelta = -90, isKilled = true });
        }

        var view = View(player);
        // Two ships with two kinds of node each make four. Without this count the sweep below
        // could pass because the shields were never drawn.
        Assert.Equal(4, player.All<Node>().Count(node => $"{node}" == "WarShipShower" || $"{node}" == "SkillShieldView"));

        // The skill shields grow for a second as they fly.
        for (var frame = 0; frame < 60; frame++)
        {
            player.Frame();
            Assert.Equal((ownEnd * TrackEnd, enemyEnd * TrackEnd), (Own.Position.X, Enemy.Position.X));
            Assert.All(view.VisibleTree(), node => AssertWithin(view.Bounds, node));
        }
    }

    [Fact]
    public void NumbersThatArriveTogetherCanAllBeRead()
    {
        using var player = Meet().BeginFight();
        JumpTo(Own, -1);
        Own.Skills.Init(MainSkillType.regeneration, SubSkillType.repair, 0);
        Own.Skills.UseMainSkill();
        var view = View(player);
        var crowd = 0;

        // Besides the regeneration's twenty heals, a volley of hits on one spot.
        for (var frame = 0; frame < 120; frame++)
        {
            // Frames 0, 6, ... 114 give 20 hits over the 120 frames.
            if (frame % 6 == 0)
                Battle.Field.Events.Hit!(Own, Own.Position + new Vector2(0.3f, 1.4f), new DamageResult { hpDelta = -12, shieldDelta = -88 });
            player.Frame();

            // Numbers faded to half or less are left out. The first child is measured instead of
            // the JumpText node around it.
            var legible = player.All<Node>().Where(node => $"{node}" == "JumpText" && node.Alpha > 0.5f).Select(node => node.Children[0]).ToList();
            crowd = Math.Max(crowd, legible.Count);
            Assert.All(legible, number => AssertWithin(view.Bounds, number));
            for (var i = 0; i < legible.Count; i++)
            {
                // Starting at i + 1 compares each pair once. Widening just one of the two is
                // enough to demand a gap of 24 between them.
                for (var j = i + 1; j < legible.Count; j++)
                    Assert.False(Widened(legible[i].Bounds).Overlaps(legible[j].Bounds), $"{legible[i]} and {legible[j]} touch");
            }
        }

        // The lower bound proves that the numbers really crowded together; a nearly empty screen
        // would pass the overlap check without testing anything.
        Assert.InRange(crowd, 20, 40);
    }

    private static HeadlessPlayer Meet() => HeadlessPlayer.Advanced().MeetInvader(
        SampleBattles.MixedLoadout(3, EquipmentType.electromagneticShield),
        SampleBattles.MixedLoadout(3, EquipmentType.gravitationalShield),
        enemyLevel: 3);

    private static Node View(HeadlessPlayer player) => player.Find<Node>(node => $"{node}" == "BattleView");

    /// <summary>Teleports the ship as far as it goes toward one end, and leaves it standing there.</summary>
    private static void JumpTo(WarShip ship, int end)
    {
        var helm = ship.WarShipController;
        // With the AI left on, it could steer the ship away again. The direction has to be set
        // before Teleport, which takes none as an argument.
        ship.AIControl.isEnabled = false;
        helm.InputMove(end > 0 ? InputMoveType.right : InputMoveType.left);
        for (var jump = 0; jump < 3; jump++)
            helm.Teleport();
        helm.SetCurrentMoveDirectionDirectly(MoveDirection.none);
    }

    /// <summary>Side by side, two numbers need some room between them, or "1" and "8" read as 18.</summary>
    private static Rect Widened(Rect bounds) => bounds with { X = bounds.X - 24, Width = bounds.Width + 48 };

    /// <summary>
    /// Allows half a unit of overhang at the sides but none at the top or bottom.
    /// </summary>
    private static void AssertWithin(Rect view, Node node)
    {
        var bounds = node.Bounds;
        Assert.True(
            bounds.X >= view.X - 0.5f && bounds.Right <= view.Right + 0.5f && bounds.Y >= view.Y && bounds.Bottom <= view.Bottom,
            $"{node} lies at {bounds}, past the view's edge");
    }
}
