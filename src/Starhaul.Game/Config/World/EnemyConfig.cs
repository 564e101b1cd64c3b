using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Config;

/// <summary>A row of the enemy table or of the guardian table.</summary>
public sealed class EnemyConfig
{
    public string enemyName = "";
    public int enemyConfigId;
    public int level;
    public WarShipData warShipData = new();
}
