using Starhaul.Game.PlayerState;

namespace Starhaul.Game.GameFlow;

/// <summary>A node that takes dragged items.</summary>
public interface IDropTarget
{
    /// <summary>Shows what a drop at this point of the canvas would do. Called every frame while the item hovers.</summary>
    void Preview(OwnedItem item, Vector2 point);

    void ClearPreview();

    /// <summary>Does what the preview showed; false, with no change, when it showed a refusal.</summary>
    bool Drop(OwnedItem item);
}

/// <summary>A drop target that destroys what is dropped on it.</summary>
public interface IDiscardTarget : IDropTarget;
