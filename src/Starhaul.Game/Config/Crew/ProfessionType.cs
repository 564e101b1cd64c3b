using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>A crew member's job, which decides the bonus that the member gives.</summary>
public enum ProfessionType
{
    none,
    [Description("武器操作员")] weaponOperator,
    [Description("飞船驾驶员")] shipDriver,
    [Description("技能操作员")] skillOperator,
    [Description("船体维修员")] shipRepairer,
    [Description("地表探险员")] groundExplorer,
    [Description("装备维护员")] equipmentMaintainer,
    [Description("船长")] captain,
}

/// <summary>The groups of professions by which a dispatch is limited.</summary>
public enum ProfessionClassType
{
    none,
    [Description("操作员")] controller,
    [Description("指挥员")] commander,
    [Description("维修员")] repairer,
    [Description("探险员")] explorer,
}
