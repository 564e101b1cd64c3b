using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>How well an enemy flies.</summary>
public enum EnemyAIType
{
    [Description("萌新")] newbie,
    [Description("普通")] normal,
    [Description("高手")] highHand,
    [Description("大佬")] pro,
}
