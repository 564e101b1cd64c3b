/*
 * Names the buildings that FacilityConfig.Init parses from its rows; the descriptions appear in
 * the goal text of upgrade tasks.
 */
using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>The buildings of the base.</summary>
public enum FacilityType
{
    none,
    [Description("仓库")] warehouse,
    [Description("科技中心")] researchCenter,
    [Description("生物中心")] biologicalCenter,
    [Description("住所")] housing,
    [Description("前台")] reception,
    [Description("发射台")] launcher,
}
