using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>How a gene remould turned out.</summary>
public enum GeneRemouldType
{
    none,
    [Description("基因突变")] geneMutation,
    [Description("无效改造")] invalidRemould,
    [Description("有害改造")] harmfulRemould,
    [Description("有益改造")] beneficialRemould,
}
