/*
 * Names the traits with their Chinese display texts; none is the default value, so a new GeneSlot
 * starts out empty.
 */
using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>The trait that a gene carries.</summary>
public enum GeneType
{
    [Description("无")] none,
    [Description("感知")] perception,
    [Description("操作")] operation,
    [Description("体能")] physicalFitness,
    [Description("敏捷")] agility,
    [Description("适应")] adaptability,
    [Description("智力")] intelligence,
    [Description("感性")] sensibility,
    [Description("理性")] rationality,
}
