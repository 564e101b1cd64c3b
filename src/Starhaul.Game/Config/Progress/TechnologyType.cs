using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>The fields of research, one for each line of equipment.</summary>
public enum TechnologyType
{
    [Description("无")] none,
    [Description("动能")] kineticEnergy,
    [Description("电浆")] plasma,
    [Description("激光")] laser,
    [Description("引力")] gravitational,
    [Description("电磁")] electromagnetic,
    [Description("折射")] refraction,
    [Description("主引擎")] mainEngine,
    [Description("副引擎")] SubEngine,
}
