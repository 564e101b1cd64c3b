using System.ComponentModel;

namespace Starhaul.Game.Config;

/// <summary>An item's footprint, spelled as a picture: a 1 for each cell, an underscore between rows.</summary>
public enum CellType
{
    [Description("1格")] c1,
    [Description("横2格")] c11,
    [Description("竖2格")] c1_1,
    [Description("方4格")] c11_11,
    [Description("2x4格")] c1111_1111,
}
