namespace Starhaul.Game.PlayerState;

/// <summary>The state of one cell of an item grid.</summary>
public enum CellOccupyType
{
    empty,
    occpied,

    /// <summary>A free cell of an overflow row, where nothing new may be put.</summary>
    unAvailable,

    /// <summary>A cell of an overflow row that an item still covers.</summary>
    willUnAvailable,
}
