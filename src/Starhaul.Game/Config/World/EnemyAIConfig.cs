namespace Starhaul.Game.Config;

/// <summary>How likely enemies of each level, and of each skill, are on planets of one level.</summary>
public sealed class EnemyAIConfig
{
    public int planetLevel;
    public EnemyAIWeight level1Weight = new();
    public EnemyAIWeight level2Weight = new();
    public EnemyAIWeight level3Weight = new();
    public EnemyAIWeight level4Weight = new();
    public EnemyAIWeight level5Weight = new();
    public EnemyAIWeight level6Weight = new();

    public EnemyAIWeight GetLevelWeight(int level) => level switch
    {
        1 => level1Weight,
        2 => level2Weight,
        3 => level3Weight,
        4 => level4Weight,
        5 => level5Weight,
        _ => level6Weight,
    };
}

/// <summary>The weight of each <see cref="EnemyAIType"/>; their sum is the weight of the enemy level.</summary>
public sealed class EnemyAIWeight
{
    public float newbie;
    public float normal;
    public float highHand;
    public float pro;

    public float GetTotalWeight() => newbie + normal + highHand + pro;
}
