using Starhaul.Game.Config;

namespace Starhaul.Game.GameFlow;

// PENDING
public sealed class GameManager : SingletonMono<GameManager>
{
    public GameState currentGameState;
    public bool isPlayingGame;
    public int startPlanetLevel = 1;
    public int withoutVoucherPlanetCount;
    public int planetLevel = 1;
    public float time;
    public int evacuateItemId;
    public float comeCurrentPlanetTime;
    public bool isUsedTransport;
    public float lastEncounterTime;
    public string enemyName = "";
    public int enemyLevel;
    public int enemyExtraSecondShieldValue;
    public EncounterIntention enemyIntention;
    public EnemyAIType enemyAIType;
    public int watchAdLeavePlanetCount;
    public int watchAdForceBattleCount;
    public int watchAdAvoidBattleCount;
    public int watchOpenLockAdCount;
}
