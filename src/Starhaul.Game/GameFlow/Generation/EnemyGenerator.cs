using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>Makes the run's current enemy: from the enemy table, from the guardian table or from another player's ship.</summary>
public sealed class EnemyGenerator(GameManager run)
{
    private const int TopEnemyLevel = 6;

    /// <summary>
    /// The highest level of an enemy: the enemy table is drawn from up to its top level, a guardian has the quality of
    /// its landform, and another player's ship has the hull of that player's privilege.
    /// </summary>
    public static readonly int HighestEnemyLevel =
        new[] { TopEnemyLevel, PlanetGenerator.HighestLandformQuality, PrivilegeData.HighestWarShipBodyLevel }.Max();

    private static DataConfigManager Tables => DataConfigManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    public void GenerateConfigEnemy(int planetLevel)
    {
        var odds = Tables.GetEnemyAIConfigFlexible(planetLevel) ?? new EnemyAIConfig();
        var level = TutorialManager.Instance.isNewHand
            ? 1
            : Draw.Weighted(Enumerable.Range(1, TopEnemyLevel), each => odds.GetLevelWeight(each).GetTotalWeight());
        SetFromRow(Draw.OneOf(Tables.enemyConfigs.FindAll(row => row.level == level)));
        run.enemyAIType = DrawAIType(planetLevel, level);
        Game.enemyBackpackItemGridEntity = LootGenerator.GenerateEnemyBackpackItem(planetLevel);
        Game.enemySafeBoxItemGridEntity = LootGenerator.GenerateEnemySafeBoxItem(planetLevel);
    }

    public void GenerateGuardian(EnemyConfig guardian, LandformData landform)
    {
        SetFromRow(guardian);
        run.enemyAIType = landform.guardianAIType;
        Game.enemyBackpackItemGridEntity = LootGenerator.GenerateGuardianBackpackItem(landform.quality);
        Game.enemySafeBoxItemGridEntity = new ItemGridEntity(2, 4);
    }

    /// <param name="playerData">A snapshot from the opponent pool, which holds only complete ones.</param>
    public void GeneratePvpEnemy(PlayerData playerData)
    {
        // A snapshot carries a privilege level, which counts from 0; hulls count from 1.
        var bodyLevel = PrivilegeData.GetWarShipBodyLevel(playerData.playerLevel);
        SetShip(playerData.nickName, bodyLevel, new WarShipData(playerData.warshipData!), playerData.extraSecondShieldValue);
        Game.enemyWarShipPropertyData = new WarShipPropertyData(playerData.warShipPropertyData!);
        run.enemyAIType = EnemyAIType.highHand;
        Game.enemyBackpackItemGridEntity = PlayerCargo.Trim(playerData.backpackItemGridEntity!, run.planetLevel);
        Game.enemySafeBoxItemGridEntity = new ItemGridEntity(playerData.safeBoxItemGridEntity!);
        Game.enemyMainSkillType = playerData.mainSkillType;
        Game.enemySubSkillType = playerData.subSkillType;
        Game.enemyHeroPropertyData = new HeroPropertyData(playerData.heroPropertyData!);
    }

    /// <summary>Makes that ship the enemy, and works out its stats.</summary>
    public void SetShip(string name, int bodyLevel, WarShipData loadout, int extraSecondShieldValue)
    {
        run.enemyName = name;
        run.enemyLevel = Game.enemyWarShipBodyLevel = bodyLevel;
        run.enemyExtraSecondShieldValue = extraSecondShieldValue;
        Game.enemyWarShipData = loadout;
        Game.enemyWarShipPropertyData = loadout.GetWarShipPropertyData(extraSecondShieldValue);
        Game.enemyWarShipPropertyData.maxHp = PrivilegeData.GetWarShipMaxHp(bodyLevel - 1);
    }

    public static EnemyAIType DrawAIType(int planetLevel, int enemyLevel)
    {
        if (Tables.GetEnemyAIConfigFlexible(planetLevel)?.GetLevelWeight(enemyLevel) is not { } odds)
        {
            Log.Warning($"No enemy AI for planet level {planetLevel}; a normal one flies.");
            return EnemyAIType.normal;
        }

        float[] weights = [odds.newbie, odds.normal, odds.highHand, odds.pro];
        return Draw.Weighted(Enum.GetValues<EnemyAIType>(), type => weights[(int)type]);
    }

    public static EncounterIntention GenerateEnemyIntention(WarShipData own, WarShipData enemy) =>
        Rng.Value < GetRunAwayChance(own, enemy) ? EncounterIntention.runAway : EncounterIntention.battle;

    /// <summary>An enemy caught plundering tends to flee when it is outclassed, or has no shield against what it sees.</summary>
    public static float GetRunAwayChance(WarShipData own, WarShipData enemy)
    {
        var shields = Fitted<ShieldConfig>(enemy).ToList();
        var isCovered = shields.Count > 0 && Fitted<WeaponConfig>(own).All(weapon =>
            shields.Exists(shield => shield.shieldType == ShieldType.refraction == (weapon.weaponType == WeaponType.laser)));
        return !isCovered ? 0.8f : (TotalQuality(own) - TotalQuality(enemy)) switch
        {
            < 0 => 0.1f,
            <= 3 => 0.5f,
            _ => 0.9f,
        };

        static IEnumerable<T> Fitted<T>(WarShipData ship) => ship.Slots.Select(slot => slot.GetEquipmentConfig()).OfType<T>();

        static int TotalQuality(WarShipData ship) => ship.Slots.Sum(slot => slot.GetItemConfig()?.quality ?? 0);
    }

    private void SetFromRow(EnemyConfig row)
    {
        const int maxDurability = DataConfigManager.EquipmentMaxDurability;
        var loadout = new WarShipData(row.warShipData);
        foreach (var slot in loadout.Slots)
        {
            slot.durability = Draw.Between(maxDurability / 10, maxDurability);
        }

        SetShip(row.enemyName, row.level, loadout, extraSecondShieldValue: 0);
        Game.enemyMainSkillType = Draw.OneOf(Enum.GetValues<MainSkillType>());
        Game.enemySubSkillType = Draw.OneOf([SubSkillType.repair, SubSkillType.teleport]);
        Game.enemyHeroPropertyData = new HeroPropertyData();
    }
}
