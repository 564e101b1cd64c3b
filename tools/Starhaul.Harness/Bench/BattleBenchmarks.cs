using Starhaul.Game.Battle;
using Starhaul.Game.Config;

namespace Starhaul.Harness;

/// <summary>What the busiest battle costs.</summary>
public static class BattleBenchmarks
{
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
        bench.CheckFrames("a level-6 battle at triple speed", player.Scene, maxRatio: 4, checksGarbage: true, eachFrame: () =>
        {
            KeepFighting(battle.ownWarShip.Property);
            KeepFighting(battle.enemyWarShip.Property);
        });
    }

    /// <summary>Refills a ship that is about to fall, so that shields go on breaking and the fight outlasts the timing.</summary>
    private static void KeepFighting(Property ship)
    {
        if (ship.HpRatio < 0.5f)
            (ship.currentHp, ship.shieldValue) = (ship.maxHp, ship.maxShieldValue / 2);
    }
}
