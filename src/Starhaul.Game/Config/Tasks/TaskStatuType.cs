using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>How far the player has come with a task.</summary>
public enum TaskStatuType
{
    [Description("未接受")] unAccepted,
    [Description("进行中")] inProgress,
    [Description("已完成")] completed,
    [Description("已领取奖励")] rewarded,
}
