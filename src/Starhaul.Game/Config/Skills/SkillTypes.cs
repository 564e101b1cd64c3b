using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>A skill that recovers over won battles.</summary>
public enum MainSkillType
{
    [Description("隐身")] invisibility,
    [Description("再生")] regeneration,
    [Description("追踪")] tracking,
}

/// <summary>A skill that recovers within seconds.</summary>
public enum SubSkillType
{
    [Description("维修")] repair,
    [Description("瞬移")] teleport,
    [Description("盾牌")] shield,
}
