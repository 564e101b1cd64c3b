/*
 * Copies the game's stored state into the two ships of a field, between the closing of the last
 * battle and BattleField.Prepare. The game state picks the branch: a simulation takes both
 * loadouts from the editor's data, a real battle takes them from the run. Each ship gets its
 * loadout first, then its speed, then its skills. The field keeps the same ship objects from
 * battle to battle, so values set here replace those of the last one.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Battle;

/// <summary>Fits out the two ships of a battle from the run, or from the editor's set-up when the battle is simulated.</summary>
internal static class BattleSetup
{
    private const int EnemySubSkillUses = 3;
    private const int UnlimitedSubSkillPlanetLevel = 13;

    private static GameDataStorage Game => GameDataStorage.Instance;
    private static GameManager Flow => GameManager.Instance;
    private static LocalStorage Records => LocalStorage.Instance;

    public static void Apply(BattleField field)
    {
        var (own, enemy) = (field.OwnWarShip, field.EnemyWarShip);
        if (Flow.currentGameState == GameState.simulateBattle)
        {
            SetUpOwn(own, Records.simulateBattleConfigData.ownWarShipData);
            SetUpSimulatedEnemy(enemy);
        }
        else
        {
            SetUpOwn(own, Game.ownWarShipData);
            CarryDamageIn(own.Property);
            SetUpEnemy(enemy);
        }
    }

    /// <summary>
    /// Only the loadout depends on the kind of battle; body level, crew bonuses, load and skills
    /// are read from the same places for both.
    /// </summary>
    private static void SetUpOwn(WarShip ship, WarShipData loadout)
    {
        var crew = Game.GetDispatchedHeroPropertyData();
        var bodyLevel = Records.BodyLevel;
        ship.InitWarShip(loadout, bodyLevel, crew.attackSpeedPrecentageBonus, Game.GetExtraSecondShieldValue, false);
        ship.InitSpeed(LoadPenalty(Game.GetOwnLoadType(), Game.ownWarShipPropertyData), crew.moveSpeedPrecentageBonus);
        ship.Skills.Init(Game.ownMainSkillType, Game.ownSubSkillType, crew.coldingSpeedPrecentageBonus);
    }

    /// <summary>
    /// Must follow SetUpOwn, so that the run's remaining hull and shield points are the last ones
    /// written.
    /// </summary>
    private static void CarryDamageIn(Property property)
    {
        property.maxHp = PrivilegeData.GetWarShipMaxHp(Records.PrivilegeLevel);
        property.currentHp = Game.ownWarShipHp;
        property.shieldValue = Game.OwnWarShipShieldValue;
        property.secondShieldValue = Game.OwnTotalWarShipSecondShieldValue;
    }

    private static void SetUpEnemy(WarShip ship)
    {
        var crew = Game.enemyHeroPropertyData;
        ship.InitWarShip(
            Game.enemyWarShipData, Game.enemyWarShipBodyLevel, crew.attackSpeedPrecentageBonus, Flow.enemyExtraSecondShieldValue,
            isShowGuardianShell: Flow.encounterType == EncounterType.guardian);
        ship.InitSpeed(LoadPenalty(Game.GetEnemyLoadType(), Game.enemyWarShipPropertyData), crew.moveSpeedPrecentageBonus);
        ship.Skills.Init(Game.enemyMainSkillType, Game.enemySubSkillType, crew.coldingSpeedPrecentageBonus);
        // A real enemy enters with a full hull, looked up one below its body level: level 5 reads
        // the entry for 4.
        ship.Property.maxHp = ship.Property.currentHp = PrivilegeData.GetWarShipMaxHp(Game.enemyWarShipBodyLevel - 1);
        // Planet level 12 still gives 3 uses; from 13 on the count is int.MaxValue.
        ship.AIControl.canUseSubSkillCount = Flow.planetLevel < UnlimitedSubSkillPlanetLevel ? EnemySubSkillUses : int.MaxValue;
    }

    /// <summary>The game's state still holds the last real enemy, whose shell, cargo and crew are not this one's.</summary>
    private static void SetUpSimulatedEnemy(WarShip ship)
    {
        // The zeros switch off crew bonuses, extra second shield and load penalty, while body
        // level and skills still come from the game's state.
        ship.InitWarShip(Records.simulateBattleConfigData.enemyWarShipData, Game.enemyWarShipBodyLevel, 0, 0, false);
        ship.InitSpeed(0, 0);
        ship.Skills.Init(Game.enemyMainSkillType, Game.enemySubSkillType, 0);
        ship.AIControl.canUseSubSkillCount = int.MaxValue;
    }

    private static float LoadPenalty(LoadType load, WarShipPropertyData stats) => load switch
    {
        LoadType.overload => stats.overloadSubSpeed,
        LoadType.fullLoad => stats.fullLoadSubSpeed,
        _ => 0,
    };
}
