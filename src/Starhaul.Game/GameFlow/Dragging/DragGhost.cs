using Starhaul.Game.Config;

namespace Starhaul.Game.GameFlow;

/// <summary>The picture that the pointer carries. It is small and bare, so the preview beneath it stays in sight.</summary>
public sealed class DragGhost : Picture
{
    private const float FlightSeconds = 0.14f;
    private const float CellSize = 150;

    private Vector2 home;

    public DragGhost()
    {
        Pivot = Anchor.Center;
        Hide();
    }

    public void Lift(ItemConfig item, Vector2 home)
    {
        StopRoutines();
        (Sprite, this.home, Alpha) = (AssetManager.Instance.GetItemIconSprite(item.assetName), home, 1);
        this.Sized(CellSystem.GetCellWidth(item.cellType) * CellSize, CellSystem.GetCellHeight(item.cellType) * CellSize).Show();
    }

    public void FlyHome() => StartRoutine(Fly(Position));

    private IEnumerator<Wait> Fly(Vector2 from)
    {
        yield return Wait.Tween(FlightSeconds, progress => Position = Vector2.Lerp(from, home, Ease.Out(progress)));
        Hide();
    }
}
