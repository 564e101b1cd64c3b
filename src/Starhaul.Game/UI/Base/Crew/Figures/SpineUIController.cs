using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Base;

/// <summary>An animated figure on a screen. Its feet are at the middle of its lower edge.</summary>
public class SpineUIController(float scale) : Node
{
    /// <summary>Null until a skeleton is set.</summary>
    public Figure? skeletonGraphic { get; private set; }

    public void SetSpineSkeletonData(string skeletonDataName)
    {
        if (AssetManager.Instance.GetSkeletonDataAsset(skeletonDataName) is not { } skeleton)
            return;
        Clear();
        Add(skeletonGraphic = new Figure(skeleton, scale));
    }

    public void TurnLeftOrRight(bool isLeft)
    {
        if (skeletonGraphic is null)
            Log.Error("Skeleton component is not assigned!");
        else
            skeletonGraphic.IsMirrored = isLeft;
    }

    public void PlayAnimation(string animationName, float timeScale)
    {
        skeletonGraphic?.Play(animationName);
        skeletonGraphic?.TimeScale = timeScale;
    }
}
