using System.ComponentModel;

namespace Starhaul.Game.PlayerState;

/// <summary>The ladders of standing with the alliance.</summary>
public enum PrivilegeType
{
    [Description("无")] none,
    [Description("基础权限")] basicPrivilege,
}
