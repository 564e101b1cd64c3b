namespace Starhaul.Game.Config;

/// <summary>The descriptions and cool-downs of the ship's skills.</summary>
public static class SkillConfig
{
    public static string GetSkillDescription(MainSkillType mainSkillType) => mainSkillType switch
    {
        MainSkillType.invisibility => "持续3s，敌方的武器无法锁定玩家，无法追踪玩家。期间敌方武器只会向其正前方射击。",
        MainSkillType.regeneration => "持续2s，期间每0.1s恢复20HP。",
        MainSkillType.tracking => "持续3s，玩家射出的子弹带有微弱的追踪效果，极难躲避。",
        _ => "",
    };

    public static string GetSkillDescription(SubSkillType subSkillType) => subSkillType switch
    {
        SubSkillType.repair => "恢复30HP/60护盾值，优先恢复受损较为严重的。",
        SubSkillType.teleport => "立即在当前的移动方向上瞬移两个船身的距离。不会超过两侧边界。",
        SubSkillType.shield => "发射一个一次性盾牌，挡住其方向上的所有子弹。",
        _ => "",
    };

    /// <summary>Counted in won battles, the one in which the skill was used included.</summary>
    public static int GetMainSkillCoolTime() => 2;

    /// <summary>In seconds, before the crew's bonus.</summary>
    public static float GetSubSkillCoolTime(SubSkillType subSkillType) => subSkillType switch
    {
        SubSkillType.repair => 15,
        SubSkillType.teleport => 5,
        SubSkillType.shield => 10,
        _ => 0,
    };
}
