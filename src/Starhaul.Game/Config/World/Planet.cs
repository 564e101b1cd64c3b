namespace Starhaul.Game.Config;

/// <summary>A ring of landforms, and where on it the ship stands or is heading.</summary>
public sealed class Planet
{
    public int currentLandformIndex;
    public bool isMoveLeft;
    public bool isMoving;

    /// <summary>The degrees already turned in the move under way.</summary>
    public float rotatedAngle;

    public List<LandformData> landformDataList = [];

    public void CheckLandformIndex() => currentLandformIndex = CheckLandformIndex(currentLandformIndex);

    /// <summary>Closes the ring: past the last landform comes the first, and before the first the last.</summary>
    public int CheckLandformIndex(int index) =>
        index >= landformDataList.Count ? 0 : index < 0 ? landformDataList.Count - 1 : index;

    public LandformData? GetCurrentLandformData()
    {
        CheckLandformIndex();
        return GetLandformData(currentLandformIndex);
    }

    public LandformData? GetLandformData(int index) =>
        landformDataList.Count == 0 ? null : landformDataList[CheckLandformIndex(index)];

    /// <summary>Starts a move to a neighbour; the ship counts as standing here until it arrives.</summary>
    public void SetNextLandformIndex(bool isMoveLeft)
    {
        this.isMoveLeft = isMoveLeft;
        isMoving = true;
        rotatedAngle = 0;
    }

    public int GetNextLandformIndex() =>
        isMoving ? CheckLandformIndex(currentLandformIndex + (isMoveLeft ? -1 : 1)) : currentLandformIndex;

    public void ArriveNextLandform()
    {
        currentLandformIndex = CheckLandformIndex(GetNextLandformIndex());
        isMoving = false;
        rotatedAngle = 0;
    }

    /// <summary>How rich the planet is, as a fraction without an upper limit. Each quality step doubles a landform.</summary>
    public float GetDropRate() =>
        landformDataList.Sum(landform => landform.quality is >= 2 and <= 6 ? 1 << (landform.quality - 2) : 0) / 7f;
}
