using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Short cuts into a real battle, for pictures, timings and tests.</summary>
public static class SampleBattles
{
    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <summary>A ship with one weapon of each kind and a shield.</summary>
    public static WarShipData MixedLoadout(int level, EquipmentType shield) => new()
    {
        mainEngineSlot = Loadouts.Piece(EquipmentType.mainEngine, level),
        defenseArmorSlot = Loadouts.Piece(EquipmentType.laserWeapon, Math.Min(level, 3)),
        foreHoldSlot = Loadouts.Piece(shield, level),
        leftCabinSlot = Loadouts.Piece(EquipmentType.kineticEnergyWeapon, level),
        rightCabinSlot = Loadouts.Piece(EquipmentType.plasmaWeapon, level),
    };

    extension(HeadlessPlayer player)
    {
        /// <summary>Launches a run with this ship, and meets an invader that flies the other. The battle has not begun.</summary>
        public HeadlessPlayer MeetInvader(WarShipData own, WarShipData enemy, int enemyLevel)
        {
            Game.ownWarShipData = own;
            GameManager.Instance.StartGame(1);
            GameManager.Instance.EnemyInvade();
            Game.enemyWarShipData = enemy;
            Game.enemyWarShipBodyLevel = enemyLevel;
            Game.enemyWarShipPropertyData = enemy.GetWarShipPropertyData(0);
            return player.Frame();
        }

        /// <summary>Starts the battle of the present encounter and waits out its countdown.</summary>
        public HeadlessPlayer BeginFight()
        {
            GameManager.Instance.StartBattle();
            return player.WaitUntil(() => BattleManager.Instance.IsFighting);
        }
    }
}
