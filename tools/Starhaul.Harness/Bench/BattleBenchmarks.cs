using Starhaul.Game.Battle;
using Starhaul.Game.Config;

namespace Starhaul.Harness;

/// <summary>What the busiest battle costs.</summary>
public static class BattleBenchmarks
{
    private const int WarmUpFrames = 600;

    [Benchmark]
    public static void Battle(Bench bench)
    {
        using var player = HeadlessPlayer.Advanced();
        var battle = BattleManager.Instance;
        player.MeetInvader(
            SampleBattles.MixedLoadout(6, EquipmentType.electromagneticShield),
            SampleBattles.MixedLoadout(6, EquipmentType.gravitationalShield),
            enemyLevel: 6);
        battle.OpenTripleSpeedAutoBattleSelector();
        player.BeginFight();
        Action refill = () =>
        {
            KeepFighting(battle.ownWarShip.Property);
            KeepFighting(battle.enemyWarShip.Property);
        };

        // Half a minute of battle time fills the pools of bullets, cases, sparks and floating numbers.
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            refill();
            bench.Frame(player.Scene);
        }

        bench.CheckFrames("a level-6 battle at triple speed", player.Scene, maxRatio: 2, checksGarbage: true, eachFrame: refill);
    }

    /// <summary>Refills a ship that is about to fall, so that shields go on breaking and the fight outlasts the timing.</summary>
    private static void KeepFighting(Property ship)
    {
        if (ship.HpRatio < 0.5f)
            (ship.currentHp, ship.shieldValue) = (ship.maxHp, ship.maxShieldValue / 2);
    }
}
