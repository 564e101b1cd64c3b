using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>The two sides of the simulated battle; each starts with the starter loadout.</summary>
public sealed class SimulateBattleConfigData
{
    public WarShipData ownWarShipData = new();
    public WarShipData enemyWarShipData = new();
    public MainSkillType ownMainSkillType;
    public MainSkillType enemyMainSkillType;
    public SubSkillType ownSubSkillType;
    public SubSkillType enemySubSkillType;
}
